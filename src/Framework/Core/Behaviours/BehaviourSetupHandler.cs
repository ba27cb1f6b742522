/*
 * Keeps a count that is 0 before set-up and 1 after it, and throws when calls come out of order.
 * BaseNotificationBehaviour registers in Setup, unregisters in Shutdown and validates when it
 * starts.
 */
using Tessark.Hierarchy;

namespace Tessark.EngineWrapper;

/// <summary>Checks that a notification behaviour is set up exactly once before it starts.</summary>
public struct BehaviourSetupHandler
{
    private static readonly EngineLocal<bool> Validates = new(() => true);

    /// <summary>
    /// Validation starts switched on. Switching it off silences only Validate: a second Setup, or a
    /// Shutdown without a Setup, still throws.
    /// </summary>
    public static bool enableValidation
    {
        get => Validates.Value;
        set => Validates.Value = value;
    }

    public Type? type { get; private set; }

    public int setupCount { get; private set; }

    public void RegisterSetup(IInitialiser initialiser, Type type)
    {
        if (setupCount != 0)
            throw new InvalidOperationException($"Cannot call Setup() more than once for {type.FullName}.");

        this.type = type;
        setupCount = 1;
    }

    public void UnregisterSetup()
    {
        if (setupCount != 1)
            throw new InvalidOperationException("Cannot call Shutdown() while not initialised");

        type = null;
        setupCount = 0;
    }

    public readonly void Validate(Type behaviourType, string objectName)
    {
        if (enableValidation && setupCount == 0)
            throw new InvalidOperationException(
                $"Setup() hasn't been called for {behaviourType.FullName} with name {objectName}."
            );
    }
}

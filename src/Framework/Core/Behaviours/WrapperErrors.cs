namespace Tessark.EngineWrapper;

/// <summary>The misuses that all owners of a wrapper refuse in the same words.</summary>
internal static class WrapperErrors
{
    public static InvalidOperationException BaseHookCalled() =>
        new("Don't call down to this base method - it's not necessary.");

    public static InvalidOperationException NotLive(object owner) =>
        new($"{owner.GetType().FullName} cannot schedule work before its life has begun or after it has ended.");
}

namespace Tessark.Platform;

/// <summary>
/// Anything that the engine can destroy. A destroyed object keeps its plain members but counts as none: test for that
/// with <see cref="Lifetime.IsAlive"/>, which <c>?.</c> and <c>??</c> do not replace.
/// </summary>
public abstract class EngineObject
{
    // Callers make keys of their own by adding small offsets to an identity.
    private const int IdentitySpacing = 8;

    private static int lastId;

    public int Id { get; } = Interlocked.Add(ref lastId, IdentitySpacing);

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    internal bool IsBeingDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsBeingDestroyed)
            Engine.Current.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys the object before returning, which is safe in the middle of any pass.</summary>
    public void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;

        IsBeingDestroyed = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();
}

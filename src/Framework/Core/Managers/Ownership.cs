namespace Tessark;

/// <summary>The rule shared by all managed objects: one live owner at a time.</summary>
internal static class Ownership
{
    public static void RequireUnowned(Manager? currentOwner)
    {
        if (currentOwner.IsAlive())
            throw new InvalidOperationException("Object has already been registered with a manager");
    }
}

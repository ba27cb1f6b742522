namespace Tessark.Helper;

/// <summary>Cancels what may not be there.</summary>
public static class HandleHelper
{
    public static void Cancel<THandle>(THandle? handle)
        where THandle : IHandle => handle?.Cancel();

    public static void CancelAndMakeDefault<THandle>(ref THandle? handle)
        where THandle : IHandle
    {
        Cancel(handle);
        handle = default;
    }
}

namespace Tessark.Helper;

/// <summary>Disposes what may not be there.</summary>
public static class DisposableHelper
{
    public static void DisposeAndMakeDefault<TDisposable>(ref TDisposable? disposable)
        where TDisposable : IDisposable
    {
        disposable?.Dispose();
        disposable = default;
    }
}

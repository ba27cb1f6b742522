namespace Tessark.Timing.Timer;

/// <summary>Expires once.</summary>
public class OneShotTimer(TimeSpan duration, OneShotTimer.Callbacks callbacks)
    : BaseTimer<OneShotTimer>(duration, callbacks)
{
    /// <inheritdoc/>
    public new class Callbacks(Action<OneShotTimer>? onExpiry, Action<OneShotTimer>? onCancel = null)
        : BaseTimer<OneShotTimer>.Callbacks(onExpiry, onCancel);
}

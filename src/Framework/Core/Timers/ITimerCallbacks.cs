namespace Tessark.Timing;

/// <summary>The events of a timer.</summary>
public interface ITimerCallbacks<TTimer>
{
    event Action<TTimer>? onExpiry;

    event Action<TTimer>? onCancel;
}

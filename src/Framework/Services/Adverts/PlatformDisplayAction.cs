/*
 * Decides which callback ends a display. CallComplete reports a closed advert as watched or
 * cancelled, depending on whether CallRewardGiven ran before it, while CallError reports one that
 * could not be shown.
 */
namespace Tessark.Utilities.Adverts;

/// <summary>The callbacks of an advert that is on screen.</summary>
public class PlatformDisplayAction : PlatformAction
{
    private bool rewardValid;

    public Action? Watched { get; init; }

    public Action? Cancelled { get; init; }

    public Action<string>? Error { get; init; }

    public Action<string, double>? RewardGiven { get; init; }

    /// <summary>Closing the advert before its reward counts as cancelling it.</summary>
    public bool RewardRequired { get; init; }

    /// <summary>
    /// An interstitial that closes is always watched. A rewarded video is watched only if its
    /// reward has already been reported, and is otherwise cancelled.
    /// </summary>
    public void CallComplete()
    {
        if (!RewardRequired || rewardValid)
            CallWatched();
        else
            CallCancelled();
    }

    public void CallWatched() => CallAction(Watched, nameof(CallWatched));

    public void CallCancelled() => CallAction(Cancelled, nameof(CallCancelled));

    public void CallError(string error) => CallErrorAction(Error, error, nameof(CallError));

    public void CallRewardGiven(string name, double value)
    {
        rewardValid = true;
        CallAction(() => RewardGiven?.Invoke(name, value), nameof(CallRewardGiven));
    }
}

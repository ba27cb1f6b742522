/*
 * Pays the player for time spent away. Leaving stores a timestamp in the preferences, and
 * CheckOfflineRewards turns it into coins on return, then deletes it. The coins join a collect
 * dialogue that is already open, or else open one of their own. Nothing is paid during a turn.
 */
using System.Globalization;

namespace MetaGame;

public partial class MetaGameManager
{
    private const string PauseTimeKey = "pauseTime";
    private const string OfflineTitleKey = "loc_game_offline_earnings";

    /// <summary>Earnings must exceed this to be worth a dialogue.</summary>
    private const long TriflingEarnings = 10;

    /// <summary>Notes when the player left. The earliest leaving counts, until it has been paid for.</summary>
    public void OnLeaveApp()
    {
        // A pause followed by a quit keeps the time of the pause.
        if (!Preferences.Has(PauseTimeKey))
            Preferences.SetString(PauseTimeKey, Clock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));

        if (profileManager is null)
            Preferences.Save();
        else
            profileManager.SaveProfile();
    }

    public void CheckOfflineRewards()
    {
        // The timestamp stays in place, so a later check can still pay for it.
        if (gameInProgress)
            return;

        // Coins that are still on their way to the counter would be mistaken for the earnings.
        var dialogue = incrementalPanel.collectDialogue;
        dialogue.FinishCollecting();
        incrementalPanel.RefreshUI();
        if (!Preferences.Has(PauseTimeKey))
            return;

        RequestAllAds(requestBanner: false);
        // Must precede the deletion, since it reads the key. The key then goes even if the
        // earnings are trifling or unreadable, so no absence is paid twice.
        var earnings = OfflineEarnings();
        Preferences.Delete(PauseTimeKey);
        if (earnings <= TriflingEarnings)
            return;

        if (dialogue.IsVisible)
        {
            // Added as Int128 because two large long values could overflow; the sum stops at
            // long.MaxValue.
            currentScoreCurrency = long.CreateSaturating((Int128)currentScoreCurrency + earnings);
            dialogue.ShowAmount(currentScoreCurrency);
        }
        else
        {
            currentScoreCurrency = earnings;
            OfferReward(OfflineTitleKey, offlineEarnings: true, localMultiplier: 1);
        }
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused)
            OnLeaveApp();
        else if (Ready)
            CheckOfflineRewards();
    }

    protected override void OnQuitting() => OnLeaveApp();

    private long OfflineEarnings()
    {
        var text = Preferences.GetString(PauseTimeKey);
        // As an unsigned number a negative count becomes huge, so one comparison rejects both ends
        // of the range that DateTime would throw on.
        if (
            !long.TryParse(text, CultureInfo.InvariantCulture, out var ticks)
            || (ulong)ticks > (ulong)DateTime.MaxValue.Ticks
        )
        {
            Log.Warning($"The stored time of leaving, \"{text}\", is no time and earns nothing.");
            return 0;
        }

        // With the designer's values, ten hours away (36000 seconds) is capped at 28800, and level
        // 2 earns 28800 * 0.5 * 2 = 28800 coins. Exactly 120 seconds earns nothing, nor does a
        // clock that was set back.
        var seconds = Math.Min((Clock.UtcNow - new DateTime(ticks)).TotalSeconds, tuning[Key.MaxOfflineSeconds]);
        var level = profileManager.GetUpgradeLevel(UpgradeId.Upgrade2);
        return seconds > tuning[Key.MinimumOfflineSecondsBeforeEarning]
            ? (long)(seconds * tuning[Key.OfflineEarningSecondsConversionRate] * level)
            : 0;
    }
}

/*
 * Fills six labels of the shared panel with the player's level and bonuses beside those of the
 * level after it, and switches its own object on or off to appear or vanish. Show doesn't call
 * Refresh, so a caller that needs current figures calls Refresh as well.
 */
using Template;

namespace MetaGame;

/// <summary>Compares the bonuses of the player's level with those of the next.</summary>
public class LevelInfoPopup : Component
{
    public void Refresh(ProfileManager profileManager, UiDataPanelIncremental incrementalUI)
    {
        incrementalUI.levelInfoCurrentLevel.SetNumber(profileManager.CurrentLevel);
        incrementalUI.levelInfoNextLevel.SetNumber(profileManager.CurrentLevel + 1);
        incrementalUI.levelInfoCurrentUpgradeBonus.ShowNumber(profileManager.LevelUpgradeBonus);
        incrementalUI.levelInfoCurrentEarningsBonus.ShowNumber(profileManager.LevelCurrencyBonus);
        incrementalUI.levelInfoNextUpgradeBonus.ShowNumber(profileManager.NextLevelUpgradeBonus);
        incrementalUI.levelInfoNextEarningsBonus.ShowNumber(profileManager.NextLevelCurrencyBonus);
    }

    public void Show() => Object.SwitchedOn = true;

    public void Dismiss() => Object.SwitchedOn = false;
}

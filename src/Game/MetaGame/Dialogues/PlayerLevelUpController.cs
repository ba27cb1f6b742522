using System.Globalization;
using Template;

namespace MetaGame;

/// <summary>Celebrates a new level, and counts its bonuses up from the old ones.</summary>
public class PlayerLevelUpController : AnimatedDialogue
{
    /// <summary>A title for each level, from the first. The last serves every level beyond it.</summary>
    [Stored]
    public StringsList levelUpTitles = Wired<StringsList>();

    /// <summary>The seconds before the counting starts.</summary>
    [Stored]
    public float delayNumbersIncrement;

    /// <summary>The seconds that the counting takes.</summary>
    [Stored]
    public float incrementTime;

    private UiDataPanelIncremental incrementalUI = Later<UiDataPanelIncremental>();
    private MetaGameManager metagameManager = Later<MetaGameManager>();

    public void ShowUIPanel(LevelUpInfo levelUpinfo, UiDataPanelIncremental incrementalUI, MetaGameManager metaManager)
    {
        (this.incrementalUI, metagameManager) = (incrementalUI, metaManager);
        incrementalUI.levelUpTitle.text.Value = levelUpTitles.GetString(levelUpinfo.level - 1);
        incrementalUI.levelUpBadgeLevelText.text.Value = levelUpinfo.level.ToString(CultureInfo.InvariantCulture);
        ShowBonuses(levelUpinfo, 0);

        // This ends an earlier count and restarts the dialogue's effects.
        Object.SwitchedOn = false;
        Object.SwitchedOn = true;
        StartRoutine(LerpLevelIncrease(levelUpinfo));
        EnableUIPanel(true);
        anim.Play(ShowPanel);
    }

    public void HideUIPanel()
    {
        EnableUIPanel(false);
        anim.Play(HidePanel);
        metagameManager.LevelUpPanelDismissed();
    }

    public void EnableUIPanel(bool toggle) => incrementalUI.levelUpCanvas.TakePresses(toggle);

    public IEnumerator<Wait> LerpLevelIncrease(LevelUpInfo levelUpInfo)
    {
        yield return Wait.Seconds(delayNumbersIncrement);
        for (var elapsed = Clock.Step; elapsed < incrementTime; elapsed += Clock.Step)
        {
            ShowBonuses(levelUpInfo, elapsed / incrementTime);
            yield return Wait.NextFrame;
        }
        ShowBonuses(levelUpInfo, 1);
    }

    public void UpdateUpgrade0Text(int value) => incrementalUI.levelUpUpgradeBonusValue.ShowNumber(value);

    public void UpdateCurrencyText(int value) => incrementalUI.levelUpCurrencyBonusValue.ShowNumber(value);

    private void ShowBonuses(LevelUpInfo info, float progress)
    {
        UpdateUpgrade0Text(Counted(info.currentUpgrade0Bonus, info.upgrade0PercentIncrement));
        UpdateCurrencyText(Counted(info.currentCurrencyBonus, info.currencyPercentIncrement));

        int Counted(int bonus, int increment) => (int)(bonus - increment * (1 - progress));
    }
}

/*
 * Draws the score against the level's target on a slider and moves two markers along it. Init must
 * come first; UpdateAllScores then sets the range and redraws everything, while UpdateCurrentScore
 * moves only the running score within the range last set.
 */
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace MetaGame;

/// <summary>The way to the next level, with markers for the running score and the best. It sits beside its slider.</summary>
public class ScoreBar : Component
{
    [Stored]
    public DistancePanel currentScorePanel = Wired<DistancePanel>();

    [Stored]
    public DistancePanel bestScorePanel = Wired<DistancePanel>();

    private UiDataStorageNodeNumberText currentScore = Later<UiDataStorageNodeNumberText>();
    private UiDataStorageNodeNumberText bestScore = Later<UiDataStorageNodeNumberText>();
    private Slider slider = Later<Slider>();
    private UiDataStorageNodeNumberText startScore = Later<UiDataStorageNodeNumberText>();
    private UiDataStorageNodeNumberText targetScore = Later<UiDataStorageNodeNumberText>();
    private ProfileManager profileManager = Later<ProfileManager>();

    public void Init(ProfileManager profile, UiDataPanelIncremental incrementalUI)
    {
        (profileManager, slider) = (profile, Require<Slider>());
        (currentScore, bestScore) = (incrementalUI.currentScore, incrementalUI.bestScore);
        (startScore, targetScore) = (incrementalUI.topBarStartScore, incrementalUI.topBarTargetScore);
    }

    public void UpdateAllScores(float score)
    {
        var target = profileManager.TargetScore;
        startScore.SetNumber(0);
        targetScore.SetNumber(target);
        (slider.Minimum, slider.Maximum) = (0, target);
        // The range is set first, because the slider's value and both markers are measured against
        // it.
        UpdateCurrentScore(score);
        Mark(bestScorePanel, profileManager.BestScore, bestScore);
    }

    public void UpdateCurrentScore(float score)
    {
        slider.Value = score;
        Mark(currentScorePanel, score, currentScore);
    }

    private void Mark(DistancePanel marker, float score, UiDataStorageNodeNumberText label)
    {
        // The fraction is dropped, so a score below 1 hides the marker.
        marker.SetText((int)score, label);
        // For a target of 200, a score of 50 gives 0.25 of the width; a score of 250 is held at
        // the right end.
        marker.SetPosition(Maths.InverseLerp(0, slider.Maximum, score));
    }
}

using Game;
using Tessark;

namespace LastLane.Harness;

/// <summary>Records what the shell asks of the fixture game, and lets a test choose what that game allows.</summary>
public sealed class FixtureGameManager : GameManager
{
    public List<StartGameReason> Starts { get; } = [];

    public int ExtraLives { get; private set; }

    public int Shares { get; private set; }

    public ContinueButton Buttons { get; set; } = ContinueButton.Continue;

    /// <summary>The text key of a screen before each interstitial; none for no such screen.</summary>
    public string? BlockerMessage { get; set; }

    public bool IsWaitingToRestart => waitingForAutoRestart;

    public override bool ContinueGameAllowed => true;

    public override ContinueButton ContinueButtonsState => Buttons;

    public override int MaximumPlayerNameLength => 12;

    public void Lose(int score) => End(StopGameReason.Failed, score);

    public void Win(int score) => End(StopGameReason.LevelComplete, score);

    public override void ContinueShare() => Shares++;

    public override bool CanShowInterstitialBlocker(AdvertServedReason reason, out string? message) =>
        (message = BlockerMessage) is not null;

    protected override void AddExtraLife() => ExtraLives++;

    // The road is only a backdrop.
    protected override void SetupScene(SceneManager.IScene scene) { }

    protected override void StartGame(StartGameReason reason) => Starts.Add(reason);

    private void End(StopGameReason reason, int score)
    {
        Score = score;
        StopGame(reason);
    }
}

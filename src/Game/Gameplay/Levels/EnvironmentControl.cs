/// <summary>Makes the road endless: a ring of scenery stretches that slides back by one after each won level.</summary>
public sealed class EnvironmentControl : Component
{
    /// <summary>The stretch being left, the one being entered and the one ahead of that.</summary>
    private const int ScrollingStretches = 3;

    [Stored]
    public GameController gameController = Wired<GameController>();

    [Stored]
    public List<SceneObject> environmentObjects = [];

    [Stored]
    public float landscapeSpacing;

    [Stored]
    public float moveSpeed;

    [Stored]
    public float delayLevelCompleteToMove = 5;

    [Stored]
    public EnemyControl enemyControl = Wired<EnemyControl>();

    private int currentEnvironmentIndex;
    private bool inTransitionMode;

    public int TotalEnvironments => environmentObjects.Count;

    public void InitialiseEnvironment(int level)
    {
        // With two stretches, the one ahead (index + 2) would be the stretch being left, and would
        // be pulled away from under the player.
        if (TotalEnvironments < ScrollingStretches)
            throw new InvalidOperationException($"The road needs at least {ScrollingStretches} stretches of scenery.");

        foreach (var stretch in environmentObjects)
            stretch.SwitchedOn = false;
        // Winning a level raises the level by one and moves the ring by one, so the remainder
        // finds the matching stretch after a restart: level 7 with five stretches starts at
        // stretch 2.
        currentEnvironmentIndex = level % TotalEnvironments;
        EnableEnvironment(currentEnvironmentIndex, 0);
        EnableEnvironment(currentEnvironmentIndex + 1, 1);
    }

    /// <summary>Shows a stretch of the ring, <paramref name="offset"/> stretch lengths down the road.</summary>
    public void EnableEnvironment(int index, int offset)
    {
        var stretch = Stretch(index);
        stretch.SwitchedOn = true;
        stretch.Transform.LocalPosition = PositionAt(offset);
    }

    public void MoveEnvironment()
    {
        // Placed two lengths ahead, so that the slide brings it to one length ahead. A slide
        // should have ended before the next call, since the index only moves on when the stretches
        // arrive.
        EnableEnvironment(currentEnvironmentIndex + 2, 2);
        enemyControl.Reset();
        inTransitionMode = true;
    }

    public IEnumerator<Wait> DelayMoveEnvironment()
    {
        yield return Wait.Seconds(delayLevelCompleteToMove);
        MoveEnvironment();
    }

    protected override void OnStarted()
    {
        InitialiseEnvironment(gameController.CurrentLevel);
        // The slide starts when the summary closes, before the next level begins.
        gameController.OnEnterDelayBeforeNextLevel += MoveEnvironment;
    }

    protected override void OnFrame()
    {
        if (!inTransitionMode)
            return;

        var arrived = true;
        for (var i = 0; i < ScrollingStretches; i++)
        {
            var stretch = Stretch(currentEnvironmentIndex + i).Transform;
            // The three stretches go from offsets 0, 1 and 2 to -1, 0 and 1.
            var target = PositionAt(i - 1);
            stretch.LocalPosition = stretch.LocalPosition.MoveTowards(target, moveSpeed * Clock.Step);
            // One stretch short of its target keeps the whole slide going.
            arrived &= stretch.LocalPosition.NearlyEquals(target);
        }

        if (!arrived)
            return;

        inTransitionMode = false;
        Stretch(currentEnvironmentIndex).SwitchedOn = false;
        // The stretch now at offset 0 becomes the current one, which restores the layout that the
        // next move starts from.
        currentEnvironmentIndex = (currentEnvironmentIndex + 1) % TotalEnvironments;
    }

    /// <summary>
    /// Wrapping here lets callers add offsets freely: with five stretches, index 6 means stretch 1.
    /// </summary>
    private SceneObject Stretch(int index) => environmentObjects[index % TotalEnvironments];

    private Vector3 PositionAt(int offset) => new(0, 0, landscapeSpacing * offset);
}

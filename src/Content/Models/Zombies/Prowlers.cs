namespace LastLane.Content;

/// <summary>The zombies that have the road to themselves behind the menu. They go to ground when the hero comes.</summary>
internal sealed class Prowlers : Component
{
    private const float Buried = -3;
    private const float SinkingSpeed = 14;

    /// <summary>Where the menu leaves the road in view: below the logo, beside the button and in the camp.</summary>
    private static readonly (ZombieModel Model, Vector3 Centre, Vector2 Radii, float Angle)[] Rounds =
    [
        (Zombie.Regular, new(-2.6f, 0, 12.6f), new(1.7f, 1.1f), 2.2f),
        (Zombie.Fatty, new(2.4f, 0, 13), new(-1.7f, 1.1f), 2.6f),
        (Zombie.Regular, new(-4, 0, 8), new(0.5f, 1.6f), 2.4f),
        (Zombie.Regular, new(4, 0, 8), new(-0.5f, 1.6f), 1.9f),
        (Zombie.Regular, new(0.3f, 0, -0.1f), new(1.3f, 0.6f), 2.8f),
    ];

    [Stored]
    public SceneObject hero = Wired<SceneObject>();

    [Stored]
    public SceneObject pack = Wired<SceneObject>();

    public static void Build(SceneObject hero)
    {
        var owner = new SceneObject("Prowlers");
        var pack = owner.AddChild("Pack");
        pack.SwitchedOn = false;
        foreach (var (model, centre, radii, angle) in Rounds)
        {
            var zombie = pack.AddChild("Prowler");
            ZombieRig.Build(zombie, model);
            zombie.Add<Prowler>(prowler => (prowler.centre, prowler.radii, prowler.angle) = (centre, radii, angle));
        }
        owner.Add<Prowlers>(prowlers => (prowlers.hero, prowlers.pack) = (hero, pack));
    }

    protected override void OnLateFrame()
    {
        if (hero.SwitchedOn && !pack.SwitchedOn)
            return;

        var height = hero.SwitchedOn ? pack.Transform.LocalPosition.Y - SinkingSpeed * Clock.Step : 0;
        pack.Transform.LocalPosition = new(0, height, 0);
        pack.SwitchedOn = height > Buried;
    }
}

namespace LastLane.Content;

/// <summary>All that is seen of the hero, with the pieces that the game's rules take hold of.</summary>
/// <param name="Gun">Turned by the aim and stretched to the length of the aim line.</param>
/// <param name="Muzzle">Where bullets and the flame start: well inside the barrel, so that no zombie is too near to be hit.</param>
public sealed record HeroRig(
    Animator Animator,
    Transform Head,
    SceneObject Gun,
    Transform Muzzle,
    Renderer AimLine,
    ParticleEmitter[] Flame,
    ClipPlayer MuzzleFlash
)
{
    /// <summary>He stands a little to the left, which puts his gun on the centre line and out from under his hat.</summary>
    private const float Stance = -0.48f;

    private const float Heft = 1.27f;

    public static HeroRig Build(SceneObject root, Gun.GunType gunType)
    {
        root.BlobShadow(2.4f, new(Stance + 0.15f, 0, 0.1f));
        var figure = root.AddChild("Figure");
        var body = figure.Part("Body", Hero.Body, new(Stance, 0.58f, -0.08f)).Object;
        body.Part("LeftLeg", Hero.Leg, new(-0.22f, 0, 0.06f));
        body.Part("RightLeg", Hero.Leg, new(0.22f, 0, -0.1f));
        body.Part("LimpArms", Hero.LimpArms).Object.SwitchedOn = false;
        var neck = figure.AddChild("Neck", new(Stance, 1.42f, -0.08f));
        neck.Part("Head", Hero.Head).Object.Part("Hat", Hero.Hat, new(0, 0.46f, 0.03f));

        var gun = root.AddChild("Gun", new(0, Field.BulletHeight, 0));
        var aimLine = gun.Part("Aim line", Gunfire.AimLine, material: Surfaces.Beam);
        var hands = gun.AddChild("Hands");
        hands.Add<Unstretched>();
        var weapon = hands.Part("Weapon", Weapons.Draw(gunType));
        weapon.Transform.LocalScale = new(Heft);
        weapon.Object.Part("Arms", Weapons.DrawArms(gunType));
        var barrel = hands.AddChild("Barrel", new(0, 0, Weapons.Reach * Heft));
        ParticleEmitter[] flame =
        [
            barrel.Emitter("Jet", Flames.Jet, emitting: false),
            barrel.Emitter("Heat", Flames.Heat, emitting: false),
            barrel.Emitter("Embers", Flames.Embers, emitting: false),
        ];

        var animator = root.Add<Animator>(animator => animator.Graph = HeroClips.Graph);
        figure.Add<HeroStance>(stance =>
            (stance.gun, stance.neck, stance.animator) = (gun.Transform, neck.Transform, animator)
        );
        return new(
            animator,
            neck.Transform,
            gun,
            hands.AddChild("Muzzle", new(0, 0, 0.8f)).Transform,
            aimLine,
            flame,
            Gunfire.MuzzleFlash(barrel)
        );
    }

    /// <summary>Has the hero answer to his gun and to the course of the game.</summary>
    public void Follow(Gun gun, GameController controller) =>
        Animator.Object.Add<HeroCues>(cues =>
        {
            cues.gun = gun;
            cues.controller = controller;
            cues.animator = Animator;
            cues.muzzleFlash = MuzzleFlash;
        });
}

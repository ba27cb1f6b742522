/*
 * Follows the mini game's state each frame and stages a fight while it is MidGame. One standing
 * extra is held as the target until the shot that fells it, and the next is chosen a frame later.
 * Leaving MidGame drops the target and hides the aim line, but the aim and the shot timer carry
 * over.
 */
using Game;

namespace LastLane.Content;

/// <summary>Acts out a turn of the placeholder mini game: the hero picks off the nearest zombies. Nothing depends on it.</summary>
internal sealed class Skirmish : Component
{
    private const float SecondsPerShot = 0.42f;
    private const float AimEagerness = 16;

    [Stored]
    public IncrementalGameManager miniGame = Wired<IncrementalGameManager>();

    [Stored]
    public Animator hero = Wired<Animator>();

    [Stored]
    public Transform neck = Wired<Transform>();

    [Stored]
    public Transform gun = Wired<Transform>();

    [Stored]
    public Renderer aimLine = Wired<Renderer>();

    [Stored]
    public ClipPlayer muzzleFlash = Wired<ClipPlayer>();

    [Stored]
    public Extra[] crowd = [];

    private Vector3 aim = new(0, 0, 8);
    private Extra? target;
    private float sinceShot;

    protected override void OnFrame()
    {
        var fighting = aimLine.Enabled = miniGame.gameState == GameState.MidGame;
        target = fighting ? target ?? Nearest() : null;
        if (target is null)
            return;

        // The exponential keeps the easing the same at any frame rate: a step of 1/60 s closes
        // about 23% of the gap.
        aim = Vector3.Lerp(aim, target.Transform.Position, 1 - MathF.Exp(-AimEagerness * Clock.Step));
        gun.Forward = neck.Forward = aim;
        // The aim is both direction and length, measured from the world's origin, so the line ends
        // at the aimed point.
        gun.LocalScale = new(1, 1, aim.Length());
        sinceShot += Clock.Step;
        if (sinceShot < SecondsPerShot)
            return;

        hero.SetTrigger(HeroClips.Shoot.Name);
        muzzleFlash.Rewind();
        muzzleFlash.Play();
        target.Fall();
        (target, sinceShot) = (null, 0);
    }

    private Extra? Nearest()
    {
        Extra? nearest = null;
        foreach (var extra in crowd)
        {
            if (extra.IsStanding && extra.Distance < (nearest?.Distance ?? float.MaxValue))
                nearest = extra;
        }
        return nearest;
    }
}

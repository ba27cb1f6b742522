/*
 * Builds the tree of objects for one zombie from a ZombieModel and returns the handles that other
 * code acts on. The visible body hangs under Model, with the head, arms and legs as children of
 * the body so that they follow it. The holders for shot-off limbs hang from the root instead,
 * clear of the height that ZombieLooks gives the model.
 */
namespace LastLane.Content;

/// <summary>All that is seen of a zombie, with the pieces that the game's rules take hold of.</summary>
public sealed record ZombieRig(
    Transform ModelRoot,
    Animator Animator,
    LimbRig Head,
    LimbRig LeftArm,
    LimbRig RightArm,
    SceneObject Explosion,
    ParticleEmitter[] Fire,
    Renderer[] HiddenOnDeath
)
{
    public static ZombieRig Build(SceneObject root, ZombieModel model, float blastRadius = Field.BlastRadius)
    {
        var modelRoot = root.AddChild("Model");
        var shadow = modelRoot.BlobShadow(model.ShadowSize, new(0, 0, 0.1f));
        modelRoot.Part("Splat", Slime.Splat, new(0, 0, -0.4f)).Object.SwitchedOn = false;
        var body = modelRoot.Part("Body", model.Body, new(0, model.Hip.Y, 0));
        // The rig starts with Complexions[0], and ZombieLooks.OnCreated then picks one at random,
        // so the array needs at least one entry.
        var head = body.Object.Part("Head", model.Complexions[0].Head, model.Neck);
        var leftArm = body.Object.Part(
            "LeftArm",
            model.Complexions[0].Arm,
            model.Shoulder with
            {
                X = -model.Shoulder.X,
            }
        );
        var rightArm = body.Object.Part("RightArm", model.Complexions[0].Arm, model.Shoulder);
        body.Object.Part("LeftLeg", model.Leg, new(-model.Hip.X, 0, 0));
        body.Object.Part("RightLeg", model.Leg, new(model.Hip.X, 0, 0));

        var animator = modelRoot.Add<Animator>(animator => animator.Graph = model.Moves);
        modelRoot.Add<ZombieLooks>(looks =>
        {
            looks.animator = animator;
            looks.head = head;
            looks.body = body;
            looks.arms = [leftArm, rightArm];
            looks.complexions = model.Complexions;
            looks.shirts = model.Shirts;
        });

        var explosion = modelRoot.AddChild("Explosion");
        explosion.SwitchedOn = false;
        // The radius counts for an explosive model alone; the burst takes none.
        if (model.IsExplosive)
            Blast.Build(explosion, blastRadius);
        else
            Blast.BuildBurst(explosion);

        var fire = modelRoot.Emitter("Fire", Flames.Burning, new(0, 1.55f, 0.15f), emitting: false);
        return new(
            modelRoot.Transform,
            animator,
            Limb(head, Slime.Fountain),
            Limb(leftArm, Slime.Puff),
            Limb(rightArm, Slime.Puff),
            explosion,
            [fire],
            [shadow]
        );

        LimbRig Limb(MeshRenderer part, ParticleEffect slime)
        {
            // The holder starts with its slime and no limb, as the loose copy is not made here.
            var holder = root.AddChild($"Loose {part.Object.Name}");
            var effect = holder.Emitter("Slime", slime).Object;
            // Smack hangs from the slime's own object, so one switch covers both and Effects needs
            // a single entry.
            effect.Emitter("Smack", Gunfire.Smack);
            effect.SwitchedOn = false;
            return new(part.Object, holder, [effect]);
        }
    }
}

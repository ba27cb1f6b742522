using Template;
using static Template.UiDataStorageNodeBounce;

namespace LastLane.Content;

/// <summary>The clips with which a control draws attention to itself. Each ends in the pose that it began in.</summary>
public static class BounceClips
{
    public static void AddTo(Catalogue catalogue)
    {
        Add(Animation.Default, clip => clip.Scale("", (0, 1f), (0.1f, 1.15f), (0.22f, 0.96f), (0.32f, 1f)));
        Add(Animation.Alert, clip => clip.Scale("", (0, 1f), (0.08f, 1.2f), (0.18f, 1f), (0.26f, 1.2f), (0.4f, 1f)));

        // For a mark that is authored at scale 0, and is seen only while this plays.
        Add(Animation.Highlight, clip => clip.Scale("", (0, 0f), (0.16f, 1.25f), (0.3f, 1f), (0.7f, 1.1f), (0.9f, 0f)));
        Add(
            Animation.Attract,
            clip => clip.Scale("", (0, 1f), (0.2f, 1.05f), (0.4f, 1f), (0.6f, 1.05f), (0.8f, 1f), (1.6f, 1f))
        );
        Add(Animation.Wiggle, clip => Wiggle(clip, degrees: 6));
        Add(
            Animation.SassyWiggle,
            clip => Wiggle(clip, degrees: 13).Scale("", (0, 1f), (0.1f, 1.15f), (0.4f, 1.15f), (0.5f, 1f))
        );

        void Add(Animation bounce, Func<AnimationClip, AnimationClip> key) =>
            catalogue.AddResource(
                UiBouncePopulator.ClipPath(bounce),
                () => key(new AnimationClip(UiBouncePopulator.ClipName(bounce), loops: bounce == Animation.Attract))
            );
    }

    private static AnimationClip Wiggle(AnimationClip clip, float degrees)
    {
        var tilt = new Vector3(0, 0, degrees);
        return clip.Rotation(
            "",
            (0, Vector3.Zero),
            (0.1f, tilt),
            (0.2f, -tilt),
            (0.3f, tilt * 0.7f),
            (0.4f, -tilt * 0.4f),
            (0.5f, Vector3.Zero)
        );
    }
}

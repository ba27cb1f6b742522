using Tessark;

namespace Template;

/// <summary>Leaves only the splash made for the running system, or the default one where there is none.</summary>
public class PlatformSplashSelector : EngineBehaviour
{
    [Stored]
    public PlatformSplashObjectLink[] platformSplashObjectLinks = [];

    [Stored]
    public SceneObject defaultSplashObject = Wired<SceneObject>();

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var link in platformSplashObjectLinks)
        {
            var unwanted = link.runtimePlatform == Device.RunningSystem ? defaultSplashObject : link.splashObject;
            unwanted.SwitchedOn = false;
        }
    }

    /// <summary>The splash of one system.</summary>
    public class PlatformSplashObjectLink
    {
        [Stored]
        public SystemKind runtimePlatform;

        [Stored]
        public SceneObject splashObject = Wired<SceneObject>();
    }
}

using Tessark.NotificationManagement;

namespace Tessark.SceneManagement;

/// <summary>The scene manager has loaded a scene, additively or as the next initialiser scene.</summary>
public class SceneLoadedNotification(SceneManager.IScene scene) : INotification
{
    public readonly SceneManager.IScene scene = scene;
}

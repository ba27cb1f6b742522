/*
 * Looks for a component on a scene's root objects and throws, naming the scene and type, when none
 * has it.
 */
using Tessark;

namespace Game;

/// <summary>Finds the shooter's controllers in its scene.</summary>
internal static class SceneSearch
{
    /// <summary>
    /// Children are not searched; with several matches, the first root in the list wins.
    /// </summary>
    public static T RequireOnRoot<T>(this SceneManager.IScene scene)
        where T : Component =>
        scene.RootWorldObjectList.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null)
        ?? throw new NullReferenceException($"No root of the scene \"{scene.Name}\" has a {typeof(T).Name}.");
}

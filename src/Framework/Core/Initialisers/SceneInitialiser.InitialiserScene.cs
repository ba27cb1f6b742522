/*
 * Wraps the engine scene that holds a SceneInitialiser's object, so that it can be handled as a
 * SceneManager.IScene. Queries, root transfers and object creation go to the engine scene, while
 * unloading, persisting and switching activity throw.
 */
namespace Tessark.Hierarchy;

public abstract partial class SceneInitialiser
{
    /// <summary>The initialiser's own scene. It goes only with a change of scene, and cannot be kept or hidden.</summary>
    public class InitialiserScene(SceneInitialiser initialiser) : SceneManager.IScene
    {
        /// <summary>
        /// Resolved once, at construction, which therefore needs the initialiser's object to be in
        /// a scene already; SceneInitialiser constructs it in OnCreated.
        /// </summary>
        private readonly Scene engineScene =
            initialiser.Object.Scene ?? throw new ArgumentException("The initialiser is in no scene.");

        public string Name => engineScene.Name;

        public SceneObject[] RootWorldObjectList => [.. engineScene.Roots];

        public void TransferRootWorldObjects(SceneObject[] worldObjects) => engineScene.TakeRoots(worldObjects);

        public SceneObject CreateWorldObject() => CreateWorldObject(SceneRoots.DefaultName);

        public SceneObject CreateWorldObject(string name) => engineScene.CreateRoot(name);

        public void Unload(bool destroyWorldObjects) =>
            throw new InvalidOperationException("Cannot manually unload an initialiser scene");

        public void Persist() => throw new NotImplementedException("Persist not implemented on initialiser scene");

        public void SetActive(bool active) =>
            throw new NotImplementedException("Enable not implemented on initialiser scene");
    }
}

/*
 * Wraps one engine scene together with the state of its load. The handle exists before the engine
 * scene does: the manager creates it, Attach supplies the engine scene later, and until then only
 * state, Name and Cancel are of use. The state guards the transitions, so cancelling works only
 * while Loading and unloading only while Loaded. A handle that is shut down while loaded does not
 * unload itself but joins the manager's unload list.
 */
using EngineScene = Tessark.Platform.Scene;

namespace Tessark;

public partial class SceneManager
{
    /// <summary>A scene that the manager owns: first the handle of its load, then the loaded scene.</summary>
    public class Scene : ManagedObject<SceneManager>, IScene, ISceneLoadHandle
    {
        private readonly List<SceneObject> disabledRootWorldObject = [];
        private bool isActive = true;

        public enum State
        {
            Loading = 0,
            Loaded = 1,
            Unloaded = 2,
            Cancelled = 3,
            Failed = 4,
        }

        /// <summary>
        /// Starts as Loading, the enum's zero value, without being assigned.
        /// </summary>
        public State state { get; internal set; }

        /// <summary>Empty until the scene has loaded.</summary>
        public virtual string Name => engineScene?.Name ?? "";

        public virtual SceneObject[] RootWorldObjectList => [.. engineScene.Roots];

        internal EngineScene engineScene { get; private set; } = Later<EngineScene>();

        internal Action? cancelAction { get; set; }

        public virtual void TransferRootWorldObjects(SceneObject[] worldObjects) => engineScene.TakeRoots(worldObjects);

        public virtual SceneObject CreateWorldObject() => CreateWorldObject(SceneRoots.DefaultName);

        public virtual SceneObject CreateWorldObject(string name) => engineScene.CreateRoot(name);

        public virtual void Unload(bool destroyWorldObjects)
        {
            if (state != State.Loaded)
                return;

            // This sets the state to Unloaded first, so if the release below leads to OnShutdown,
            // the scene is not queued for a second unload.
            UnloadEngineScene(destroyWorldObjects);

            // During a change of scene the manager has let go of a per-scene handle already.
            Manager?.ReleaseManagedObject(this);
        }

        public virtual void Persist() => Manager.PersistManagedObject(this);

        public virtual void SetActive(bool active)
        {
            if (isActive == active)
                return;

            isActive = active;
            // Remembers only the roots that are on now. With A on and B off, hiding records A
            // alone, so showing again switches A on and leaves B off.
            if (!active)
                disabledRootWorldObject.AddRange(RootWorldObjectList.Where(root => root.SwitchedOn));
            // Roots destroyed in the meantime are skipped. The copy keeps the loop valid if
            // switching a root leads back into SetActive, which changes the list.
            foreach (var root in disabledRootWorldObject.Where(root => root.IsAlive()).ToArray())
                root.SwitchedOn = active;
            if (isActive)
                disabledRootWorldObject.Clear();
        }

        public virtual bool Cancel()
        {
            if (state != State.Loading)
                return false;

            // State and callback are both settled before the report, so a Cancel made from inside
            // the callback returns false and reports nothing.
            state = State.Cancelled;
            var report = cancelAction;
            cancelAction = null;
            report?.Invoke();
            return true;
        }

        public override void OnShutdown()
        {
            if (state == State.Loading)
                Cancel();
            else if (state == State.Loaded)
                Manager.unloadSceneList.Add(this);
            base.OnShutdown();
        }

        public override string ToString() => $"[Scene: name={Name}, state={state}]";

        internal void Attach(EngineScene loaded)
        {
            engineScene = loaded;
            cancelAction = null;
        }

        internal void UnloadEngineScene(bool destroyWorldObjects)
        {
            if (state != State.Loaded)
                return;

            // Set before any object is touched, so an Unload triggered by the teardown returns
            // early.
            state = State.Unloaded;
            if (destroyWorldObjects)
            {
                // One snapshot serves both loops, since destroying roots changes the scene's own
                // list. All are switched off first, so no root is still on while another is being
                // destroyed.
                var roots = RootWorldObjectList;
                foreach (var root in roots)
                    root.SwitchedOn = false;
                foreach (var root in roots)
                    root.DestroyNow();
            }

            Scenes.Unload(engineScene);
        }
    }
}

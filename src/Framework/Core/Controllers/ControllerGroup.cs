/*
 * Tracks which registered controllers have yet to report and raises one event when none is left.
 * Each report removes its controller from initialisingControllers, and CheckInitialisation defers
 * the announcement to an update once that set is empty. Controllers may join only before the
 * announcement and leave only after it. The group also resets and disposes the controllers it
 * holds.
 */
using Tessark.Execution;

namespace Tessark.Pattern;

/// <summary>Waits for its controllers, one of each type, and reports one update after the last has initialised.</summary>
public class ControllerGroup : EngineDataAsset
{
    private readonly OrderedDictionary<Type, IController> controllersByType = [];
    private readonly HashSet<IController> initialisingControllers = [];

    public event Action? onAllControllersInitialised;

    public bool allControllersInitialised { get; private set; }

    public static ControllerGroup Create(Action? onAllControllersInitialised)
    {
        var group = Create<ControllerGroup>();
        group.onAllControllersInitialised += onAllControllersInitialised;
        return group;
    }

    /// <summary>Register a controller before it completes, or the group waits for it for ever.</summary>
    public void RegisterController(IController controller)
    {
        if (allControllersInitialised)
            throw new InvalidOperationException("Cannot add any controllers to a group once it's fully initialised.");

        // Keyed by runtime type, so a second controller of the same type throws here, before the
        // group has subscribed to it.
        controllersByType.Add(controller.GetType(), controller);
        initialisingControllers.Add(controller);
        controller.onInitialisationComplete += OnControllerInitialised;
    }

    /// <summary>
    /// The controller is only let go, not reset or disposed; that passes to the caller.
    /// </summary>
    public void UnregisterController(IController controller)
    {
        if (!allControllersInitialised)
            throw new InvalidOperationException("Cannot unregister controllers during initialisation.");

        controller.onInitialisationComplete -= OnControllerInitialised;
        controllersByType.Remove(controller.GetType());
        initialisingControllers.Remove(controller);
    }

    /// <summary>
    /// Runs in registration order. The cast throws if a controller is not a TController, and the
    /// action must not register or unregister controllers while the dictionary is being enumerated.
    /// </summary>
    public void ForeachController<TController>(Action<TController> action)
    {
        foreach (var controller in controllersByType.Values)
            action((TController)controller);
    }

    /// <summary>
    /// A group without controllers gets no report to trigger this, so its owner has to call it.
    /// With two controllers, the first report leaves one waiting and does nothing; the second
    /// schedules the announcement.
    /// </summary>
    public void CheckInitialisation()
    {
        if (initialisingControllers.Count == 0)
            GetAsynchronousExecutors().DeferExecution(OnAllControllersInitialised, UpdateType.Update);
    }

    /// <summary>Resets every controller and waits for all of them again.</summary>
    public override void Reset()
    {
        // Goes first to cancel an announcement that is still deferred, which would otherwise mark
        // the group complete too early.
        base.Reset();
        allControllersInitialised = false;
        initialisingControllers.Clear();
        foreach (var controller in controllersByType.Values)
        {
            controller.Reset();
            // The subscriptions made at registration still stand, so putting the controller back
            // in the set is enough.
            initialisingControllers.Add(controller);
        }
    }

    public override void Dispose()
    {
        // Has to come before the dictionary is cleared, or no controller would be disposed.
        ForeachController<IController>(controller => controller.Dispose());
        allControllersInitialised = false;
        controllersByType.Clear();
        initialisingControllers.Clear();
        base.Dispose();
    }

    private void OnControllerInitialised(IController controller)
    {
        initialisingControllers.Remove(controller);
        CheckInitialisation();
    }

    private void OnAllControllersInitialised()
    {
        // Set before the event, so that handlers see the group as complete and may already
        // unregister controllers.
        allControllersInitialised = true;
        onAllControllersInitialised?.Invoke();
    }
}

/*
 * Gives two notification base classes the same initialisation reporting through a
 * ControllerInitialisationWrapper. Setup creates the wrapper with OnInitialised as its callback, a
 * subclass later sets isInitialised, and OnInitialised then runs the subclass hook and raises the
 * event. The two classes have different bases and so repeat the same code; a change to one usually
 * belongs in the other as well.
 */
using Tessark.EngineWrapper;
using Tessark.Hierarchy;

namespace Tessark.Pattern;

/// <summary>A notification object that declares itself initialised, which is reported one update later.</summary>
public abstract class BaseNotificationController : BaseNotificationObject, IController
{
    private ControllerInitialisationWrapper<BaseNotificationController>? initialisationWrapper;

    public virtual event Action<IController>? onInitialisationComplete;

    /// <summary>
    /// Reads as false before Setup and after Dispose, while setting it at those times throws.
    /// </summary>
    public virtual bool isInitialised
    {
        get => initialisationWrapper?.isInitialised ?? false;
        protected set => (initialisationWrapper ?? throw WrapperErrors.NotLive(this)).isInitialised = value;
    }

    public override void Setup(IInitialiser initialiser)
    {
        base.Setup(initialiser);
        // Made after the base set-up because it takes this object's executors.
        initialisationWrapper = new(this, GetAsynchronousExecutors(), OnInitialised);
    }

    public override void Reset()
    {
        initialisationWrapper?.Reset();
        base.Reset();
    }

    public override void Dispose()
    {
        initialisationWrapper?.Dispose();
        initialisationWrapper = null;
        // Drops the subscribers, so they must subscribe again if the object is set up anew.
        onInitialisationComplete = null;
        base.Dispose();
    }

    protected abstract void OnInitialisationComplete();

    private void OnInitialised(IController controller)
    {
        // The controller's own hook finishes before outside listeners hear of it; if the hook
        // throws, they are not told.
        OnInitialisationComplete();
        onInitialisationComplete?.Invoke(controller);
    }
}

/// <summary>A controller that is also handed an object of the caller's choosing at set-up.</summary>
public abstract class BaseNotificationController<TProxy> : BaseNotificationObject<TProxy>, IController
{
    private ControllerInitialisationWrapper<BaseNotificationController<TProxy>>? initialisationWrapper;

    public virtual event Action<IController>? onInitialisationComplete;

    public virtual bool isInitialised
    {
        get => initialisationWrapper?.isInitialised ?? false;
        protected set => (initialisationWrapper ?? throw WrapperErrors.NotLive(this)).isInitialised = value;
    }

    /// <summary>
    /// Follows the same order as the class without a proxy, which goes to the base alone.
    /// </summary>
    public override void Setup(IInitialiser initialiser, TProxy proxy)
    {
        base.Setup(initialiser, proxy);
        initialisationWrapper = new(this, GetAsynchronousExecutors(), OnInitialised);
    }

    public override void Reset()
    {
        initialisationWrapper?.Reset();
        base.Reset();
    }

    public override void Dispose()
    {
        // The wrapper goes before the base, whose executors it was given.
        initialisationWrapper?.Dispose();
        initialisationWrapper = null;
        onInitialisationComplete = null;
        base.Dispose();
    }

    protected abstract void OnInitialisationComplete();

    private void OnInitialised(IController controller)
    {
        OnInitialisationComplete();
        onInitialisationComplete?.Invoke(controller);
    }
}

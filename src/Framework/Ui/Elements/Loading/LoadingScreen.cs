/*
 * Setup starts an asynchronous panel load, after which OnMainPanelLoaded subscribes to the panel's
 * transition and disables the canvas until Display. Display and Hide store a callback and drive
 * the transition; its end and start events then raise the callbacks and the notifications. Both
 * throw until the panel has loaded, so callers wait for the operation or for Ready. Dispose
 * cancels a load that is still under way and closes a loaded panel.
 */
using Tessark.AssetManagement;
using Tessark.EngineWrapper;
using Tessark.Helper;
using Tessark.Hierarchy;
using State = Tessark.Ui.UiDataStorageNodeAnimate.State;

namespace Tessark.Ui;

/// <summary>Loads a panel, and plays its transition forwards to cover the screen and backwards to reveal it.</summary>
public class LoadingScreen : BaseNotificationObject
{
    [DebugLogging.Category]
    public static readonly string logCategory = "LoadingScreen/LoadingScreen";

    private UiManager uiManager = Later<UiManager>();
    private DisplayFlags displayFlags;
    private AssetManager.IHandle? panelLoadHandle;

    [Flags]
    public enum DisplayFlags
    {
        None = 0,

        /// <summary>Skips the transition, and reports being fully visible at once.</summary>
        Instant = 1,
        DisposeWhenHidden = 2,
    }

    /// <summary>Raised once, the next time that the screen is covered, and then forgotten.</summary>
    public event Action<LoadingScreen>? fullyVisibleEvent;

    /// <summary>Raised once, the next time that the screen is revealed, and then forgotten.</summary>
    public event Action<LoadingScreen>? fullyHiddenEvent;

    public bool Ready => panel is not null;

    protected UiManager.Panel? panel { get; private set; }

    protected UiDataPanelLoadingScreen? panelData { get; private set; }

    private UiDataPanelLoadingScreen LoadedData =>
        panelData ?? throw new InvalidOperationException($"The loading screen \"{Name}\" is not loaded.");

    /// <summary>Answers at once; the operation completes when the panel has loaded.</summary>
    public static TScreen Create<TScreen>(
        IInitialiser initialiser,
        UiManager uiManager,
        string screenName,
        IAsynchronousOperation<LoadingScreen> operation,
        AssetManager.IHandle? parentHandle = null
    )
        where TScreen : LoadingScreen
    {
        var screen = Create<TScreen>();
        screen.Setup(initialiser, uiManager, screenName, operation, parentHandle);
        return screen;
    }

    public void Setup(
        IInitialiser initialiser,
        UiManager uiManager,
        string screenName,
        IAsynchronousOperation<LoadingScreen> operation,
        AssetManager.IHandle? parentHandle
    )
    {
        Setup(initialiser);
        (this.uiManager, Name) = (uiManager, screenName);
        var load = new DefaultAsynchronousOperation<UiManager.Panel>(OnLoaded, operation);
        panelLoadHandle = uiManager.Load(screenName, load, parentHandle, persistLoadedScene: true);

        void OnLoaded(UiManager.Panel loaded)
        {
            OnMainPanelLoaded(loaded);
            // The load is over, so its handle is dropped before the caller hears of it. A caller
            // that disposes the screen at that moment then closes the panel and has no load to
            // cancel.
            panelLoadHandle = null;
            operation.OnComplete(this);
        }
    }

    public virtual void Display(DisplayFlags flags, Action<LoadingScreen>? onFullyVisible)
    {
        // Read first, so that a screen that is not loaded throws before its flags, callbacks or
        // canvas have changed.
        var data = LoadedData;
        // The latest call replaces the flags; DisposeWhenHidden is read from them only once the
        // screen has gone.
        displayFlags = flags;
        // Added before the transition is touched, because an instant display reports its end
        // within this call.
        fullyVisibleEvent += onFullyVisible;
        data.canvas.disabled.Value = false;
        Trigger(new NotificationLoadingScreenStart(this));
        if (flags.HasFlag(DisplayFlags.Instant))
            data.mainLoadingTransition.ReachedEndOfPlayback();
        else
            data.mainLoadingTransition.AnimateState = State.Forward;
    }

    public virtual void Hide(Action<LoadingScreen>? onFullyHidden)
    {
        var transition = LoadedData.mainLoadingTransition;
        // Callbacks add up: a second Hide before the transition has finished joins the first, and
        // both callbacks run when it does.
        fullyHiddenEvent += onFullyHidden;
        transition.AnimateState = State.Backward;
    }

    public override void Dispose()
    {
        HandleHelper.CancelAndMakeDefault(ref panelLoadHandle);
        if (panel is not null)
            uiManager.Close(panel);
        (panel, panelData) = (null, null);
        base.Dispose();
    }

    protected virtual void OnMainPanelLoaded(UiManager.Panel loaded)
    {
        (panel, panelData) = (loaded, loaded.GetPanelData<UiDataPanelLoadingScreen>());
        LoadedData.mainLoadingTransition.reachedEndOfPlaybackEvent += OnTransitionInComplete;
        LoadedData.mainLoadingTransition.reachedStartOfPlaybackEvent += OnTransitionOutComplete;
        LoadedData.canvas.disabled.Value = true;
    }

    private void OnTransitionInComplete()
    {
        // The one-time callbacks run before the notification goes out, here and when the screen
        // has gone.
        RaiseOnce(ref fullyVisibleEvent);
        Trigger(new NotificationOnLoadingScreenFullyVisible(this));
    }

    private void OnTransitionOutComplete()
    {
        RaiseOnce(ref fullyHiddenEvent);
        Trigger(new NotificationOnLoadingScreenFullyHidden(this));

        // A listener may have disposed the screen, or have displayed it again.
        if (panelData is null or { mainLoadingTransition.AnimateState: State.Forward or State.End })
            return;
        if (displayFlags.HasFlag(DisplayFlags.DisposeWhenHidden))
            Dispose();
        else
            panelData.canvas.disabled.Value = true;
    }

    private void RaiseOnce(ref Action<LoadingScreen>? callbacks)
    {
        // The list is emptied before it is run, so that a callback added by one of these waits for
        // the next occasion instead of being wiped, and one that throws is not run again.
        var due = callbacks;
        callbacks = null;
        due?.Invoke(this);
    }
}

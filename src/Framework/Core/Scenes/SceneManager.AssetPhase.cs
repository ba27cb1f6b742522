/*
 * Runs the asset phase that follows a scene's arrival. An initialiser fills the two action slots
 * during OnInitialise, and EnterLoadingAssets uses them up: prepare first, then load, then the
 * completion notifications. The phase is entered at startup, after LoadScene's change of scene, or
 * through OnSceneLoaded for scenes loaded elsewhere. Either slot may be empty, in which case its
 * step is skipped.
 */
using Tessark.Helper;
using EngineScene = Tessark.Platform.Scene;

namespace Tessark;

public partial class SceneManager
{
    private Action<Action<bool>>? prepareLoadAssets;
    private Action<Action>? loadAssets;
    private string? previousSceneName;

    /// <summary>The first step of the coming asset phase; it reports whether the phase may go on.</summary>
    public Action<Action<bool>> PrepareLoadAssetsAction
    {
        set => Assign(ref prepareLoadAssets, value, "PrepareLoadAssets");
    }

    /// <summary>The second step of the coming asset phase; it reports when everything has loaded.</summary>
    public Action<Action> LoadAssetsAction
    {
        set => Assign(ref loadAssets, value, "LoadAssets");
    }

    /// <summary>For applications that load scenes past this manager: runs such a scene's asset phase.</summary>
    public void OnSceneLoaded(EngineScene scene)
    {
        if (!IsManagedSceneLoad(scene.Name))
            StartRoutine(WaitForLoadAction(scene));
    }

    protected override void OnStarted()
    {
        currentScene = Scenes.Active;
        EnterLoadingAssets(currentScene.Name);
    }

    private void Assign<TAction>(ref TAction? slot, TAction action, string name)
        where TAction : Delegate
    {
        // The slots serve one phase each, so filling them is confined to initialisation, and a
        // second assignment before the phase has used the first throws.
        if (!Initialiser.InInitialise)
            throw new InvalidOperationException($"{name}Action can only be assigned from Initialiser.OnInitialise");
        if (slot is not null)
            throw new InvalidOperationException($"{name} action has already been assigned");

        slot = action;
    }

    private IEnumerator<Wait> WaitForLoadAction(EngineScene scene)
    {
        currentScene = scene;
        // The scene may arrive before its initialiser has filled the slot, so this polls once per
        // frame until it has.
        while (loadAssets is null)
            yield return Wait.NextFrame;
        EnterLoadingAssets(currentScene.Name);
    }

    private void EnterLoadingAssets(string loadedSceneName)
    {
        var timing = PerformanceCounterHelper.BeginTiming($"EnterLoadingAssets.{loadedSceneName}");
        if (prepareLoadAssets is null)
        {
            // With no prepare step the phase counts as prepared and continues at once.
            OnPrepared(true);
            return;
        }

        currentState = State.PreparingLoad;
        prepareLoadAssets(OnPrepared);
        prepareLoadAssets = null;

        void OnPrepared(bool success)
        {
            if (!success)
            {
                // A refusal ends the phase without notifications and leaves previousSceneName
                // alone. If Level is refused after Boot, a later Arena reports Boot as its
                // previous scene.
                PerformanceCounterHelper.EndTiming(timing);
                currentState = State.Idle;
            }
            else if (loadAssets is null)
            {
                Complete(assetsWereLoaded: false);
            }
            else
            {
                currentState = State.LoadingAssets;
                Trigger(new NotificationBeforeLoadSceneAssets());
                loadAssets(() => Complete(assetsWereLoaded: true));
            }

            // Cleared on every path, including refusal, so that the next scene's initialiser can
            // assign its own action.
            loadAssets = null;
        }

        void Complete(bool assetsWereLoaded)
        {
            PerformanceCounterHelper.EndTiming(timing);
            // The old name is saved before it is overwritten. The first scene, Boot, reports null
            // and Boot; a following Level reports Boot and Level.
            var previous = previousSceneName;
            previousSceneName = loadedSceneName;
            // Idle is set before the notifications go out, so a listener may call LoadScene from
            // its handler without being rejected as busy.
            currentState = State.Idle;
            if (assetsWereLoaded)
                Trigger(new NotificationLoadSceneAssetsComplete());
            Trigger(new NotificationSceneTransitionComplete(previous, loadedSceneName));
        }
    }
}

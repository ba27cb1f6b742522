using System.Collections.Concurrent;

namespace Tessark.Platform;

public sealed partial class Engine
{
    private readonly List<Action>[] phaseWork = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<EngineObject> doomed = new();

    /// <summary>Does some work at a point of every frame, for the rest of the engine's life.</summary>
    public void On(FramePhase phase, Action work) => phaseWork[(int)phase].Add(work);

    /// <summary>
    /// Runs an action on the main thread in a later frame, just before that frame's routines. Any thread may post;
    /// what is posted to an engine that has ended is dropped.
    /// </summary>
    public void Post(Action action)
    {
        if (running == this)
            posted.Enqueue(action);
    }

    /// <summary>Runs one frame, unless the engine is in the background.</summary>
    public void RunFrame()
    {
        if (IsInBackground)
            return;

        var deliveries = posted.Count;
        Time.BeginFrame();
        Input.BeginFrame();
        Passes.RunStartHooks();

        while (Time.BeginFixedStep())
        {
            Passes.Run(Hook.FixedStep);
            Run(FramePhase.Physics);
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Run(FramePhase.PointerEvents);
        Passes.Run(Hook.Frame);

        // Scenes arrive here, so that whoever waits for one is resumed before the scene's start hooks.
        while (deliveries-- > 0 && posted.TryDequeue(out var delivery))
            Log.Guard(delivery);
        Routines.Resume(RoutinePhase.Frame);
        Passes.RunStartHooks();

        Run(FramePhase.Animation);
        Passes.Run(Hook.LateFrame);
        Passes.RunStartHooks();
        Run(FramePhase.Effects);
        Run(FramePhase.Layout);
        Passes.Run(Hook.Gui);
        if (Host.Display.IsWatched)
            Log.Guard(Drawing.DrawScreen);
        Routines.Resume(RoutinePhase.EndOfFrame);
        DestroyPending();
        Run(FramePhase.Finished);
    }

    internal void DestroyAtEndOfFrame(EngineObject target) => doomed.Enqueue(target);

    private void Run(FramePhase phase)
    {
        var work = phaseWork[(int)phase];
        for (var i = 0; i < work.Count; i++)
            Log.Guard(work[i]);
    }

    private void DestroyPending()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}

/*
 * Sorts running components into a list for each per-frame hook and two queues for those not yet
 * started. Join fills both, but Leave takes a component out of the lists alone, so one that has
 * left can still be queued. Run drains the queues before it calls its hook.
 */
namespace Tessark.Platform;

/// <summary>The running components that want each per-frame hook, in the order in which they were enabled.</summary>
internal sealed class ComponentPasses
{
    private static readonly Hook[] PassHooks = [Hook.FixedStep, Hook.Frame, Hook.LateFrame, Hook.Gui];

    private readonly Dictionary<Hook, PassList<Component>> passes = PassHooks.ToDictionary(
        hook => hook,
        _ => new PassList<Component>()
    );
    private readonly Queue<Component> startingFirst = new();
    private readonly Queue<Component> starting = new();

    public void Join(Component component, bool startsFirst)
    {
        if (!component.HasStarted)
            (startsFirst ? startingFirst : starting).Enqueue(component);

        var wanted = component.PassHooks;
        foreach (var hook in PassHooks)
        {
            if ((wanted & hook) != 0)
                passes[hook].Add(component);
        }
    }

    public void Leave(Component component)
    {
        var wanted = component.PassHooks;
        foreach (var hook in PassHooks)
        {
            if ((wanted & hook) != 0)
                passes[hook].Remove(component);
        }
    }

    public void RunStartHooks()
    {
        // The first queue is tried again before each component, so one that a start hook adds
        // there goes ahead of those waiting in the other, within this same drain.
        while (startingFirst.TryDequeue(out var component) || starting.TryDequeue(out component))
            component.StartIfDue();
    }

    public void Run(Hook hook)
    {
        RunStartHooks();
        foreach (var component in passes[hook])
            component.Call(hook);
    }
}

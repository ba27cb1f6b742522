/*
 * Calls registered callbacks at three moments of a frame and starts and stops routines on behalf
 * of executors. Each frame hook passes its update type to Run, which updates the collection for
 * that type if there is one. Routines go through the base class, and the host files each one under
 * its executor, the key by which it is later stopped. The hiding StartRoutine, StopRoutine and
 * StopAllRoutines throw, so code in here has to write base. to reach the real ones.
 */
using System.Diagnostics.CodeAnalysis;
using Tessark.Collections.Generic;

namespace Tessark.Execution;

/// <summary>The update host: runs all scheduled per-frame work and the routines of routine executors.</summary>
public class EngineAsyncExecution : Component
{
    /// <summary>
    /// Filled on demand: a type gets its collection with its first callback and keeps it when the
    /// last one leaves.
    /// </summary>
    private readonly Dictionary<UpdateType, UpdateCollection> collectionsByType = [];
    private readonly DeferredDictionary<RoutineExecutor, Routine> routinesByExecutor = new();
    private int maxConcurrentRoutines;
    private int totalSpawnedRoutines;

    public void AddUpdateDelegate(UpdateDelegate callback, UpdateType updateType)
    {
        if (!collectionsByType.TryGetValue(updateType, out var collection))
            collectionsByType.Add(updateType, collection = DataObject.Create<UpdateCollection>());
        collection.AddDelegate(callback);
    }

    /// <summary>
    /// Throws KeyNotFoundException if no callback was ever added for the type.
    /// </summary>
    public void RemoveUpdateDelegate(UpdateDelegate callback, UpdateType updateType) =>
        collectionsByType[updateType].RemoveDelegate(callback);

    public Routine CreateRoutineForExecutor(IEnumerator<Wait> enumerator, RoutineExecutor executor)
    {
        var routine = base.StartRoutine(enumerator);

        // The first step has run by now and may have ended the executor, which then needs no record.
        if (executor.IsExecuting)
            routinesByExecutor.Add(executor, routine);
        maxConcurrentRoutines = Math.Max(maxConcurrentRoutines, routinesByExecutor.Count);
        // Counts routines that ended within their first step too, although those are not filed.
        totalSpawnedRoutines++;
        return routine;
    }

    public void CancelRoutineExecutor(RoutineExecutor executor)
    {
        // Read before the removal, because the record is what leads from the executor to its
        // routine.
        var routine = routinesByExecutor[executor];
        routinesByExecutor.Remove(executor);
        base.StopRoutine(routine);
    }

    /// <summary>Refused: routines reach the host only through a <see cref="RoutineExecutor"/>.</summary>
    public new Routine StartRoutine(IEnumerator<Wait> steps) => throw NotSupported();

    /// <summary>Refused: cancel the routine's executor instead.</summary>
    public new void StopRoutine(Routine? routine) => throw NotSupported();

    /// <summary>Refused: cancel the routines' executors instead.</summary>
    public new void StopAllRoutines() => throw NotSupported();

    protected override void OnFrame() => Run(UpdateType.Update);

    protected override void OnLateFrame() => Run(UpdateType.LateUpdate);

    protected override void OnFixedStep() => Run(UpdateType.FixedUpdate);

    private static NotSupportedException NotSupported() => new("Method is not supported in the Tessark engine.");

    private void Run(UpdateType updateType)
    {
        if (collectionsByType.TryGetValue(updateType, out var collection))
            collection.Update();
    }

    /// <summary>A diagnostic view of the host.</summary>
    public class DebugInfo(EngineAsyncExecution owner)
    {
        public int MaxConcurrentRoutines => owner.maxConcurrentRoutines;
        public int TotalSpawnedRoutines => owner.totalSpawnedRoutines;
        public IEnumerable<RoutineExecutor> RoutineExecutors => owner.routinesByExecutor.Keys;

        public bool TryGetDebugInfoForUpdateType(
            UpdateType updateType,
            [NotNullWhen(true)] out UpdateCollection.DebugInfo? debugInfo
        )
        {
            // Null, and so false, until a first callback has been added for the type.
            debugInfo = owner.collectionsByType.TryGetValue(updateType, out var collection) ? new(collection) : null;
            return debugInfo is not null;
        }
    }
}

using Tessark.Collections.Generic;

namespace Tessark.Execution;

/// <summary>The callbacks of one update type, in no promised order. Changes made during a run apply after it.</summary>
public class UpdateCollection : EngineDataAsset
{
    private readonly DeferredHashSet<UpdateDelegate> delegates = new();
    private int maxDelegates;
    private int totalDelegates;

    public void AddDelegate(UpdateDelegate callback)
    {
        delegates.Add(callback);
        totalDelegates++;
    }

    public void RemoveDelegate(UpdateDelegate callback) => delegates.Remove(callback);

    /// <summary>Calls each callback once. One that throws ends this run and stays registered.</summary>
    public void Update()
    {
        foreach (var callback in delegates)
        {
            if (callback() == UpdateState.Finished)
                delegates.Remove(callback);
        }

        maxDelegates = Math.Max(maxDelegates, delegates.Count);
    }

    /// <summary>A diagnostic view of a collection.</summary>
    public class DebugInfo(UpdateCollection owner)
    {
        public int MaxDelegates => owner.maxDelegates;
        public int TotalDelegates => owner.totalDelegates;
        public DeferredHashSet<UpdateDelegate> Delegates => owner.delegates;
    }
}

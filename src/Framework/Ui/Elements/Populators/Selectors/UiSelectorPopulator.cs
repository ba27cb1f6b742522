namespace Tessark.Ui;

/// <summary>Shows the state that a selector node is in.</summary>
public abstract class UiSelectorPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeSelector selectorData = Wired<UiDataStorageNodeSelector>();

    public override UiDataStorageNode Node => selectorData;

    public override void Register(UiDataStorageNode node) => selectorData = (UiDataStorageNodeSelector)node;

    /// <summary>Drops the references to objects and components that are about to be trimmed away.</summary>
    public virtual void Dereference(HashSet<SceneObject> worldObjects, HashSet<Component> components) =>
        throw new NotImplementedException($"A {GetType().Name} cannot be trimmed");

    protected override bool Setup() => Present(selectorData);

    /// <summary>The first of the states that has exactly the name of the selector's current one.</summary>
    protected TState? Match<TState>(TState[] states)
        where TState : NamedState
    {
        var current = selectorData.CurrentStateString;
        foreach (var candidate in states)
        {
            if (candidate.state == current)
                return candidate;
        }
        return null;
    }

    /// <summary>The base of what a populator keeps for each state.</summary>
    public abstract class NamedState
    {
        [Stored, UiDataStorageNodeSelector.State]
        public string state = "";
    }
}

namespace Tessark.Ui;

/// <summary>Names the state that a part of a panel is in, and relays how far its presentation has got.</summary>
public abstract class UiDataStorageNodeSelector : UiDataStorageNode
{
    /// <summary>Marks a designer's string as the name of a selector state.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class StateAttribute : Attribute;

    /// <summary>The nodes that the selector's populators use for its states.</summary>
    [Stored]
    public UiDataStorageNode[] referenceList = [];

    public event Action? stateSetAction;

    public event Action<string>? stateStartedAction;

    public event Action<string>? stateCompleteAction;

    public abstract string[] StateStringList { get; }

    public abstract string CurrentStateString { get; set; }

    public void StateSet() => stateSetAction?.Invoke();

    public virtual void OnStateStarted(string stateString) => stateStartedAction?.Invoke(stateString);

    public virtual void OnStateComplete(string stateString) => stateCompleteAction?.Invoke(stateString);

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.RemapAll(referenceList);
    }

    /// <summary>Accepts exact member names only, where the library's parser also takes numbers and lists.</summary>
    private protected static TEnumeration ParseMember<TEnumeration>(string stateString)
        where TEnumeration : struct, Enum =>
        Enum.IsDefined(typeof(TEnumeration), stateString)
            ? Enum.Parse<TEnumeration>(stateString)
            : throw new ArgumentException(
                $"'{stateString}' is not a member of {typeof(TEnumeration).Name}",
                nameof(stateString)
            );
}

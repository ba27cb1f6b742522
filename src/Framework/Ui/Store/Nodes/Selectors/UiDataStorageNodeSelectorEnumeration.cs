namespace Tessark.Ui;

/// <summary>A selector whose state is one member of an enumeration.</summary>
public abstract class UiDataStorageNodeSelectorEnumeration<TEnumeration> : UiDataStorageNodeSelector
    where TEnumeration : struct, Enum
{
    /// <summary>The state in which the selector begins. At run time, use <see cref="CurrentState"/>.</summary>
    [Stored]
    public TEnumeration state;

    /// <summary>Every write is announced, also one that changes nothing.</summary>
    public TEnumeration CurrentState
    {
        get => state;
        set
        {
            state = value;
            StateSet();
        }
    }

    public override string[] StateStringList => Enum.GetNames<TEnumeration>();

    public override string CurrentStateString
    {
        get => Enum.GetName(state) ?? state.ToString();
        set => throw new InvalidOperationException("Set the state with 'CurrentState'");
    }

    public TEnumeration GetState(string stateString) => ParseMember<TEnumeration>(stateString);
}

namespace Tessark.Ui;

/// <summary>Names the node classes that a designer may pick for a node-reference field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UiDataStorageNodeFilterAttribute(params Type[] typeList) : Attribute
{
    public Type[] TypeList { get; } = typeList;
}

namespace Tessark.Ui;

/// <summary>The base of a panel's data node, whose fields point at the panel's other nodes.</summary>
[SingleElement]
public abstract class UiDataStorageNodePanel : UiDataStorageNode;

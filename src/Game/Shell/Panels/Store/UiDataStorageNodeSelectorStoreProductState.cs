using Tessark.Ui;

namespace Template;

/// <summary>Chooses the look of one product's cell.</summary>
public class UiDataStorageNodeSelectorStoreProductState
    : UiDataStorageNodeSelectorEnumeration<TemplateGameManager.StoreProductState>;

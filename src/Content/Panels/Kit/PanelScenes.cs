using Tessark.Ui;

namespace LastLane.Content;

/// <summary>The way into the panel kit.</summary>
public static class PanelScenes
{
    /// <summary>
    /// Lists the scene of a panel. The layout gets the panel's whole screen and its data node, every field of which it
    /// must fill. A layout that could not work is refused when the scene is built, with the element at fault named.
    /// </summary>
    public static Catalogue AddPanel<TData>(
        this Catalogue catalogue,
        string name,
        int sortOrder,
        Action<View, TData> layout
    )
        where TData : UiDataStorageNodePanel =>
        catalogue.AddScene(
            name,
            () =>
            {
                var draft = new PanelDraft(name, sortOrder);
                var data = draft.Screen.Node<TData>();
                layout(draft.Screen, data);
                draft.Finish(data);
            }
        );
}

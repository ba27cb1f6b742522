/// <summary>Finds the shooter's physics layers and moves whole objects between them.</summary>
public static class LayerHelper
{
    /// <summary>
    /// Looks the layer up by the member's name, so renaming a member also needs a layer of the new
    /// name.
    /// </summary>
    public static Layer ToLayer(this GameEnums.Layer layer) => Layer.Named(layer.ToString());

    public static void ChangeWorldObjectAndChildLayer(SceneObject root, GameEnums.Layer layer) =>
        ChangeWorldObjectAndChildLayer(root, layer.ToLayer());

    /// <summary>
    /// Walks the whole tree below the root and overwrites each object's layer, whatever it was
    /// before.
    /// </summary>
    public static void ChangeWorldObjectAndChildLayer(SceneObject root, Layer layer)
    {
        root.Layer = layer;
        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            ChangeWorldObjectAndChildLayer(children[i].Object, layer);
    }
}

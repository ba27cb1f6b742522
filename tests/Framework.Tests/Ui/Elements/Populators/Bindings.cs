/*
 * Gives populator tests a short way to open a panel holding one element at a known place, with its
 * populator registered to a node. BindButton builds on Bind by adding an image and a button first,
 * then running the caller's own wiring.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Tessark.Tests;

/// <summary>Opens a panel with one bound element.</summary>
internal static class Bindings
{
    /// <summary>Where the element is on the screen.</summary>
    public static readonly Rect Area = new(100, 100, 400, 200);

    public static TPopulator Bind<TPopulator>(
        this UiTestBed test,
        UiDataStorageNode node,
        Action<TPopulator>? wire = null,
        params UiDataStorageNode[] otherNodes
    )
        where TPopulator : UiPopulator
    {
        // Holds a placeholder until the builder passed to Open assigns the real populator.
        var populator = Later<TPopulator>();
        test.Open(
            panel =>
            {
                var element = panel.Object.AddChild("Element");
                // The wire callback runs as part of Add, so the populator has its parts before
                // Register attaches the node.
                element.Rect().Place(Vector2.Zero, Vector2.Zero, Area.Centre, Area.Size);
                (populator = element.Add(wire)).Register(node);
            },
            [node, .. otherNodes]
        );
        return populator;
    }

    public static TPopulator BindButton<TPopulator>(
        this UiTestBed test,
        UiDataStorageNode node,
        Action<TPopulator>? wire = null,
        params UiDataStorageNode[] otherNodes
    )
        where TPopulator : UiInteractablePopulator =>
        test.Bind<TPopulator>(
            node,
            populator =>
            {
                // The button is set before wire runs, so callers can rely on populator.button
                // inside their callback.
                populator.button = populator.Object.Add<Button>(button =>
                    button.Target = populator.Object.Add<Image>()
                );
                wire?.Invoke(populator);
            },
            otherNodes
        );
}

/*
 * Clones a prototype that carries a trimmer, steps a frame, and checks that the copy has lost the
 * listed objects and the references to them while the prototype keeps both its children.
 */
using Tessark.Ui;

namespace Tessark.Tests;

public class TrimmerTests
{
    [Fact]
    public void A_copy_loses_the_trimmed_parts_and_every_reference_into_them()
    {
        using var test = new TestFramework();
        var prototype = Prototype.Build(
            "Cell",
            root =>
            {
                var (trimmed, kept) = (root.AddChild("Trimmed"), root.AddChild("Kept"));
                var inner = trimmed.AddChild("Inner");
                // Inner is switched off, so references to it have to be found and dropped even
                // though it is inactive in the copy.
                inner.SwitchedOn = false;
                // The list pairs an entry inside Trimmed with one inside Kept, as the selector's
                // list does below, so trimming too much and trimming too little both show.
                var cell = root.Add<UiCellPopulator>(cell =>
                    cell.cellElementList = [inner.Add<UiCanvasPopulator>(), kept.Add<UiCanvasPopulator>()]
                );
                var selector = root.Add<UiSelectorPopulatorEnable>(selector =>
                    selector.stateList = [new() { enableList = [inner, kept] }]
                );
                root.Add<PrototypeTrimmer>(trimmer =>
                    (trimmer.destroyObjectList, trimmer.cellDereferenceList, trimmer.selectorDereferenceList) = (
                        [trimmed, root.Add<AddSceneToBuild>()],
                        [cell],
                        [selector]
                    )
                );
            }
        );

        var copy = prototype.Clone();
        test.Step();

        var survivor = Assert.Single(copy.Transform.Children).Object;
        Assert.Equal(survivor, Assert.Single(copy.Require<UiCellPopulator>().cellElementList).Object);
        Assert.Equal([survivor], copy.Require<UiSelectorPopulatorEnable>().stateList[0].enableList);
        Assert.Null(copy.Get<AddSceneToBuild>());
        Assert.Equal(2, prototype.Transform.Children.Count);
    }
}

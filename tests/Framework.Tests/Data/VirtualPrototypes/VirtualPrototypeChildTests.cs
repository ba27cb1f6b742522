/*
 * Checks that a placeholder object clones its prototype below itself, removes children that were
 * there before, and renames itself after the prototype. Assigning null and instantiating again
 * must leave it empty.
 */
using Tessark.VirtualPrototypeManagement;

namespace Tessark.Tests;

public class VirtualPrototypeChildTests
{
    [Fact]
    public void A_scaled_clone_of_the_prototype_replaces_whatever_was_there()
    {
        using var test = new TestEngine();
        var wood = new SceneObject("Wood");
        wood.Transform.LocalScale = new Vector3(2);
        var place = wood.AddChild("Place", new Vector3(1, 0, 0));
        place.AddChild("By hand");

        var stand = place.Add<VirtualPrototypeChild>(child =>
            child.SetChildPrototype(Prototype.Build("Tree", _ => { }))
        );
        test.Step();

        var tree = Assert.Single(place.Transform.Children);
        Assert.Equal(("Virtual_Tree", "Tree"), (place.Name, tree.Object.Name));
        // The parent's scale of 2 moves the local offset (1, 0, 0) to (2, 0, 0) in the world, and
        // the clone gets that scale as its local scale.
        Assert.Equal((new Vector3(2, 0, 0), new Vector3(2)), (tree.Position, tree.LocalScale));

        // Setting the prototype is followed by an explicit instantiation, and a step comes before
        // the old clone is expected to be gone.
        stand.SetChildPrototype(null);
        stand.InstantiateVirtualChild();
        test.Step();

        Assert.Equal("Virtual_NoChildAssigned", place.Name);
        Assert.Empty(place.Transform.Children);
    }
}

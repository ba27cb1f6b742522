using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class SlotTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_written_value_hides_the_shared_node_which_hides_the_constant()
    {
        var shared = Node<UiDataStorageNodeIntegerValue>("shared", node => (node.value, node.used) = (2, false));
        var slot = new UiDataStorageNode.IntegerValue { referenceValue = shared };
        Assert.False(slot.Assigned);
        Assert.StartsWith("Value has not been set.", Refusal.Of(() => slot.Value));

        slot.Constant = 1;
        Assert.Equal(1, slot.Value);
        shared.used = true;
        Assert.Equal(2, slot.Value);
        shared.Override(3);
        Assert.Equal(3, slot.Value);
        slot.Value = 4;
        Assert.Equal(4, slot.Value);

        slot.Unset();
        Assert.Equal(3, slot.Value);
        shared.CancelOverride();
        Assert.Equal(2, slot.Value);
        shared.DestroyNow();
        Assert.Equal(1, slot.Value);
    }

    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(float.NaN, float.NaN, false)]
    [InlineData(0f, -0f, false)]
    [InlineData(1f, 1.0000001f, true)]
    public void Every_write_is_announced_but_only_an_exact_difference_is_a_change(
        float first,
        float second,
        bool changes
    )
    {
        Check(new UiDataStorageNode.FloatValue(), x => x);
        Check(new UiDataStorageNode.Vector3Value(), x => new Vector3(0, x, 0));
        Check(new UiDataStorageNode.ColourValue(), x => new Colour(0, x, 0, 1));
        Check(new UiDataStorageNode.RectangleValue(), x => new Rect(0, x, 1, 1));

        void Check<T>(UiDataStorageNode.DataValue<T> slot, Func<float, T> make)
        {
            slot.Value = make(first);
            Assert.True(slot.AcquireChanged());
            var (assigned, changed) = (false, false);
            slot.onAssigned += (_, _) => assigned = true;
            slot.onChanged += (_, _) => changed = true;

            slot.Value = make(second);

            Assert.Equal((true, changes, changes), (assigned, changed, slot.AcquireChanged()));
        }
    }

    [Fact]
    public void Observers_hear_of_the_current_value_only_and_never_of_the_constant()
    {
        var slot = new UiDataStorageNode.IntegerValue { Constant = 5 };
        List<(int Old, int New, int Showing)> heard = [];
        slot.onChanged += (old, now) => heard.Add((old, now, slot.Value));

        slot.Unset();
        slot.Value = 0;
        slot.Value = 7;
        slot.Unset();

        Assert.Equal([(0, 7, 7), (7, 0, 0)], heard);
        Assert.Equal(5, slot.Value);
    }

    [Fact]
    public void A_destroyed_asset_is_the_same_as_none()
    {
        var slot = new UiDataStorageNode.PrototypeValue { Value = new SceneObject("thing") };
        Assert.False(slot.SameValue(null));

        slot.Value.DestroyNow();

        Assert.True(slot.SameValue(null));
    }

    [Fact]
    public void A_localised_slot_keeps_translating_across_writes_and_an_unset_and_reports_no_change()
    {
        var slot = new UiDataStorageNode.LocalisationValue { Constant = "hello" };
        slot.Initialise(new Shouter());
        var changes = 0;
        slot.onChanged += (_, _) => changes++;

        slot.Value = "a";
        Assert.Equal("A", slot.Value.Value);
        slot.Value = "b";
        Assert.Equal(("B", 0), (slot.Value.Value, changes));
        slot.Unset();
        Assert.Equal("HELLO", slot.Value.Value);
        slot.Value = "c";
        Assert.Equal("C", slot.Value.Value);
    }
}

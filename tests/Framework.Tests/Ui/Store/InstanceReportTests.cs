/*
 * Feeds instance reports straight into transform and page-snap nodes and checks what the nodes
 * remember and announce. The nodes are not opened in a panel; a bare test engine is enough, since
 * each report takes effect within the call and no frame is stepped.
 */
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using static Tessark.Ui.UiDataStorageNodeTransform;

namespace Tessark.Tests;

public sealed class InstanceReportTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Transform_instances_keep_their_order_through_removals()
    {
        var node = Node<UiDataStorageNodeTransform>("cell");
        Report(node, "", 0);
        Report(node, "a", 1);
        Report(node, "b", 2, enabled: false);
        node.UnregisterInstance("a");
        Report(node, "c", 3);

        Assert.True(node.TryGetEnabledInstance(out var id));
        // Removing a leaves b ahead of c, so the first position is b's 2. The search for an
        // enabled instance passes over b, which was reported as disabled, and finds c.
        Assert.Equal((2, 2, "c"), (node.InstanceCount, node.FirstInstancePosition.X, id));
    }

    [Fact]
    public void A_follower_tracks_one_instance_of_one_node_at_a_time()
    {
        var (follower, first, second) = (
            Node<UiDataStorageNodeTransform>("effect"),
            Node<UiDataStorageNodeTransform>("first"),
            Node<UiDataStorageNodeTransform>("second")
        );

        follower.FollowOtherElement(first, FollowMode.Position, new Vector3(100, 0, 0), "b");
        Report(first, "a", 1);
        Assert.False(follower.screenPosition.Assigned);
        Report(first, "b", 2);
        // Offset 100 plus b's x of 2; the report from a was ignored because the follower asked for
        // b.
        Assert.Equal(102, follower.screenPosition.Value.X);

        follower.FollowOtherElement(second, FollowMode.Rectangle, new Vector3(0, 5, 0));
        Report(second, "a", 3);
        Report(second, "b", 4);
        Report(first, "b", 9);
        // Without an identifier the follower settles on a, the first to report: x 3, with y raised
        // from 0 to 5 by the offset. The late report from first changes nothing, so the position
        // is still 102 from the earlier target.
        Assert.Equal((102, new Rect(3, 5, 10, 10)), (follower.screenPosition.Value.X, follower.screenRectangle.Value));
    }

    [Fact]
    public void A_paged_view_is_announced_once_and_then_only_when_its_page_changes()
    {
        var node = Node<UiDataStorageNodeScrollViewPageSnap>("pages");
        List<string> heard = [];
        node.instanceRegistered += id => heard.Add($"new {id}");
        node.instancePageChanged += id => heard.Add($"turned {id}");

        foreach (var (id, page) in new[] { ("", 1), ("a", 0), ("b", 2), ("b", 2), ("a", 1) })
            node.RegisterInstance(id, page);

        // The two reports of b at page 2 yield one announcement and one turn between them; a,
        // first seen at 0, turns when reported at 1.
        Assert.Equal(["new a", "new b", "turned b", "turned a"], heard);
        Assert.Equal(1, node.FirstInstancePage);
    }

    private static void Report(UiDataStorageNodeTransform node, string id, float x, bool enabled = true) =>
        node.RegisterInstance(id, enabled, new Vector3(x, 0, 0), new Rect(x, 0, 10, 10), 0);
}

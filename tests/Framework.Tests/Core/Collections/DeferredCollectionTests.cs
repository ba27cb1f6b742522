/*
 * Checks the collections that may be changed while they are being walked. A walk or an explicit
 * Acquire holds the collection, changes made meanwhile wait, and the last Release carries them
 * out. The tests change a held collection, look at what it answers during the hold, then let go
 * and check what is left.
 */
using Tessark.Collections.Generic;

namespace Tessark.Tests;

public class DeferredCollectionTests
{
    [Theory]
    [InlineData(typeof(DeferredList<int>))]
    [InlineData(typeof(DeferredHashSet<int>))]
    public void A_walk_skips_what_is_removed_and_does_not_visit_what_is_added(Type kind)
    {
        var numbers = Assert.IsAssignableFrom<IDeferredCollection<int>>(Activator.CreateInstance(kind));
        foreach (var number in (int[])[1, 2, 3])
            numbers.Add(number);

        List<int> visited = [];
        foreach (var number in numbers)
        {
            visited.Add(number);
            // The changes are made at the first number, so 2 goes before the walk reaches it and 4
            // comes while it is still under way.
            if (number != 1)
                continue;

            numbers.Remove(2);
            numbers.Add(4);
            Assert.Equal([1, 3, 4], numbers.Order());
            Assert.Throws<InvalidOperationException>(numbers.Clear);
        }

        Assert.Equal([1, 3], visited);
        Assert.Equal([1, 3, 4], numbers.Order());
        // The loop let go of its hold when it ended, so a further release has nothing to match it.
        Assert.Equal("More release calls than acquisitions.", Refusal.Of(numbers.Release));
    }

    [Fact]
    public void Changes_wait_for_the_last_walk_and_a_walk_lets_go_only_once()
    {
        DeferredList<string> list = ["a"];
        var first = list.GetEnumerator();
        first.Dispose();
        var second = list.GetEnumerator();
        var third = list.GetEnumerator();
        list.Remove("a");
        list.Add("b");

        // This walk has already let go. If its second Dispose counted again, the hold would end
        // with the third walk still open, and the count below would be 0.
        first.Dispose();
        second.Dispose();
        Assert.Equal(("a", 1), (list[0], list.referenceCount));
        // A fixed index is refused during a hold, whereas a function that finds the place is
        // accepted, as the next tests show.
        Assert.Throws<InvalidOperationException>(() => list.Insert(0, "c"));

        third.Dispose();
        Assert.Equal("b", list[0]);
    }

    [Fact]
    public void Removing_from_a_list_answers_whether_copies_remain()
    {
        // The answer differs from that of an ordinary list: true means another copy is left, false
        // that the last one went, and removing what is absent throws.
        DeferredList<string> list = ["a", "a"];

        Assert.True(list.Remove("a"));
        Assert.False(list.Remove("a"));
        Assert.Throws<InvalidOperationException>(() => list.Remove("a"));
        Assert.Empty(list);
    }

    [Fact]
    public void A_waiting_insertion_keeps_its_place_whatever_is_removed_after_it()
    {
        DeferredList<int> list = [1, 2, 9];

        list.Acquire();
        // In [1, 2, 9] the search for 5 returns the complement of 2, so its place is 2. In what
        // remains after the removals it would be 0, and a 2 used there would be past the end.
        list.Insert(5, (items, item) => ~items.BinarySearch(item));
        list.Remove(1);
        list.Remove(2);
        list.Release();

        Assert.Equal([5, 9], list.ToArray());
    }

    [Fact]
    public void A_change_that_fails_does_not_make_the_earlier_ones_happen_twice()
    {
        DeferredList<int> list = [];
        list.Acquire();
        list.Add(1);
        list.Insert(2, (_, _) => throw new FormatException());

        Assert.Throws<FormatException>(list.Release);
        // The failed insertion is still waiting and can be taken back. The 1 before it was already
        // carried out and must not be added again.
        Assert.True(list.RemoveFromInsertionList(2));

        Assert.Equal([1], list.ToArray());
    }

    [Fact]
    public void Opposite_changes_to_a_held_set_cancel_out()
    {
        DeferredHashSet<string> set = ["x"];

        set.Acquire();
        // The answers follow the set as it would be: x is there already, goes, is gone, comes
        // back, then y comes and goes. The net change is nothing.
        bool[] answers = [set.Add("x"), set.Remove("x"), set.Remove("x"), set.Add("x"), set.Add("y"), set.Remove("y")];
        set.Release();

        Assert.Equal([false, true, false, true, true, true], answers);
        Assert.Equal(["x"], set.ToArray());
    }

    [Fact]
    public void A_held_dictionary_answers_as_if_its_changes_had_been_applied()
    {
        var map = new DeferredDictionary<string, int>
        {
            ["a"] = 1,
            ["b"] = 2,
            ["c"] = 3,
        };

        List<string> visited = [];
        foreach (var key in map.Keys)
        {
            visited.Add(key);
            map["a"] = 10;
            map["d"] = 4;
            map.Remove("b");

            // The answer is false, yet the old value 2 still comes out, so a caller must go by the
            // answer and not by the value.
            Assert.Equal((false, 2), (map.TryGetValue("b", out var stale), stale));
            Assert.Equal([3, 4, 10], map.Values.Order());
            Assert.Throws<ArgumentException>(() => map.Add("d", 5));
        }

        Assert.Equal(["a", "c"], visited);
        Assert.Equal((3, 10, 4), (map.Count, map["a"], map["d"]));
        Assert.Equal("Cannot find key b", Assert.Throws<KeyNotFoundException>(() => map["b"]).Message);
        // The map itself can't be walked, only its keys and values, and the keys can't be used to
        // clear it.
        Assert.Throws<InvalidOperationException>(map.GetEnumerator);
        Assert.Throws<InvalidOperationException>(map.Keys.Clear);
    }
}

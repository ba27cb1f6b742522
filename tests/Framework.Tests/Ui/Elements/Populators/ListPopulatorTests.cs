/*
 * Follows a list populator as its elements are added, hidden, sorted and removed. A cell template
 * with one text is bound to a list node and an order node, and Add clones that template for each
 * element. Shown steps one frame before it reads the visible texts, because the views catch up
 * with the nodes when the panel refreshes.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public class ListPopulatorTests
{
    [Fact]
    public void Views_follow_their_elements_as_they_are_added_hidden_sorted_and_removed()
    {
        using var test = new UiTestBed();
        var label = Node<UiDataStorageNodeRawText>("label");
        var cell = Node<UiDataStorageNodeCell>("cell", n => n.components = [label]);
        var order = Node<UiDataStorageNodeListOrder>("order");
        var list = Node<UiDataStorageNodeList>("list", n => (n.element, n.order) = (cell, order));
        var populator = Later<UiListPopulator>();
        var panel = test.Open(
            root =>
            {
                var view = root.Object.AddChild("Cell");
                var text = view.Add<UiRawTextPopulator>(p => (p.textData, p.text) = (label, view.Add<Text>()));

                // The order's populator comes first, and so refreshes before the list has made its views.
                var sorter = root.Object.Add<UiListOrderPopulator>(p => p.orderData = order);
                // The template's cell lists its text populator, so that a cloned cell can bind its
                // own copy of the label.
                var template = view.Add<UiCellPopulator>(p => (p.cellData, p.cellElementList) = (cell, [text]));
                populator = root.Object.Add<UiListPopulator>(p =>
                    (p.listData, p.element, p.order) = (list, template, sorter)
                );
            },
            label,
            cell,
            order,
            list
        );
        UiDataStorageNodeCell Add(string name, bool hidden = false)
        {
            var added = test.Ui.CloneListElement<UiDataStorageNodeCell>(panel, list, name, hidden);
            // Looks up the clone's counterpart of the template label, so the text is written to
            // this element and not to the template.
            added.FindNode(label)?.text.Value = name;
            return added;
        }
        string Shown()
        {
            test.Step();
            return string.Concat(test.ShownTexts());
        }

        // The hidden element c has a node from the start but shows no text until EnableNode is
        // called.
        var (_, b, c) = (Add("a"), Add("b"), Add("c", hidden: true));
        Assert.Equal("ab", Shown());
        list.EnableNode(c);
        Assert.Equal("abc", Shown());

        Add("d");
        // Swapping x and y in the comparison sorts in descending order, and d, added just before,
        // has to be sorted in with the rest.
        order.Sort((x, y) => string.CompareOrdinal(y.customIdentifier, x.customIdentifier));
        Assert.Equal("dcba", Shown());

        test.Ui.RemoveListElement(panel, list, b);
        Assert.Equal("dca", Shown());
        // Removal must also drop b's locator, while the others stay registered under their
        // identifiers.
        Assert.Equal(["a", "c", "d"], populator.GetLocators().Keys.Order());
    }
}

/*
 * Checks how list elements are cloned, found, removed and ordered. The constructor builds a
 * template hierarchy, pages holding page holding cell, and opens it in one panel together with a
 * clock that lies outside the cell. Tests clone elements through the UI manager and compare the
 * copies with the templates: references to nodes inside the cloned element must point at the
 * copy's own nodes, and references to nodes outside it must stay shared.
 */
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class ListCloningTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly UiDataStorageNodeAnimate panelClock;
    private readonly UiDataStorageNodeAnimate cellClock;
    private readonly UiDataStorageNodeText label;
    private readonly UiDataStorageNodeStringValue price;
    private readonly UiDataStorageNodeList page;
    private readonly UiDataStorageNodeList pages;
    private readonly UiManager.Panel panel;

    public ListCloningTests()
    {
        panelClock = Node<UiDataStorageNodeAnimate>("panel clock");
        cellClock = Node<UiDataStorageNodeAnimate>("cell clock");
        price = Word("price", "free");
        var currency = Phrase("currency", "coins");
        label = Node<UiDataStorageNodeText>(
            "label",
            node =>
            {
                node.text.Constant = "{price} {currency}";
                node.substitutionList = [price, currency];
                // One animator lies inside the cell and one outside, so a clone of the label must
                // swap the first for its own copy and keep the second as it is.
                node.animatorList = [cellClock, panelClock];
            }
        );
        var button = Node<UiDataStorageNodeButton>("buy");
        var cell = Node<UiDataStorageNodeCell>(
            "cell",
            node => node.components = [label, cellClock, price, currency, button]
        );
        page = Node<UiDataStorageNodeList>("page", node => node.element = cell);
        pages = Node<UiDataStorageNodeList>("pages", node => node.element = page);
        panel = bed.Open([panelClock, pages, page, cell, .. cell.components]);
    }

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Cells_of_nested_lists_keep_their_own_values_and_share_what_lies_outside_them()
    {
        // Sets the value on top of the constant; the clones below must still start from the
        // constant "{price} {currency}".
        label.text.Value = "run-time state is not copied";
        var ownPage = bed.Ui.CloneListElement<UiDataStorageNodeList>(panel, pages);
        var (first, second) = (AddCell(ownPage, "0"), AddCell(ownPage, "1"));

        // FindNode takes the template's node and returns this cell's copy of it, so the override
        // reaches neither the second cell nor the template.
        first.FindNode(price)?.Override("10");

        Assert.Equal(
            ["10 COINS", "free COINS"],
            new[] { first, second }.Select(cell => cell.FirstText?.FormatText(cell.FirstText.AssignedText))
        );
        // The copied list keeps its order, with the cell's own clock in place of cellClock; the
        // template's list, checked next, must not have been rewritten.
        Assert.Equal([Assert.Single(second.FindNodes(cellClock)), panelClock], second.FirstText?.animatorList);
        Assert.Equal([cellClock, panelClock], label.animatorList);
        Assert.Equal([first, second], ownPage.nodeList);
        // The cells went into the cloned page, so the template page stays without any.
        Assert.Empty(page.nodeList);
        // An identifier selects the node belonging to the cell cloned under it; without one the
        // lookup returns the template's node.
        Assert.Same(second.FirstButton, panel.FindDataStorageNode<UiDataStorageNodeButton>("buy", "1"));
        Assert.Same(label, panel.FindDataStorageNode<UiDataStorageNodeText>("label"));
    }

    [Fact]
    public void Cloned_entries_and_counts_use_their_own_cells_nodes()
    {
        var (prompt, shown) = (Phrase("prompt", "name"), Node<UiDataStorageNodeRawText>("shown"));
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var entry = Node<UiDataStorageNodeTextEntryButton>(
            "entry",
            node => (node.unsetText, node.displayText) = (prompt, shown)
        );
        var count = Node<UiDataStorageNodeNumberCountText>("count", node => node.animateCountDataStorage = clock);
        // The prompt, the display and the clock are all components of the cell, so entry and count
        // must be redirected to the copies of them.
        var cell = Node<UiDataStorageNodeCell>("cell", node => node.components = [entry, count, prompt, shown, clock]);
        var list = Node<UiDataStorageNodeList>("list", node => node.element = cell);

        var copy = bed.Ui.CloneListElement<UiDataStorageNodeCell>(bed.Open([list, cell, .. cell.components]), list);
        copy.FindNode(count)?.SetCountValues(0, 5);

        Assert.Equal("NAME", copy.FindNode(shown)?.AssignedText);
        // Counting gave the copied clock a length of 1. A length on the template's clock would
        // mean that the copied count still pointed at the template.
        Assert.Equal((0, 1), (clock.AnimationLength, copy.FindNode(clock)?.AnimationLength));
    }

    [Fact]
    public void A_removed_cell_takes_its_components_out_of_the_asset_and_off_every_clock()
    {
        var stored = panel.Data.UiAsset.UiDataStorage;
        var cell = AddCell(page, "0");
        var text = Assert.Single(cell.FindNodes<UiDataStorageNodeText>());
        var shutdowns = 0;
        text.shutdownEvent += () => shutdowns++;

        bed.Ui.RemoveListElement(panel, page, cell);
        cellClock.SetAnimationTimeValues(1);
        // Runs the template's clock after the removal, to see which nodes it still drives.
        cellClock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        bed.Step(2);

        Assert.Equal(stored, panel.Data.UiAsset.UiDataStorage);
        Assert.Equal((1, 0, false), (shutdowns, text.AnimatorReferenceCount, text.IsAlive()));
        // The template label is still driven, which proves that the clock ran and that the removal
        // took away just the copy.
        Assert.Equal(1, label.AnimatorReferenceCount);
    }

    [Fact]
    public void A_list_reports_each_change_once_and_keeps_its_order_node_in_step()
    {
        var order = page.order = Node<UiDataStorageNodeListOrder>("order");
        var (shown, hidden) = (AddCell(page, "b"), AddCell(page, "a", disabled: true));
        // Reading the flags also clears them, so each call to Changes covers what happened since
        // the previous one.
        Assert.Equal((true, true), Changes());
        // The cell was added as disabled, so disabling it again returns false and marks nothing as
        // changed.
        Assert.False(page.DisableNode(hidden));
        Assert.Equal((false, false), Changes());

        order.Sort((x, y) => string.CompareOrdinal(x.customIdentifier, y.customIdentifier));
        // Ordinal order puts hidden, "a", at 0 and shown, "b", at 1. The first AcquireModified
        // consumes the change, so the second returns false.
        Assert.Equal((1, true, false), (order.GetIndex(shown), order.AcquireModified(), order.AcquireModified()));

        page.RemoveNode(shown);
        // The removed cell was not in the disabled map, so that map reports no change. RemoveAll
        // then takes out the disabled cell and changes both.
        Assert.Equal((true, false), Changes());
        page.RemoveAll();
        Assert.Equal((true, true), Changes());
        Assert.Equal((-1, 0), (order.GetIndex(hidden), page.disabledNodeMap.Count));

        (bool, bool) Changes() => (page.AcquireModifiedList(out _), page.AcquireModifiedDisableMap(out _));
    }

    private UiDataStorageNodeCell AddCell(UiDataStorageNodeList list, string id, bool disabled = false) =>
        bed.Ui.CloneListElement<UiDataStorageNodeCell>(panel, list, id, disabled);
}

/*
 * Formats coins and numbers as text and switches canvas groups, as extension methods on the nodes.
 */
using System.Globalization;
using Tessark;
using Tessark.Ui;

namespace MetaGame;

/// <summary>The ways in which the meta game's displays write to their nodes.</summary>
internal static class NodeWriting
{
    /// <summary>
    /// Groups the digits by Locale.CultureInfo: 1234567 becomes 1,234,567 in English.
    /// </summary>
    public static void ShowCoins(this UiDataStorageNodeStringValue node, long coins) =>
        node.Override(coins.ToString("N0", Locale.CultureInfo));

    public static void ShowNumber(this UiDataStorageNodeStringValue node, int number) =>
        node.Override(number.ToString(CultureInfo.InvariantCulture));

    public static void TakePresses(this UiDataStorageNodeCanvasGroup group, bool takes) =>
        group.interactable.Value = group.blocksRaycasts.Value = takes;

    public static void Show(this UiDataStorageNodeCanvasGroup group, bool shown)
    {
        // Alpha alone would leave a hidden group open to presses, hence TakePresses too.
        group.alpha.Value = shown ? 1 : 0;
        group.TakePresses(shown);
    }
}

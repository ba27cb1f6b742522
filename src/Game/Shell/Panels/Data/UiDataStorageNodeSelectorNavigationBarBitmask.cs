/*
 * Ties a bitmask selector to its own nested ButtonId, whose members name the buttons.
 */
using Tessark.Ui;

namespace Template;

/// <summary>Selects the buttons of the main menu's navigation bar.</summary>
public class UiDataStorageNodeSelectorNavigationBarBitmask
    : UiDataStorageNodeSelectorBitmaskEnumeration<UiDataStorageNodeSelectorNavigationBarBitmask.ButtonId>
{
    /// <summary>
    /// Each button needs its own power of two: Like with Rate is 8 + 32 = 40.
    /// </summary>
    [Flags]
    public enum ButtonId
    {
        None = 0,
        Leaderboards = 4,
        Like = 8,
        Upload = 16,
        Rate = 32,
        StoreBasic = 64,
        StorePremium = 128,
        StoreEnvironment = 256,
        Reward = 512,
        Settings = 1024,
        StoreCombined = 2048,
        StoreSpecial = 4096,
    }
}

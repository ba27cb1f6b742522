/*
 * Keeps a canvas group's alpha and its press handling in step, and writes numbers alike in every
 * language setting.
 */
using System.Globalization;
using Tessark.Platform.Ui;

/// <summary>Small operations that several of the shooter's displays share.</summary>
internal static class HudExtensions
{
    public static void ShowAtOnce(this CanvasGroup group, bool show)
    {
        group.Alpha = show ? 1 : 0;
        group.TakePresses(show);
    }

    /// <summary>
    /// A hidden group that still blocked raycasts would catch taps meant for displays behind it.
    /// </summary>
    public static void TakePresses(this CanvasGroup group, bool take) =>
        group.Interactable = group.BlocksRaycasts = take;

    public static void ShowNumber(this TextGraphic text, int number) =>
        text.Content = number.ToString(CultureInfo.InvariantCulture);
}

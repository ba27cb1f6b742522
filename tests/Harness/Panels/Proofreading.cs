using System.Text.RegularExpressions;
using Tessark.Platform.Ui;

namespace LastLane.Harness;

/// <summary>Finds what a player should never see in the words on the screen.</summary>
public static partial class Proofreading
{
    /// <summary>
    /// One line for each showing text that is cut off, reaches off the screen, lies under the advert banner, or holds a
    /// key or a placeholder instead of words. Ask once the panels have come to rest.
    /// </summary>
    public static List<string> TextFaults(this TestEngine test)
    {
        Layout.Update();
        var banner = test.Banner;
        return
        [
            .. from text in PanelControls.Running<TextGraphic>()
            where text.Content != "" && !IsFadedOut(text)
            let fault = FaultOf(text, banner)
            where fault is not null
            select $"\"{text.Content}\" {fault}",
        ];
    }

    /// <summary>The text faults of every screen that a tour stops at, each led by the screen's name.</summary>
    /// <param name="tour">Runs a tour that hands each screen it stops at to the look that it is given.</param>
    public static List<string> TextFaultsOnTour(Action<Action<string, TestEngine>> tour)
    {
        List<string> faults = [];
        tour((screen, game) => faults.AddRange(game.TextFaults().Select(fault => $"{screen}: {fault}")));
        return faults;
    }

    private static string? FaultOf(TextGraphic text, Component? banner)
    {
        if (RawKey().IsMatch(text.Content))
            return "is not translated";
        if (text.Content.AsSpan().ContainsAny('{', '}'))
            return "shows a placeholder";
        if (!text.Arranged.Fits)
            return "is cut off";

        // What scrolls is meant to leave its window.
        if (text.FindAbove<ScrollView>() is not null)
            return null;

        // What lies wholly outside is waiting to slide in.
        var (words, screen) = (AreaOfWords(text), new Rect(Vector2.Zero, Screen.Size));
        if (screen.Overlaps(words) && !(screen.Contains(words.Min) && screen.Contains(words.Max)))
            return "reaches off the screen";
        return banner is not null && !text.Transform.IsWithin(banner.Transform) && Covers(banner, words)
            ? "lies under the banner"
            : null;
    }

    private static Rect AreaOfWords(TextGraphic text)
    {
        var box = text.Rect().ScreenRect();
        var size = box.Size * text.Arranged.Size / text.Rect().Size;
        var side = new Vector2(text.Alignment.Share(Axis.Horizontal), 1 - text.Alignment.Share(Axis.Vertical));
        return new(box.Min + (box.Size - size) * side, size);
    }

    private static bool Covers(Component banner, Rect area) =>
        banner.FindAllBelow<Image>().Any(image => image.Rect().ScreenRect().Overlaps(area));

    private static bool IsFadedOut(Component part) =>
        part.Get<CanvasGroup>() is { Alpha: 0 } || (part.Transform.Parent is { } parent && IsFadedOut(parent));

    /// <summary>A key as it is written, or as the localisation marks one that it cannot translate.</summary>
    [GeneratedRegex(@"\w_\w|^Missing: |\*\w")]
    private static partial Regex RawKey();
}

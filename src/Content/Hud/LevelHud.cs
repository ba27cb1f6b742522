/*
 * Builds the level's name, the counter of zombies left and the hint to tap. Each method adds a box
 * to the given parent, fills it and returns the component that drives it, with its texts and
 * groups already assigned. The first two are stacked from the top edge, and the hint is placed
 * from the bottom.
 */
using Tessark.Platform.Ui;
using static LastLane.Content.HudParts;

namespace LastLane.Content;

/// <summary>Builds the displays that accompany a level: its name, the zombies left and the first level's hint.</summary>
internal static class LevelHud
{
    /// <summary>
    /// Negative because offsets from the top anchor run downwards. The banner's half height is 56,
    /// so its top edge lies 4 below the margin.
    /// </summary>
    private const float TopRow = -Theme.Margin - 60;

    public static WaveStartUi AddBanner(SceneObject parent)
    {
        var banner = parent.AddBox("Level banner", new(0, TopRow), new(400, 112), Top);
        return banner.Add<WaveStartUi>(ui =>
        {
            ui.canvas = banner.Add<Canvas>();
            banner.AddSheet("Plate").AddImage(Plates.Tray);
            // Larger than the plate is high and set near its end, so the head juts out: its left
            // edge is at -166 - 68 = -234, the plate's at -200.
            banner.AddIcon("Zombie", Icons.Zombie, new(-166, 6), 136).Object.Lean(8);
            ui.text = banner.AddBox("Words", new(38, 6), new(280, 84)).AddText(Theme.Heading);
        });
    }

    public static EnemiesRemainingUi AddEnemiesRemaining(SceneObject parent)
    {
        // Hangs 130 below the banner's middle, which leaves 130 - 56 - 48 = 26 between the two
        // trays.
        var display = parent.AddBox("Enemies remaining", new(0, TopRow - 130), new(260, 96), Top);
        display.AddImage(Plates.Tray);
        display.AddIcon("Skull", Icons.Skull, new(-74, 2), 68);
        return display.Add<EnemiesRemainingUi>(ui =>
        {
            ui.remainingText = display.AddBox("Count", new(36, 5), new(140, 76)).AddText(Theme.Number);
            ui.displayCanvasGroup = display.AddFader(Theme.EaseSeconds);
            // Hides the counter at once, without a fade, so that it is not seen before it is asked
            // for. The fader must already be assigned.
            ui.displayCanvasGroup.Display(false, instant: true);
        });
    }

    public static GameplayIntroUi AddHint(SceneObject parent)
    {
        var hint = parent.AddBox("Hint", new(0, 640), new(984, 300), Bottom);
        hint.AddBox("Words", new(0, 90), new(984, 110))
            .AddWords(TextStyle.Outlined(80, Theme.Text), "loc_hud_tap_to_shoot");

        // A box without size, used as the point being tapped. The ripple is centred on it, and the
        // hand is added later so as to lie over the ripple.
        var tap = hint.AddBox("Tap", new(190, -10), Vector2.Zero);
        var ripple = tap.AddIcon("Ripple", Plates.Ring, Vector2.Zero, 130).Object;
        ripple.Add<CanvasGroup>();
        var hand = tap.AddIcon("Hand", Icons.Hand, Vector2.Zero, 170).Rect();
        (hand.Pivot, hand.AnchoredPosition) = (new(0.41f, 0.93f), Vector2.Zero);
        // Leans about the pivot set above, as the tap's scaling does, so that spot on the hand
        // stays on the tapped point.
        hand.Object.Lean(24);
        // The ripple stays hidden until the hand is smallest at 0.2, then spreads and fades by
        // 0.7. The hand starts and ends the 0.8 second loop at 1.15, so the repeat shows no jump.
        tap.Idles(
            new AnimationClip("Tap", loops: true)
                .Scale("Hand", (0, 1.15f, Ease.In), (0.2f, 0.88f), (0.5f, 1.15f), (0.8f, 1.15f))
                .Scale("Ripple", (0.2f, 0.2f, Ease.Out), (0.7f, 1.1f))
                .Fade("Ripple", (0, 0, Ease.Step), (0.2f, 1, Ease.In), (0.7f, 0))
        );

        // The wait of 1.6 equals two loops of the tap.
        return hint.Add<GameplayIntroUi>(ui =>
            (ui.displayCanvasGroup, ui.displayBeforeFade) = (hint.AddFader(0.25f), 1.6f)
        );
    }
}

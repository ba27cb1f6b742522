/*
 * Builds the two screens that close a level and fills in the components that run them. The win
 * screen is a card of counts under a medal, shown by a fader with an entrance clip. The game over
 * screen has one clip to wipe in and another to wipe out, both played on the screen object. Clips
 * find parts by the names given here, so renaming a part means changing its paths too. Parts added
 * later cover earlier ones, which fixes the order of building.
 */
using Tessark.Platform.Ui;
using static LastLane.Content.HudParts;

namespace LastLane.Content;

/// <summary>Builds the screens that end a level, won or lost.</summary>
internal static class LevelEndHud
{
    /// <summary>The lunge and the fall are seen before the wipe closes over them.</summary>
    private const float WipeStarts = 0.55f;
    /// <summary>
    /// The notice is keyed from this time less 0.2, so it springs up at 1.1, just before the wipe
    /// has closed.
    /// </summary>
    private const float WipeEnds = 1.3f;

    /// <summary>
    /// Returns the component with its texts and fader set, but leaves the level and the counts for
    /// the caller's side to fill in.
    /// </summary>
    public static LevelCompleteUi AddLevelComplete(SceneObject parent)
    {
        var screen = parent.AddBox("Level complete", new(0, 250), new(984, 1000));
        var medal = screen.AddBox("Medal", new(0, 330), new(320));
        // Added first, so that the beams lie behind the stars and the badge.
        medal.AddRays(Vector2.Zero, 860, Theme.Text);
        medal.AddIcon("Left star", Icons.Star, new(-215, -50), 150).Object.Lean(18);
        medal.AddIcon("Right star", Icons.Star, new(215, -50), 150).Object.Lean(-18);
        medal.AddSheet("Badge").AddImage(Icons.LevelBadge);

        var card = screen.AddBox("Card", new(0, -170), new(780, 560));
        card.AddImage(Plates.Card);
        // Added after the card to overlap its top edge: the card reaches up to y 110, and the
        // ribbon spans 15 to 185.
        var title = screen.AddBox("Title", new(0, 100), new(984, 170));
        title.AddImage(Plates.Ribbon(Theme.Go));
        title.AddBox("Words", new(0, 17), new(760, 116)).AddWords(Theme.Title, "loc_hud_level_complete");

        return screen.Add<LevelCompleteUi>(ui =>
        {
            ui.levelText = medal.AddBox("Level", new(0, 8), new(170, 160)).AddText(TextStyle.Outlined(124, Theme.Text));
            // Rows are 134 apart and 122 high, which leaves gaps of 12. The first one's top, at
            // 181 in the card, just clears the ribbon's lower edge at 185.
            ui.textEnemiesKilled = AddCount(AddRow(card, "Kills", 120, Icons.Skull), "loc_hud_kills");
            ui.textHeadshots = AddCount(AddRow(card, "Headshots", -14, Icons.Headshot), "loc_hud_headshots");
            ui.textAccuracy = AddCount(AddRow(card, "Accuracy", -148, Icons.Target), "loc_hud_accuracy");
            ui.accuracySuffix = "";
            // Must precede the entrance below, which is tied to this fader's canvas group.
            ui.displayCanvasGroup = screen.AddFader(0.15f);
            // Parts spring up in turn, the counts 0.1 seconds apart. A pop takes 0.25 seconds, so
            // the last one ends at 0.6.
            PlaysWhenShown.AddTo(
                ui.displayCanvasGroup.canvasGroup,
                new AnimationClip("Entrance")
                    .Pop("Title", at: 0, peak: 1.08f)
                    .Pop("Card", at: 0, peak: 1.04f)
                    .Pop("Medal", at: 0.08f, peak: 1.25f)
                    .Pop("Medal/Left star", at: 0.25f, peak: 1.4f)
                    .Pop("Medal/Right star", at: 0.33f, peak: 1.4f)
                    .Pop("Card/Kills", at: 0.15f, peak: 1.06f)
                    .Pop("Card/Headshots", at: 0.25f, peak: 1.06f)
                    .Pop("Card/Accuracy", at: 0.35f, peak: 1.06f)
            );
        });
    }

    /// <summary>
    /// Takes the canvas as parent, not the safe area, so that the wipe reaches the screen's edges.
    /// </summary>
    public static GameOverScreen AddGameOver(SceneObject parent)
    {
        var screen = parent.AddSheet("Game over");
        var wipe = screen.AddImage(null, Theme.Raised);
        // A material of its own, so that its colour and the wipe's progress touch no other image.
        wipe.Material = new Material(Shading.Wipe, Blend.Alpha);
        wipe.Material.SetColour(Material.SecondaryColourName, Theme.Slime);

        // Holds all that appears over the wipe, so one alpha and one scale can move it together.
        // The canvas group is what the clips' fades act on.
        var notice = screen.AddBox("Notice", new(0, 60), new(984, 900));
        notice.Add<CanvasGroup>();
        notice.AddRays(new(0, 200), 1000, Theme.Slime.WithAlpha(0.8f));
        notice.AddIcon("Zombie", Icons.Zombie, new(0, 200), 420);
        notice
            .AddBox("Title", new(0, -110), new(940, 190))
            .AddWords(TextStyle.Outlined(160, Theme.Danger), "loc_hud_game_over");
        var level = notice.AddBox("Level", new(0, -280), new(440, 120));
        level.AddImage(Plates.Tray);
        // The word ends and the number begins at a fixed gap, so that one digit does not float apart from it.
        level.AddBox("Word", new(-85, 6), new(260, 90)).AddWords(Theme.Heading, "loc_hud_level").Alignment =
            TextAnchor.Right;

        return screen.Add<GameOverScreen>(ui =>
        {
            ui.screenWipeImage = wipe;
            // The word's box ends at -85 + 130 = 45 and this one begins at 140 - 75 = 65, so the
            // gap is 20 whatever the number's length.
            ui.levelText = level.AddBox("Number", new(140, 6), new(150, 90)).AddText(Theme.Number);
            ui.levelText.Alignment = TextAnchor.Left;
            // Sits on the same object as GameOverScreen, which the clips reach by an empty path to
            // drive the wipe value.
            ui.animationComponent = screen.Add<ClipPlayer>();
            // The stepped key holds the notice at alpha 0 until 1.1, when its pop starts from
            // nothing. The zombie then rocks by shrinking angles and comes to rest at 6 degrees,
            // not upright.
            ui.animationClipDisplay = new AnimationClip("Display")
                .Float<GameOverScreen>("", s => s.shaderWipeValue, (WipeStarts, 0), (WipeEnds, 1))
                .Fade("Notice", (0, 0, Ease.Step), (WipeEnds - 0.2f, 1))
                .Pop("Notice", at: WipeEnds - 0.2f)
                .Rotation("Notice/Zombie", (WipeEnds, Tilt(-10)), (1.5f, Tilt(9)), (1.75f, Tilt(-8)), (2.05f, Tilt(6)));
            // The notice is gone after 0.1 seconds, well before the wipe has opened again at 0.5.
            ui.animationClipHide = new AnimationClip("Hide")
                .Float<GameOverScreen>("", s => s.shaderWipeValue, (0, 1), (0.5f, 0))
                .Fade("Notice", (0, 1), (0.1f, 0));
        });
    }

    /// <summary>
    /// The name doubles as a step in the entrance clip's path, such as "Card/Kills".
    /// </summary>
    private static SceneObject AddRow(SceneObject card, string name, float y, Sprite icon)
    {
        var row = card.AddBox(name, new(0, y), new(680, 122));
        row.AddImage(Plates.Tile);
        row.AddIcon("Icon", icon, new(-268, 4), 96);
        return row;
    }

    /// <summary>
    /// Lays the translated label and the number in the same place, aligned to opposite sides, and
    /// returns just the number. The two share 500 units, so a long label can run into a long
    /// number.
    /// </summary>
    private static AdvancedText AddCount(SceneObject row, string key)
    {
        AddCell(row, Theme.ButtonLabel, TextAnchor.Left).Content = Texts.Translate(key);
        return AddCell(row, Theme.Number, TextAnchor.Right);
    }

    private static AdvancedText AddCell(SceneObject row, TextStyle style, TextAnchor alignment)
    {
        // The box starts at 54 - 250 = -196, which clears the icon's right edge at -220.
        var text = row.AddBox("Words", new(54, 7), new(500, 96)).AddText(style);
        text.Alignment = alignment;
        return text;
    }
}

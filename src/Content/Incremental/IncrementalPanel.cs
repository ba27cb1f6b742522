/*
 * Registers the meta game's panel and builds what is always part of it: the top bar, the score bar
 * and the hints. The callback in AddTo runs the building methods in turn, and each stores its
 * nodes in the panel's data, through which values reach the screen later. Order matters: AddTopBar
 * yields the counter that AddCollect needs and the badge that AddLevelUp shares. Plates that are
 * mere display are told not to catch presses, so that taps go on to the mini game.
 */
using MetaGame;
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;
using Hint = Template.UiDataStorageNodeSelectorIncrementalFTUE.State;

namespace LastLane.Content;

/// <summary>The meta game's overlay. At rest only its buttons catch the pointer: every other tap is the mini game's.</summary>
internal static partial class IncrementalPanel
{
    private const string PlainValue = "loc_game_value";
    private const float CounterWidth = 420;

    /// <summary>From the middle of the screen to the coin beside the balance.</summary>
    private static readonly Vector2 CounterPlace = new(40 - CounterWidth / 2, 832);

    /// <summary>
    /// Looked up at each tap and not while the panel is built, so the buttons hold no manager from
    /// an earlier scene. With none present, a tap does nothing.
    /// </summary>
    private static MetaGameManager? Meta => Scenes.FindAnywhere<MetaGameManager>();

    public static void AddTo(Catalogue catalogue, IncrementalTuning tuning) =>
        catalogue.AddPanel<UiDataPanelIncremental>(
            MetaGameManager.PanelName,
            SortOrder.Menu,
            (panel, data) =>
            {
                data.rootCanvas = panel.RootCanvas();
                // Kept for AddCollect at the end, which hands it to the collect dialogue.
                var counter = AddTopBar(panel, data);
                AddScoreBar(panel, data);
                AddUpgrades(panel, data);
                AddHints(panel, data);
                AddLevelInfo(panel, data);
                AddLevelUp(panel, data, tuning);
                AddCollect(panel, data, counter);
            }
        );

    /// <returns>The coin counter.</returns>
    private static RectTransform AddTopBar(View panel, UiDataPanelIncremental data)
    {
        // The top left corner is the consent banner's.
        var badge = panel.Box(176, 176).At(Anchor.TopRight, 8 - Theme.Margin, -Theme.Margin + 8).TapArea();
        // The whole badge is the button. The small information picture on its corner just shows
        // that it can be tapped.
        badge.Node.pressedAction += () => Meta?.OnLevelBadgeTap();
        data.topBarIcon = badge.Frames(Icons.LevelBadges, 176);
        data.topBarLevel = badge.Number(Theme.Heading).Width(110);
        badge.Picture(Icons.Info, 60).At(Anchor.BottomRight, 4, 4);

        var counter = panel
            .Box(CounterWidth, 104)
            .At(Anchor.Top, 0, -Theme.Margin - 28)
            .On(Plates.Tray, catchesPresses: false);
        // The coin is 128 wide and begins 24 outside the tray, so its middle lies 40 from the
        // tray's left edge. CounterPlace repeats that 40: 40 - 210 puts the flying coins' goal at
        // X = -170.
        counter.Picture(Icons.Coin, 128).At(Anchor.Left, -24);
        var balance = Sum(counter, Theme.Number).Size(CounterWidth - 130, 90).At(Anchor.Right, -28, 3);
        data.topBarCurrency = balance;

        // The button that adds money is built in debug builds alone.
        if (GameContent.IsDebugBuild)
            panel
                .IconButton(Icons.Plus, Theme.Go, Theme.SmallestTarget)
                .At(Anchor.TopLeft, Theme.Margin, -68)
                .Node.pressedAction += () => Meta?.DebugAddMoney();
        // This is the transform of the balance text, not of the tray around it.
        return balance.RectTransform;
    }

    private static void AddScoreBar(View panel, UiDataPanelIncremental data)
    {
        const float height = 72;
        var bar = panel.Box(984, height).At(Anchor.Top, 0, -330).On(Plates.Track, catchesPresses: false);

        // The fill starts as a stub that holds the first number, and the markers follow its tip.
        var travel = bar.Sheet().Fill(84, 8);
        var fill = travel.Sheet().On(Plates.Bar(Theme.Go), catchesPresses: false);
        // Reaches 76 to the left of the range that the slider fills. At zero progress that stub
        // remains, just wide enough for the start score, which stands at the same 8 from the bar's
        // edge.
        fill.RectTransform.OffsetMinimum = new(-76, 0);
        data.topBarStartScore = bar.Number(Theme.Label).Size(76, height).At(Anchor.Left, 8, 2);
        data.topBarTargetScore = bar.Number(Theme.Label)
            .Size(240, height)
            .At(Anchor.Right, -116, 2)
            .Aligned(TextAnchor.Right);
        bar.Picture(Icons.Star, 124).At(Anchor.Right, 12, 4);

        // The current score's marker goes above the bar and the best score's below, so they stay
        // readable when the two scores are close.
        var current = Marker(Theme.Text, side: 1, out var bubble);
        data.currentScore = bubble
            .Number(Theme.Number with { Colour = Theme.Ink, Size = 56, IsOutlined = false })
            .FitWidth();
        // Reuses the bubble variable, so the contents of the first marker have to be added before
        // this call.
        var best = Marker(Theme.Panel, side: -1, out bubble);
        bubble.Picture(Icons.Trophy, 52);
        data.bestScore = bubble.Number(Theme.Label with { Colour = Theme.Gold });

        // Serves as a progress display: it stretches the fill but cannot be dragged.
        bar.Object.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (fill.RectTransform, false));
        bar.Object.Add<ScoreBar>(score => (score.currentScorePanel, score.bestScorePanel) = (current, best));

        // Makes a marker of no size at the left end of the travel range, with its bubble 88 above
        // or below for a side of 1 or -1.
        DistancePanel Marker(Colour colour, int side, out View contents)
        {
            var marker = travel.Box(0, 0).At(Anchor.Left).Named("Marker");
            // A picture without a sprite, turned by 45 degrees, makes the bubble's pointer. Its
            // corner reaches 24 from its middle, to 30 from the bar's centre line, and so just
            // overlaps the bar's half height of 36.
            marker.Picture(null, 34, tint: colour).At(Anchor.Centre, 0, side * 54).Object.Lean(45);
            contents = marker.Row(gap: 6).Padded(22, 4).On(Plates.Rounded, colour, catchesPresses: false);
            contents.At(Anchor.Centre, 0, side * 88);
            return marker.Object.Add<DistancePanel>();
        }
    }

    private static void AddHints(View panel, UiDataPanelIncremental data)
    {
        // Starts as done, which matches neither holder below, so no hint shows until the state is
        // changed.
        data.ftueSelector = panel.Node<UiDataStorageNodeSelectorIncrementalFTUE>(hint => hint.state = Hint.Done);

        var start = Holder(Hint.Start);
        // This text's node is stored, so its words can be changed later. The upgrade hint keeps
        // its fixed text.
        data.ftueText = Bubble(start, "loc_game_hint_start", Anchor.Bottom, 0);
        start.Picture(Icons.Hand, 170).At(Anchor.Bottom, 250, 170).Idles(IncrementalClips.Point);

        var upgrade = Holder(Hint.Upgrade);
        Bubble(upgrade, "loc_game_hint_upgrade", Anchor.BottomLeft, 290);
        // The clip moves the box and the half turn is on the picture inside, so the bobbing and
        // the turning stay independent.
        var hand = upgrade.Box(150, 150).At(Anchor.BottomLeft, 140, -20).Idles(IncrementalClips.Point);
        hand.Picture(Icons.Hand, 150).Object.Lean(180);

        // Both hints stand 36 above the upgrade cards, and the selector decides which of them
        // eases in.
        View Holder(Hint hint) =>
            panel.Box(1080, 0).At(Anchor.Bottom, 0, UpgradesTop + 36).ShownWhen(data.ftueSelector, hint).EasesIn();

        static View<UiDataStorageNodeText> Bubble(View holder, string key, Vector2 anchor, float x) =>
            holder
                .Row()
                .At(anchor, x)
                .Padded(44, 20)
                .On(Plates.Tag(Theme.Text), catchesPresses: false)
                .Text(key, Theme.Link with { Colour = Theme.Ink });
    }

    /// <summary>A sum of coins in a fixed width. Sums grow without bound, and a small figure beats a cut one.</summary>
    private static View<UiDataStorageNodeStringValue> Sum(View parent, TextStyle style)
    {
        // Lets the automatic sizing go down to a third of the smallest normal text, so a very long
        // sum shrinks until it fits.
        var sum = parent.Value(PlainValue, style);
        sum.Object.Require<AdvancedText>().MinimumAutoSize = Theme.SmallestText / 3;
        return sum;
    }
}

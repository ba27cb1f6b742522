/*
 * Builds the panel's three dialogues: collecting a reward, levelling up, and the list of level
 * bonuses. Each puts its component on a root sheet, stores the nodes for its texts in the panel's
 * data, and connects its buttons to the component. The first two go through AddAnimated, which
 * gives them show and hide clips and a group for code to drive. The third has no clips and eases
 * in when its root is switched on.
 */
using MetaGame;
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

internal static partial class IncrementalPanel
{
    private const string Percent = "loc_game_percent";
    private const string PowerLabel = "loc_game_bonus_power";
    private const string EarningsLabel = "loc_game_bonus_earnings";
    /// <summary>
    /// Both the width of a bonus figure and the step between columns: column 0 ends 20 from the
    /// tile's right edge, column 1 ends 210 from it.
    /// </summary>
    private const float BonusColumn = 190;

    /// <summary>
    /// Marks what the player gains. The level information sets the present values beside it in the
    /// plain text colour.
    /// </summary>
    private static readonly TextStyle Gain = Theme.Number with { Colour = Theme.Slime, Size = 56 };

    /// <summary>
    /// The component gets the counter itself, but the coins in the clip fly to the constant
    /// CounterPlace. Moving the counter therefore means changing both.
    /// </summary>
    private static void AddCollect(View panel, UiDataPanelIncremental data, RectTransform counter)
    {
        var root = panel.Sheet().Named("Collect");
        var dialogue = root.Object.Add<CollectDialogue>(fresh => fresh.currencyTextTransform = counter);
        var content = AddAnimated(root, IncrementalClips.PayingDialogue(CounterPlace), out data.collectCanvas);
        data.collectCanvas.alpha.Value = 0;
        // Has to exist before AddDoubleButton binds its two faces to it. Off at first, so the
        // button starts with the excuse.
        data.collectDoubleToggle = panel.Toggle(on: false);

        // The title and description start empty, and their nodes go into the data to be filled for
        // each reward.
        data.collectTitle = content.Dialogue(
            "",
            Theme.Plain,
            card =>
            {
                card.Showcase(290, Theme.Gold).Picture(Icons.Coins, 270);
                data.collectDescription = card.Paragraph("");
                var reward = card.Row(gap: 16);
                reward.Picture(Icons.Coin, 120);
                data.collectCurrencyValue = reward.Value(PlainValue, Theme.Display);
                data.collectBaseMultiplierValue = reward.Value(PlainValue, Gain);

                // The two buttons lead to separate methods of the component. OnBack belongs to the
                // plain one, so going back does not take the doubling offer.
                AddDoubleButton(card, data).Node.pressedAction += dialogue.CollectDouble;
                card.Button("loc_game_collect", Theme.Go).OnBack().Node.pressedAction += dialogue.Collect;
            }
        );

        // The coins hang from the root and not from the content, so they stay in sight while the
        // content fades out. It also makes "Coins/0" the path from the clip player on the root.
        var coins = root.Sheet().Named("Coins");
        for (var i = 0; i < IncrementalClips.FlyingCoins; i++)
            coins.Picture(Icons.Coin, 110).Named($"{i}");
        // Off until the hide clip switches them on for their flight.
        coins.Object.SwitchedOn = false;
    }

    /// <summary>
    /// Puts two rows on one button face, and the toggle shows one of them at a time: the offer with
    /// the multiplied sum, or the note that there is no video.
    /// </summary>
    private static ButtonView AddDoubleButton(View card, UiDataPanelIncremental data)
    {
        var button = card.BlankButton(Theme.Gold).Height(176);
        data.collectDoubleButton = button;

        var offer = button.Face.Row(gap: 16).ShownWhen(data.collectDoubleToggle);
        offer.Picture(Icons.Video, 104);
        data.collectMultiplierValue = offer.Value("loc_game_collect_multiplied", Theme.ButtonLabel);
        offer.Space(8);
        offer.Picture(Icons.Coin, 72);
        data.collectCurrencyMultipliedValue = offer.Value(PlainValue, Theme.ButtonLabel);

        var excuse = button.Face.Row(gap: 16).HiddenWhen(data.collectDoubleToggle);
        excuse.Picture(Icons.Video, 104);
        excuse.Text("loc_game_no_video", Theme.ButtonLabel);
        return button;
    }

    /// <summary>
    /// Reads the bar's badge from the data, so AddTopBar must have run. The titles and the timing
    /// of the counting numbers come from the tuning.
    /// </summary>
    private static void AddLevelUp(View panel, UiDataPanelIncremental data, IncrementalTuning tuning)
    {
        var root = panel.Sheet().Named("Level-up");
        var dialogue = root.Object.Add<PlayerLevelUpController>(fresh =>
        {
            fresh.levelUpTitles = tuning.CreateLevelUpList();
            (fresh.delayNumbersIncrement, fresh.incrementTime) = (tuning.delayNumbersIncrement, tuning.incrementTime);
        });

        AddAnimated(root, IncrementalClips.Dialogue(), out data.levelUpCanvas)
            .Dialogue(
                "loc_game_level_up",
                Theme.Danger,
                card =>
                {
                    var stage = card.Showcase(350, Theme.Gold);
                    // Shares the node of the bar's badge, so one change of frame reaches both
                    // pictures.
                    stage.Frames(Icons.LevelBadges, 360).Sharing(data.topBarIcon);
                    data.levelUpBadgeLevelText = stage.Text("", Theme.Display with { Colour = Theme.Text }).Width(210);
                    stage.Box(0, 0).Object.Emitter("Confetti", Streamers).Transform.LocalScale = new(1.5f);
                    data.levelUpTitle = card.Text("", Theme.Title with { Colour = Theme.Gold });

                    // A level-up shows the gain alone, so each tile fills just column 0.
                    data.levelUpUpgradeBonusValue = Bonus(BonusTile(card, Icons.PowerUpgrade, PowerLabel), Gain, 0);
                    data.levelUpCurrencyBonusValue = Bonus(
                        BonusTile(card, Icons.IncomeUpgrade, EarningsLabel),
                        Gain,
                        0
                    );
                    card.Button("loc_game_continue", Theme.Go).OnBack().Node.pressedAction += dialogue.HideUIPanel;
                }
            );
    }

    private static void AddLevelInfo(View panel, UiDataPanelIncremental data)
    {
        // A starting scale of 1 lets the root ease in without growing, so the scrim covers the
        // screen from the start. The card inside has its own easing with the usual growth.
        var root = panel.Sheet().Named("Level information").EasesIn(fromScale: 1);
        var popup = root.Object.Add<LevelInfoPopup>();
        var now = Gain with { Colour = Theme.Text };
        root.Scrim();
        root.Dialogue(
                "loc_game_level_bonuses",
                Theme.Info,
                card =>
                {
                    // As wide as a bonus tile, so that the two level numbers stand exactly above
                    // the columns of figures.
                    var heads = card.Box(832, 64);
                    data.levelInfoCurrentLevel = InColumn(heads.Number("loc_game_level", Theme.Label), 1);
                    data.levelInfoNextLevel = InColumn(heads.Number("loc_game_level", Gain with { Size = 42 }), 0);

                    var power = BonusTile(card, Icons.PowerUpgrade, PowerLabel);
                    // The present bonus goes in column 1, on the left, and the next one in column
                    // 0, on the right.
                    data.levelInfoCurrentUpgradeBonus = Bonus(power, now, 1);
                    data.levelInfoNextUpgradeBonus = Bonus(power, Gain, 0);
                    var earnings = BonusTile(card, Icons.IncomeUpgrade, EarningsLabel);
                    data.levelInfoCurrentEarningsBonus = Bonus(earnings, now, 1);
                    data.levelInfoNextEarningsBonus = Bonus(earnings, Gain, 0);

                    card.Paragraph("loc_game_level_rule");
                    card.Button("loc_game_continue", Theme.Go).OnBack().Node.pressedAction += popup.Dismiss;
                }
            )
            .EasesIn();
        // Switched off once it is built: this dialogue has no group node to hide it.
        root.Object.SwitchedOn = false;
    }

    /// <summary>
    /// Gives a dialogue its clips and the sheet that they show, on a scrim that keeps taps from the mini game. Code
    /// drives the group round that sheet, whose populator would undo a clip's work on the group itself.
    /// </summary>
    private static View AddAnimated(View dialogue, List<AnimationClip> clips, out UiDataStorageNodeCanvasGroup node)
    {
        // The player sits on the dialogue's root, so the clips' path "Group/Content" starts here
        // and depends on the two names given below.
        dialogue.Object.Add<ClipPlayer>(player => player.Clips = clips);
        var group = dialogue.Sheet().Named("Group");
        node = group.Group();
        // Until code opens the dialogue, its group lets taps through to what lies beneath.
        node.interactable.Value = node.blocksRaycasts.Value = false;

        var content = group.Sheet().Named("Content");
        // Zero until the show clip fades it in. The scrim is inside this sheet and so fades along
        // with the card.
        content.ClaimOpacity().Alpha = 0;
        content.Scrim();
        return content;
    }

    /// <summary>
    /// Icon and label keep to the left 424 of the 832, which leaves the right side free for two
    /// columns of figures.
    /// </summary>
    private static View BonusTile(View card, Sprite icon, string key)
    {
        var tile = card.Box(832, 140).On(Plates.Tile);
        tile.Picture(icon, 100).At(Anchor.Left, 24, 4);
        tile.Text(key, Theme.Body).Size(280, 100).At(Anchor.Left, 144, 4).Aligned(TextAnchor.Left);
        return tile;
    }

    private static UiDataStorageNodeStringValue Bonus(View tile, TextStyle style, int column) =>
        InColumn(tile.Value(Percent, style), column);

    /// <param name="column">Counted from the right.</param>
    private static TView InColumn<TView>(TView text, int column)
        where TView : View => text.Width(BonusColumn).At(Anchor.Right, -20 - column * BonusColumn, 6);
}

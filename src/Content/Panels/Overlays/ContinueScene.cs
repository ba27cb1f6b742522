/*
 * Builds two dialogues on one panel and lets menuSelector choose between them: the warning for
 * MenuState.None, the offer for the other states. Countdown, Results and Choices fill the offer.
 * Warning has to come after Choices, because it reuses the text and button nodes of the decline
 * link that Choices stores in data.
 */
using Template;
using Tessark.Ui;
using static Template.TemplateGameManager;

namespace LastLane.Content;

/// <summary>The offer to go on with a lost game, and the word of warning that may come before an interstitial.</summary>
public static class ContinueScene
{
    private const float CardWidth = 880;

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelContinue>(ShellPanels.Continue, SortOrder.Continue, Build);

    private static void Build(View panel, UiDataPanelContinue data)
    {
        data.menuSelector = panel.Node<UiDataStorageNodeSelectorMenu>();
        // Governs both the decline link of the offer and the accept button of the warning, so
        // holding back one holds back the other.
        data.noThanksSelector = panel.Toggle(on: true);
        panel.Scrim().EasesIn(fromScale: 1);

        var offer = panel.Dialogue("loc_continue_title", Theme.Danger, width: CardWidth);
        offer.HiddenWhen(data.menuSelector, MenuState.None).EasesIn();
        Countdown(offer, data);
        Results(offer, data);
        Choices(offer, data);

        var warning = panel.Dialogue("loc_continue_break_title", Theme.Info, width: CardWidth);
        Warning(warning.ShownWhen(data.menuSelector, MenuState.None).EasesIn(), data);
    }

    /// <summary>The time runs out round the heart in one layout, and along a bar below it in the other.</summary>
    private static void Countdown(View card, UiDataPanelContinue data)
    {
        data.layoutSelector = card.Node<UiDataStorageNodeSelectorContinueLayout>();
        var stage = card.Showcase(340, Theme.Danger);
        data.countdownProgress = stage.Dial(Theme.Gold, 340).ShownWhen(data.layoutSelector, ContinueLayout.Layout01);
        // A full dial to begin with, until the game drives the value.
        data.countdownProgress.progressValue.Constant = 1;
        // The bar takes over the dial's node, so the game moves one value and whichever layout is
        // chosen shows it.
        stage
            .Bar(Theme.Gold)
            .Width(620)
            .At(Anchor.Bottom, 0, -6)
            .Sharing(data.countdownProgress)
            .ShownWhen(data.layoutSelector, ContinueLayout.Layout02);

        var heart = stage.Picture(Icons.Heart, 216).Idles(Idling.Pulse(1.08f, seconds: 1));
        data.countdownText = heart.Number(Theme.Title with { Size = 96 }).At(Anchor.Centre, 0, 10);
        // Rounding up keeps the number from running ahead of the time: 2.3 reads 3, 0.2 still
        // reads 1, and 0 comes only at the very end.
        data.countdownText.valueRoundingOption = UiDataStorageNodeNumberText.ValueRoundingOption.CeilingToInt;

        // Without a countdown the number stays 0, which this format leaves out.
        data.countdownText.stringFormat = "#";
    }

    private static void Results(View card, UiDataPanelContinue data)
    {
        data.scoreSelector = card.Toggle(on: true);
        var results = card.Column(width: 752, gap: 0).ShownWhen(data.scoreSelector);
        // Opens a gap above the board in the one state that also shows the record tag; otherwise
        // the space is hidden with it.
        results.Space(52).ShownWhen(data.menuSelector, MenuState.NewRecord);
        var board = results.Box(752, ScoreBoard.Height).On(Plates.Well);
        (data.score, data.highScore) = board.Scores();
        board.RecordTag().ShownWhen(data.menuSelector, MenuState.NewRecord);
    }

    private static void Choices(View card, UiDataPanelContinue data)
    {
        var offered = data.continueState = card.Node<UiDataStorageNodeSelectorContinueState>();
        // Continue is built twice, before and after the skip button, and continueState decides
        // which place is shown. The second takes over the node of the first, so continueButton
        // reports a press on either.
        data.continueButton = Continue(ContinueButton.ContinueTop);
        data.skipButton = card.Button("loc_continue_skip", Theme.Gold, Icons.Video)
            .ShownWhen(offered, ContinueButton.Skip);
        Continue(ContinueButton.Continue).Sharing(data.continueButton);
        data.shareButton = card.Button("loc_continue_share", Theme.Info, Icons.Share)
            .ShownWhen(offered, ContinueButton.Share);

        // Its room is kept while it is held back, so that no button moves under the pointer.
        var decline = card.Box(520, Theme.SmallestTarget).TapArea().OnBack().ShownWhen(data.noThanksSelector);
        // The box around the link has no condition of its own, which is how the room stays when
        // the link is hidden.
        data.noThanksButton = decline;
        data.noThanksText = decline.Text("loc_continue_decline", Theme.Link with { Size = 48 }).Fill();

        ButtonView Continue(ContinueButton place) =>
            card.Button("loc_continue_go_on", Theme.Go, Icons.Video).ShownWhen(offered, place);
    }

    private static void Warning(View card, UiDataPanelContinue data)
    {
        card.Showcase(300, Theme.Info, stage => stage.Picture(Icons.Video, 250));
        // The empty text is only a start. It is bound to the node of the decline link, so words
        // written to noThanksText for the warning appear here.
        card.Paragraph("").Sharing(data.noThanksText);
        // Accepting the break is the same press as declining the offer: both go to noThanksButton,
        // as does the back key. The box has no condition, so the card keeps its height while the
        // button is held back.
        card.Box(752, Theme.ButtonHeight)
            .Button("loc_continue_break_accept", Theme.Go)
            .OnBack()
            .Sharing(data.noThanksButton)
            .ShownWhen(data.noThanksSelector);
    }
}

/*
 * Builds the consent panel and leaves its controls in the UiDataPanelGdpr that came with it,
 * through which other code can reach them. Build makes the selectors, then the backdrop, then a
 * page for each mode, and the mode selector decides which page slides in. Controls that appear on
 * several pages go through Share, so that their copies answer to one node; those on a single page
 * are assigned directly. No press is handled here.
 */
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Template.BaseTemplateGameManager;

namespace LastLane.Content;

/// <summary>The consent panel: a card for each of its modes, which slide past one another over a backdrop.</summary>
public sealed class ConsentScene
{
    private const int LongestName = 60;
    private const float ContentWidth = 832;

    private readonly View panel;
    private readonly UiDataPanelGdpr data;

    private ConsentScene(View screen, UiDataPanelGdpr nodes) => (panel, data) = (screen, nodes);

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelGdpr>(
            ShellPanels.Gdpr,
            SortOrder.Consent,
            (panel, data) => new ConsentScene(panel, data).Build()
        );

    /// <summary>
    /// Read as the pages make their links, so the configuration has to be there by then.
    /// </summary>
    private static LinkConfiguration Links => RuntimeConfiguration.Require().links;

    /// <summary>Several pages show the same control: the first makes its node, and the others share it.</summary>
    private static TView Share<TView, TNode>(TView view, ref TNode field)
        where TView : View<TNode>
        where TNode : UiDataStorageNode
    {
        // While the field is null the view's own node goes into it; after that the view is handed
        // the node already there. The accept button of BasicWelcome fills acceptButton, and the
        // continue buttons of BasicConfirm, Welcome and Confirm then share it. A plain assignment
        // on a second page would replace the node and cut off the first page's control.
        field = field is null ? view.Node : view.Sharing(field);
        return view;
    }

    private void Build()
    {
        // The selectors have to exist before the pages, which hand them to SlidesInWhen, ShownWhen
        // and the like to tie their views to them.
        data.modeSelector = panel.Node<UiDataStorageNodeSelectorGdprMode>();
        data.deviceSelector = panel.Node<UiDataStorageNodeSelectorDevice>();
        data.limitedSelector = panel.Toggle(on: false);
        data.sendFailedSelector = panel.Toggle(on: false);
        data.fadeAnimate = panel.Clock();

        // Opaque, because a first launch asks while the splash is still up.
        var backdrop = panel.Sheet().On(null, Theme.Ink).Fades(data.fadeAnimate);
        // Far larger than the cards, because a picture that spins would otherwise bring its
        // corners into view.
        backdrop.Picture(Plates.Rays, 2900, tint: Theme.Plain.WithAlpha(0.5f)).Idles(Idling.Spin(seconds: 90));

        // Each mode needs its line here, as one without a page would leave the bare backdrop.
        Page(GdprMode.BasicWelcome, "loc_gdpr_welcome_title", Theme.Go, BasicWelcome);
        Page(GdprMode.BasicConfirm, "loc_gdpr_basic_confirm_title", Theme.Info, BasicConfirm);
        Page(GdprMode.Welcome, "loc_gdpr_welcome_title", Theme.Go, Welcome);
        Page(GdprMode.Confirm, "loc_gdpr_confirm_title", Theme.Info, Confirm);
        Page(GdprMode.Settings, "loc_gdpr_settings_title", Theme.Info, Settings);
        Page(GdprMode.Information, "loc_gdpr_information_title", Theme.Info, Information);
        Page(GdprMode.Access, "loc_gdpr_request_title", Theme.Info, Access);
    }

    // Centred in what an advert banner leaves of the screen.
    private void Page(GdprMode mode, string titleKey, Colour colour, Action<View> contents) =>
        panel
            .Sheet(pane => pane.Dialogue(titleKey, colour, contents).At(Anchor.Centre, 0, Theme.BannerHeight / 4))
            .Named($"{mode}")
            .SlidesInWhen(data.modeSelector, mode);

    private void BasicWelcome(View card)
    {
        Emblem(card);
        card.Text("loc_gdpr_welcome_heading", Theme.Heading with { Colour = Theme.Gold });
        card.Paragraph("loc_gdpr_welcome_body");
        AgeSwitch(card);
        Share(card.Button("loc_gdpr_accept", Theme.Go, Icons.Tick), ref data.acceptButton);
        data.rejectButton = card.Button("loc_gdpr_reject", Theme.Plain, Icons.Cog);
        LinkRow(card);
    }

    private void BasicConfirm(View card)
    {
        card.Paragraph("loc_gdpr_basic_confirm_body");
        Choices(card);
        ContinueButton(card);
        LinkRow(card);
    }

    private void Welcome(View card)
    {
        Emblem(card);
        card.Paragraph("loc_gdpr_choices_body");
        Choices(card);
        ContinueButton(card);
        LinkRow(card);
    }

    private void Confirm(View card)
    {
        Emblem(card);
        card.Paragraph("loc_gdpr_confirm_body");
        ContinueButton(card);
        data.settingsButton = card.Button("loc_gdpr_settings", Theme.Plain, Icons.Cog);
    }

    private void Settings(View card)
    {
        card.Paragraph("loc_gdpr_choices_body");
        Choices(card);
        data.informationButton = card.Button("loc_gdpr_information", Theme.Plain, Icons.Info);
        // The back action is tied to saving, so leaving the settings either way goes through
        // closeButton. The welcome and confirm pages tie none of their buttons to back.
        data.closeButton = card.Button("loc_gdpr_save", Theme.Go, Icons.Tick).OnBack();
        LinkRow(card);
    }

    private void Information(View card)
    {
        card.Paragraph("loc_gdpr_information_body");
        card.Box(ContentWidth, 170)
            .On(Plates.Well)
            .Holding(well =>
            {
                // Both captions take the same place, so limitedSelector has to show one and hide
                // the other.
                well.Text("loc_gdpr_identifier", Theme.Caption).At(Anchor.Top, 0, -28).HiddenWhen(data.limitedSelector);
                well.Text("loc_gdpr_identifier_limited", Theme.Caption with { Colour = Theme.Gold })
                    .At(Anchor.Top, 0, -28)
                    .ShownWhen(data.limitedSelector);
                data.idfaText = well.RawText(Theme.Caption with { Colour = Theme.Text }).At(Anchor.Bottom, 0, 34);
            });
        data.accessButton = card.Button("loc_gdpr_access", Theme.Info, Icons.Mail);
        data.forgetButton = card.Button("loc_gdpr_forget", Theme.Danger, Icons.Bin);
        BackButton(card);
        var row = FootRow(card);
        // Both links are put in the same row without a place of their own, and the device
        // selector's state decides which is seen.
        data.iosResetButton = row.Link("loc_gdpr_reset", Links.iosResetUrl).ShownInStates(data.deviceSelector, "iOS");
        data.androidResetButton = row.Link("loc_gdpr_reset", Links.androidResetUrl)
            .ShownInStates(data.deviceSelector, "Android");
    }

    private void Access(View card)
    {
        data.accessTitleText = card.Text(data.accessTitle, Theme.Heading with { Colour = Theme.Gold });
        // The selector starts off, so the request text shows first; once it is on, the failure
        // text takes its place.
        card.Paragraph("loc_gdpr_request_body").HiddenWhen(data.sendFailedSelector);
        card.Paragraph("loc_gdpr_request_failed", Theme.Body with { Colour = Theme.Gold })
            .ShownWhen(data.sendFailedSelector);
        data.nameButton = card.TextEntry("loc_gdpr_name", LongestName);
        // Both entries have to be made before their displayText nodes are taken for data below.
        data.emailButton = card.EmailEntry("loc_gdpr_email");
        (data.nameText, data.emailText) = (data.nameButton.displayText, data.emailButton.displayText);
        data.sendButton = card.Button("loc_gdpr_send", Theme.Go, Icons.Mail);
        BackButton(card);
    }

    /// <summary>A shield that keeps two zombies out.</summary>
    private static void Emblem(View card)
    {
        var emblem = card.Box(600, 220);
        emblem.Picture(Plates.Glow, 380, tint: Theme.Info.WithAlpha(0.5f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            emblem.Picture(Icons.Zombie, 150).At(Anchor.Centre, side * 150, -16).Object.Transform.Euler = new(
                0,
                0,
                side * -16
            );
        // Added last, to lie over the zombies. Their inner edges are at 150 - 75 = 75 from the
        // middle and the shield reaches 110, so it overlaps each by 35.
        emblem.Picture(Icons.Shield, 220);
    }

    private void Choices(View card) =>
        card.Column(
            list =>
            {
                AgeSwitch(list);
                Choice(
                    list,
                    Icons.Chart,
                    "loc_gdpr_analytics",
                    ref data.analyticsSwitch,
                    words => Detail(words, "loc_gdpr_analytics_detail")
                );
                Choice(
                    list,
                    Icons.Video,
                    "loc_gdpr_ads",
                    ref data.adsSwitch,
                    words =>
                    {
                        // The tile has room for one detail, so the two are shown by turns.
                        Detail(words, "loc_gdpr_ads_detail").HiddenWhen(data.limitedSelector);
                        Detail(words, "loc_gdpr_ads_limited").ShownWhen(data.limitedSelector);
                    }
                );
            },
            ContentWidth,
            gap: 16
        );

    /// <summary>
    /// Without details the tile is the low one, 150 tall.
    /// </summary>
    private void AgeSwitch(View column) => Choice(column, Icons.Person, "loc_gdpr_age", ref data.ageSwitch);

    private static void Choice(
        View column,
        Sprite icon,
        string key,
        ref UiDataStorageNodeSwitch node,
        Action<View>? details = null
    )
    {
        // Across the 832 the icon ends at 24 + 88 = 112, the words run from 132 to 622 and the
        // switch keeps to the right end. The details get the extra 50 in height.
        var tile = column.Box(ContentWidth, details is null ? 150 : 200).On(Plates.Tile);
        tile.Picture(icon, 88).At(Anchor.Left, 24, 4);
        var words = tile.Column(width: 490, gap: 0).At(Anchor.Left, 132, 4);
        words.Text(key, Theme.Label).Aligned(TextAnchor.Left);
        words.Holding(details);
        // The ref reaches through to the field in data, so Share can fill it on the first page and
        // find it filled on the next.
        Share(tile.Switch().At(Anchor.Right, -24, 4), ref node);
    }

    private static View Detail(View words, string key) => words.Paragraph(key, Theme.Caption).Aligned(TextAnchor.Left);

    private void ContinueButton(View card) =>
        Share(card.Button("loc_gdpr_continue", Theme.Go, Icons.Play), ref data.acceptButton);

    /// <summary>
    /// Information and Access share this node, so the press alone does not tell which page is being
    /// left.
    /// </summary>
    private void BackButton(View card) =>
        Share(card.Button("loc_gdpr_back", Theme.Plain, Icons.Back).OnBack(), ref data.backButton);

    // The links' targets reach into the gap above and the card's margin below, which would otherwise look empty.
    private static View FootRow(View card) => card.Box(ContentWidth, 56);

    private void LinkRow(View card)
    {
        var row = FootRow(card);
        // Two links of 400 leave 32 of the row's 832 between them.
        Share(row.Link("loc_gdpr_policy", Links.policyUrl).Width(400).At(Anchor.Left), ref data.policyButton);
        Share(row.Link("loc_gdpr_partners", Links.partnerUrl).Width(400).At(Anchor.Right), ref data.partnerButton);
    }
}

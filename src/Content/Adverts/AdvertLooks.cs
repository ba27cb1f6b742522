/*
 * Gives the catalogue a path and a builder for each of three advert formats. The banner stands
 * alone, with an ordinary button. The two full-screen adverts share BuildScreen, which lays out
 * the poster and the corner button, and AddWayOn, which adds the large one. Both buttons pass
 * through AdvertButton.Dress, which appends them to the screen's closeButtons, so the
 * PlaceholderScreen has to exist first. The rewarded advert also gets a RewardCountdown, which
 * reads that screen and swaps the waiting panel for the earned one.
 */
using Tessark.Platform.Online;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The three placeholder adverts: a banner, an interstitial and a rewarded one, each labelled as what it is.</summary>
public static class AdvertLooks
{
    /// <summary>
    /// RewardCountdown divides by this, so it must stay above zero.
    /// </summary>
    private const float RewardSeconds = 5;
    private const float Width = 1080 - 2 * Theme.Margin;
    /// <summary>
    /// A vertical position, not a size. The waiting panel and the way-on button share it, so that
    /// one takes the other's place when the countdown ends.
    /// </summary>
    private const float FooterHeight = -730;

    /// <summary>
    /// The names must match the children of Stage in BuildScreen. The star ends in the pose it
    /// began in, but the rays end 30 degrees round, so the loop is seamless only if their picture
    /// repeats at that angle.
    /// </summary>
    private static readonly AnimationClip Shine = new AnimationClip("shine", loops: true)
        .Rotation("Rays", (0, Vector3.Zero, Ease.Linear), (2.4f, new Vector3(0, 0, -30)))
        .Rotation("Star", (0, new Vector3(0, 0, -5)), (1.2f, new Vector3(0, 0, 5)), (2.4f, new Vector3(0, 0, -5)))
        .Scale("Star", (0, 1f), (0.6f, 1.06f), (1.2f, 1f), (1.8f, 1.06f), (2.4f, 1f));

    public static void AddTo(Catalogue catalogue)
    {
        // The full-screen adverts sort one above the banner, so they cover it if both are up.
        Add(AdvertFormat.Banner, SortOrder.Advert, BuildBanner);
        Add(AdvertFormat.Interstitial, SortOrder.Advert + 1, BuildInterstitial);
        Add(AdvertFormat.RewardedVideo, SortOrder.Advert + 1, BuildRewarded);

        void Add(AdvertFormat format, int order, Action<SceneObject> build) =>
            catalogue.AddResource(
                PlaceholderAdverts.ResourcePath(format),
                () =>
                    Prototype.Build(
                        $"{format} advert",
                        root =>
                        {
                            root.AddScreen(order, Theme.EaseSeconds);
                            build(root);
                        }
                    )
            );
    }

    private static void BuildBanner(SceneObject root)
    {
        // Only the banner needs this, for its Button. On the other two, AdvertButton watches
        // PlaceholderScreen.Held instead.
        root.Add<Raycaster>();
        var strip = root.AddChild("Strip");
        strip.AddImage(null, Theme.Ink).CatchesPointer = true;
        root.Add<PlaceholderBanner>().button = strip.Add<Button>();

        var tile = strip.AddSheet("Tile", inset: 10);
        tile.AddImage(Plates.Rounded, Theme.Panel);
        tile.AddBox("Zombie", new(-440, 0), new(104)).AddImage(Icons.Zombie);
        tile.AddBox("Label", new(0, 26), new(720, 56)).AddWords(Theme.Label, "loc_advert_label");
        tile.AddBox("Slogan", new(0, -28), new(720, 48)).AddWords(Theme.Caption, "loc_advert_banner");
        tile.AddBox("Coins", new(440, 0), new(96)).AddImage(Icons.Coins);
    }

    private static void BuildInterstitial(SceneObject root)
    {
        var screen = BuildScreen(root, Icons.Zombie, Theme.Slime, "loc_advert_interstitial");
        AddWayOn(screen, root, "loc_advert_continue");
    }

    private static void BuildRewarded(SceneObject root)
    {
        var screen = BuildScreen(root, Icons.Gift, Theme.Gold, "loc_advert_rewarded");
        screen.rewardSeconds = RewardSeconds;

        var countdown = root.Add<RewardCountdown>();
        countdown.screen = screen;
        countdown.waiting = root.AddBox("Waiting", new(0, FooterHeight), new(Width, 260));
        countdown.label = countdown.waiting.AddBox("Seconds", new(0, 90), new(Width, 84)).AddText(Theme.Heading);
        countdown.wording = Texts.Translate("loc_advert_countdown");
        var track = countdown.waiting.AddBox("Track", Vector2.Zero, new(800, 64));
        track.AddImage(Plates.Track);
        // The bar is sized by its anchor as a share of Room, which is 800 less 8 at each end, or
        // 784. RewardCountdown's shortest bar, 0.07, is thus about 55 wide against a height of 48.
        countdown.bar = track.AddSheet("Room", inset: 8).AddSheet("Bar").AddImage(Plates.Bar(Theme.Gold)).RectTransform;
        countdown
            .waiting.AddBox("Warning", new(0, -84), new(Width, 56))
            .AddWords(Theme.Caption, "loc_advert_early_close");

        // Off until RewardCountdown sees no seconds left. The button is a child of this sheet, so
        // it appears with it.
        countdown.earned = root.AddSheet("Earned");
        countdown.earned.SwitchedOn = false;
        AddWayOn(screen, countdown.earned, "loc_advert_collect");
    }

    private static PlaceholderScreen BuildScreen(SceneObject root, Sprite star, Colour accent, string headlineKey)
    {
        var screen = root.Add<PlaceholderScreen>();
        root.AddSheet("Backdrop").AddImage(null, Theme.Ink);
        root.AddBox("Glow", new(0, 100), new(2400)).AddImage(Plates.Glow, Theme.Plain.WithAlpha(0.6f));

        var card = root.AddBox("Poster", new(0, 60), new(Width, 1180));
        screen.poster = card.AddImage(Plates.Card).RectTransform;
        var ribbon = card.AddBox("Ribbon", new(0, 570), new(Width - 24, 170));
        ribbon.AddImage(Plates.Ribbon(Theme.Plain));
        ribbon.AddBox("Label", new(0, 14), new(780, 100)).AddWords(Theme.Heading, "loc_advert_label");

        var stage = card.AddBox("Stage", new(0, 170), new(760));
        stage.AddSheet("Rays").AddImage(Plates.Rays, accent.WithAlpha(0.7f));
        stage.AddBox("Star", Vector2.Zero, new(360)).AddImage(star);
        stage.Idles(Shine);

        card.AddBox("Headline", new(0, -250), new(860, 240))
            .AddWords(Theme.Title with { Colour = accent }, headlineKey);
        card.AddBox("Small print", new(0, -450), new(840, 120)).AddWords(Theme.Body, "loc_advert_small_print");

        // Measured from the top right corner, to which the box is anchored. Half the button's size
        // is added to the margin because the position is that of its middle.
        var corner = new Vector2(-Theme.Margin - Theme.IconButtonSize / 2);
        var close = root.AddBox("Close", corner, new(Theme.IconButtonSize), anchor: Vector2.One);
        // Dress returns the face, not the box, so the icon sinks with the face when the button is
        // pressed.
        AdvertButton.Dress(screen, close, Theme.Danger).AddBox("Icon", Vector2.Zero, new(84)).AddImage(Icons.Close);
        return screen;
    }

    private static void AddWayOn(PlaceholderScreen screen, SceneObject parent, string labelKey)
    {
        var button = parent.AddBox("Way on", new(0, FooterHeight), new(680, Theme.ButtonHeight));
        AdvertButton.Dress(screen, button, Theme.Go).AddSheet("Label", inset: 16).AddWords(Theme.ButtonLabel, labelKey);
    }
}

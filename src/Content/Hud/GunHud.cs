/*
 * Builds the gun's displays as objects under a given parent and wires them to the components that
 * run them. GameHud.Build calls the four Add methods and keeps what they return. The clips and the
 * weapon panel are made from the same list of guns, one tray and one button for each. The reload
 * banner takes its place and width from the tray, so moving the tray moves both.
 */
using Tessark.Platform.Ui;
using static LastLane.Content.HudParts;

namespace LastLane.Content;

/// <summary>Builds the displays that follow the gun: its flash, its clip, the reload banner and the weapon panel.</summary>
internal static class GunHud
{
    /// <summary>
    /// Rounds stand this far apart until a clip is too large for the tray: (360 - 2 × 22) / 68
    /// allows four, and from five on they close up.
    /// </summary>
    private const float WidestPitch = 68;
    private const float TrayPadding = 22;
    private const float OverlayInset = 12;

    /// <summary>An x at which the reload banner is off the screen.</summary>
    private const float Offstage = 800;

    public static GunFlash AddFlash(SceneObject parent)
    {
        // The centre is 540 above the bottom edge, so the 760 square begins at 160.
        var flash = parent.AddBox("Muzzle flash", new(0, 540), new(760), Bottom);
        flash.AddImage(Plates.Glow, Theme.Gold);
        return flash.Add<GunFlash>(ui =>
        {
            ui.animationCurve = Curve.Linear((0, 0.45f), (0.04f, 0.3f), (0.12f, 0));
            // Starts clear, so the glow is not seen before a shot.
            ui.canvasGroup = flash.Add<CanvasGroup>(group => group.Alpha = 0);
        });
    }

    public static GunClipUiController AddClips(SceneObject parent, IEnumerable<DataStorageGun> guns)
    {
        var clips = parent.AddBox("Clips", TrayPlace, TraySize, Bottom);
        // One clip serves all rounds, since its empty paths mean whichever object plays it. The
        // round flies up and to the right while turning clockwise, and fades over the last 0.2
        // seconds.
        var eject = new AnimationClip("Eject")
            .Slide("", (0, Vector2.Zero, Ease.Out), (0.35f, new Vector2(46, 150)))
            .Rotation("", (0, Tilt(0), Ease.Linear), (0.35f, Tilt(-200)))
            .Fade("", (0.15f, 1), (0.35f, 0));
        return clips.Add<GunClipUiController>(ui =>
            ui.gunClipUis = [.. guns.Select(gun => AddClip(clips, gun, eject))]
        );
    }

    public static ReloadingUi AddReloadBanner(SceneObject parent)
    {
        // Sits just above the tray: 128 less half of each height, 70 and 52, leaves a gap of 6.
        var banner = parent.AddBox("Reloading", TrayPlace + new Vector2(0, 128), TraySize with { Y = 104 }, Bottom);
        banner.AddImage(Plates.Tag(Theme.Danger));
        var icon = banner.AddIcon("Icon", Icons.Retry, new(-130, 0), 56).Object;
        icon.Idles(Idling.Spin(seconds: 0.7f));
        banner.AddBox("Words", new(28, 2), new(246, 60)).AddWords(Theme.Label, "loc_hud_reloading");

        return banner.Add<ReloadingUi>(ui =>
        {
            ui.elementsRectTransform = banner.Rect();
            // The keys are x positions. The banner slides in from the right, passes its place by
            // 30 and settles back. At 800 its left edge is at 800 - 180 = 620, beyond the half
            // width of 540.
            ui.enterAnimationCurve = Curve.Eased((0, Offstage), (0.14f, TrayPlace.X - 30), (0.22f, TrayPlace.X));
            ui.exitAnimationCurve = Curve.Eased((0, TrayPlace.X), (0.16f, Offstage));
        });
    }

    public static WeaponSelectUi AddWeaponPanel(SceneObject parent, IEnumerable<DataStorageGun> guns)
    {
        var screen = parent.AddSheet("Weapon panel");
        // Catching the pointer keeps taps beside the card from reaching what lies beneath.
        screen.AddImage(null, Theme.Scrim).CatchesPointer = true;
        var card = screen.AddBox("Card", new(0, 40), new(920, 880));
        card.AddImage(Plates.Card);
        var title = card.AddBox("Title", new(0, 420), new(900, 170));
        title.AddImage(Plates.Ribbon(Theme.Danger));
        title.AddBox("Words", new(0, 17), new(700, 116)).AddWords(Theme.Title, "loc_hud_choose_weapon");

        var panel = screen.Add<WeaponSelectUi>(ui => ui.canvasGroup = screen.Add<CanvasGroup>());
        // Reads the canvas group assigned in the line before, so the two must stay in this order.
        // The clip finds the card by its name.
        PlaysWhenShown.AddTo(panel.canvasGroup, new AnimationClip("Entrance").Pop("Card", at: 0, peak: 1.04f));
        foreach (var (i, type) in guns.Select(gun => gun.gunType).Index())
        {
            // Fills two columns, row by row: guns 0 and 1 at y 150, guns 2 and 3 at y -200. The
            // card's height fits these two rows.
            var button = card.AddBox($"{type}", new(i % 2 * 420 - 210, 150 - i / 2 * 350), new(390, 320)).Add<Button>();
            // The loop makes a fresh variable for each gun, so each button reports its own type.
            button.Clicked += () => panel.WeaponSelected(type);
            var face = ButtonLook.Dress(button, Theme.Info).face.Object;
            face.AddBox("Gun", new(0, 44), GunSprites.SideSize * 1.65f).AddImage(GunSprites.Side(type));
            // The key is the gun type's name in lower case, so a new type needs a text under that
            // key.
            face.AddBox("Name", new(0, -90), new(340, 80))
                .AddWords(Theme.ButtonLabel, $"loc_hud_gun_{type}".ToLowerInvariant());
        }
        return panel;
    }

    private static GunClipUi AddClip(SceneObject parent, DataStorageGun gun, AnimationClip eject)
    {
        var clip = parent.AddSheet($"{gun.gunType}");
        clip.AddImage(Plates.Tray);
        // Pivoting on the bottom edge lets the overlay change height without leaving the tray's
        // floor. The position then restores the inset, which is now measured from that edge. Being
        // added before the slots, it lies behind the rounds.
        var overlay = clip.AddSheet("Overlay", OverlayInset);
        (overlay.Rect().Pivot, overlay.Rect().AnchoredPosition) = (Bottom, new(0, OverlayInset));

        var count = gun.baseClipCapacity;
        // A clip of 5 gives 316 / 5 = 63.2, and one of 10 gives 31.6. The next line narrows the
        // sprite to 1.12 of the pitch, so that crowded rounds overlap only slightly.
        var pitch = MathF.Min(WidestPitch, (TraySize.X - 2 * TrayPadding) / count);
        var size = GunSprites.RoundSize with { X = MathF.Min(GunSprites.RoundSize.X, pitch * 1.12f) };
        var sprite = GunSprites.Round(gun.gunType);
        return clip.Add<GunClipUi>(ui =>
        {
            (ui.gunType, ui.canvasGroup) = (gun.gunType, clip.Add<CanvasGroup>());
            ui.gunClipUiReload = overlay.Add<GunClipUiReload>(reload =>
                (reload.reloadOverlay, reload.image) = (overlay.Rect(), overlay.AddImage(Plates.Rounded, Theme.Plain))
            );
            for (var i = 0; i < count; i++)
            {
                // The clip empties from the right, so that a spent round flies clear of the others.
                var slot = clip.AddBox("Slot", new(((count - 1) / 2f - i) * pitch, 1), size);
                // This dark copy stays behind as the empty place when the round above it is
                // ejected.
                slot.AddImage(sprite, Colour.Black.WithAlpha(0.4f));
                var round = slot.AddSheet("Round");
                round.AddImage(sprite);
                // The eject clip keys the alpha of a canvas group on the round itself.
                round.Add<CanvasGroup>();
                // The list follows the loop, so index 0 is the rightmost round: for 5 rounds x
                // runs from 126.4 down to -126.4.
                ui.bulletAnimations.Add(round.Add<ClipPlayer>(player => player.Clip = eject));
            }
        });
    }
}

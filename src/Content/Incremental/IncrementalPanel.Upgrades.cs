/*
 * Builds the row of three upgrade cards at the foot of the panel, and the effects they use.
 * AddUpgrades makes each card with its local function Upgrade, which puts an UpgradeButton on the
 * card, hands it the parts it has to switch or animate, and returns the level and cost nodes for
 * the panel's data. AddPulse and Glint.AddTo supply the two looping clips that the button holds.
 */
using MetaGame;
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

internal static partial class IncrementalPanel
{
    /// <summary>
    /// Three cards and two gaps of 24 make 984, the width of the score bar.
    /// </summary>
    private const float CardWidth = 312;
    private const float CardHeight = 350;
    /// <summary>
    /// The height of the cards' top edge above the bottom of the screen. The hints are placed from
    /// it as well.
    /// </summary>
    private const float UpgradesTop = Theme.BannerHeight + 24 + CardHeight;

    /// <summary>
    /// One effect for both the cards and the level-up dialogue, which scales its emitter by 1.5.
    /// </summary>
    private static readonly ParticleEffect Streamers = new()
    {
        Material = Material.Ui,
        Bursts = [new(0, 60)],
        Shape = EmitterShape.Sphere(40),
        InWorldSpace = false,
        Life = (0.9f, 1.5f),
        Speed = (700, 2000),
        Drag = 3.5f,
        Gravity = 700,
        Size = (16, 28),
        Spin = (-360, 360),
        Colours = [Theme.Gold, Theme.Danger, Theme.Go, Theme.Info, Theme.Text],
        SizeOverLife = [1, 1, 1, 0],
    };

    private static void AddUpgrades(View panel, UiDataPanelIncremental data)
    {
        // Taking the card height off again leaves the banner's height plus 24, which keeps the row
        // clear of the banner.
        var row = panel.Row(gap: 24).At(Anchor.Bottom, 0, UpgradesTop - CardHeight).Named("Upgrades");
        data.upgradeCanvas = row.Group();
        (data.upgrade0Level, data.upgrade0Cost) = Upgrade(
            UpgradeId.Upgrade0,
            "power",
            Icons.PowerUpgrade,
            Theme.Danger
        );
        (data.upgrade1Level, data.upgrade1Cost) = Upgrade(UpgradeId.Upgrade1, "ammo", Icons.SpeedUpgrade, Theme.Info);
        (data.upgrade2Level, data.upgrade2Cost) = Upgrade(
            UpgradeId.Upgrade2,
            "offline",
            Icons.IncomeUpgrade,
            Theme.Slime
        );

        (UiDataStorageNodeNumberText, UiDataStorageNodeStringValue) Upgrade(
            UpgradeId id,
            string name,
            Sprite sprite,
            Colour glow
        )
        {
            // The name is also the end of the label's text key: "ammo" reads
            // loc_game_upgrade_ammo. Renaming a card without its text would lose the label.
            var card = row.Box(CardWidth, CardHeight).Named(name).On(Plates.Tray);
            // Added first and filled in as the parts below are made, so its references are
            // complete only when Upgrade returns.
            var button = card.Object.Add<UpgradeButton>(fresh => fresh.upgradeId = id);
            button.pulse = AddPulse(card);
            card.Picture(Plates.Glow, 290, tint: glow.WithAlpha(0.6f)).At(Anchor.Top, 0, 68);
            button.icon = card.Picture(sprite, 150).At(Anchor.Top, 0, 26).Object.Require<Image>();
            // The gift takes exactly the place and size of the normal icon, so the button can swap
            // one for the other.
            button.freeUpgradeicon = card.Picture(Icons.Gift, 150).At(Anchor.Top, 0, 26).Object.Require<Image>();
            card.Text($"loc_game_upgrade_{name}", Theme.Label with { Size = 40 })
                .Size(CardWidth - 32, 56)
                .At(Anchor.Top, 0, -122);
            var level = card.Number("loc_game_level", Theme.Caption).Size(CardWidth - 32, 48).At(Anchor.Top, 0, -174);

            // The face takes its look from the button on the card, so the whole card is the target
            // and the face merely shows its state.
            var face = card.Box(CardWidth - 40, 108).At(Anchor.Bottom, 0, 18).LookOf(button, Theme.Go);
            face.Picture(Icons.Coin, 60).At(Anchor.Left, 16);
            var offer = face.Sheet().Fill(0, -Plates.Lip / 2).At(Anchor.Centre, 0, -Plates.Lip / 2).Height(108);
            // The gold plate of the video offer covers the normal face. AddTo gives its image a
            // material of its own, so the glints of the cards move apart from each other.
            button.shine = Glint.AddTo(offer.Object.AddImage(Plates.Button(Theme.Gold)));
            offer.Picture(Icons.Video, 64).At(Anchor.Left, 18, Plates.Lip / 2);
            var cost = Sum(face, Theme.Label with { Size = 52 }).Size(184, 80).At(Anchor.Right, -12, 2);

            // An empty box marks the card's middle as the source of the confetti, which does not
            // play by itself when the card appears.
            card.Box(0, 0)
                .Object.Add<ParticleEmitter>(confetti =>
                    (confetti.Effect, confetti.PlayOnActivation) = (Streamers, false)
                );
            return (level, cost);
        }
    }

    /// <summary>
    /// The halo reaches 2 beyond the card on each side. Its canvas group is what the pulse fades,
    /// and the returned player lets the button control the loop.
    /// </summary>
    private static ClipPlayer AddPulse(View card)
    {
        var halo = card.Sheet(inset: -2).Named("Pulse").Object;
        halo.AddImage(Plates.Frame, Theme.Gold);
        halo.Add<CanvasGroup>();
        return halo.Idles(IncrementalClips.Pulse).Require<ClipPlayer>();
    }
}

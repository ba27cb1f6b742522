using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The shooter's HUD, with the displays that the game's rules take hold of.</summary>
public sealed record GameHud(
    WaveStartUi LevelBanner,
    LevelCompleteUi LevelComplete,
    GameplayIntroUi Hint,
    GameOverScreen GameOver,
    EnemiesRemainingUi EnemiesRemaining,
    WeaponSelectUi WeaponPanel,
    GunClipUiController Clips,
    ReloadingUi Reloading,
    GunFlash Flash,
    GameFeedbackUiController Headshots,
    HeadshotStreakUi Streak
)
{
    private static readonly Colour Gold = Colour.Hex(0xFFC53D);
    private static readonly Colour Ink = Colour.Hex(0x1D1A31);

    public static GameHud Build(GunTuning tuning)
    {
        var canvas = new SceneObject("HUD");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        var root = Sheet(canvas, "Safe area");
        root.Add<SafeArea>();

        var flash = Sheet(root, "Flash");
        Fill(flash, Gold);
        var gunFlash = flash.Add<GunFlash>(ui =>
            (ui.animationCurve, ui.canvasGroup) = (Curve.Linear((0, 0.1f), (0.1f, 0)), flash.Add<CanvasGroup>())
        );

        var banner = Sheet(root, "Level banner");
        var levelBanner = banner.Add<WaveStartUi>(ui =>
            (ui.canvas, ui.text) = (banner.Add<Canvas>(), Label(banner, "", 820))
        );

        var complete = Sheet(root, "Level complete");
        Label(complete, "Level complete", 500);
        var levelComplete = complete.Add<LevelCompleteUi>(ui =>
            (ui.displayCanvasGroup, ui.levelText, ui.textEnemiesKilled, ui.textHeadshots, ui.textAccuracy) = (
                Fader(complete),
                Label(complete, "", 400),
                Label(complete, "", 300),
                Label(complete, "", 200),
                Label(complete, "", 100)
            )
        );

        var hint = Sheet(root, "Hint");
        Label(hint, "Tap to shoot", -200);
        var remaining = Sheet(root, "Enemies remaining");
        var weapons = Sheet(root, "Weapon panel");

        var reload = Box(root, "Reloading", new(0, -350), new(600, 100));
        Label(reload, "Reloading", 0);
        var reloading = reload.Add<ReloadingUi>(ui =>
            (ui.elementsRectTransform, ui.enterAnimationCurve, ui.exitAnimationCurve) = (
                reload.Rect(),
                Curve.Eased((0, -1200), (0.2f, 0)),
                Curve.Eased((0, 0), (0.2f, 1200))
            )
        );

        return new(
            levelBanner,
            levelComplete,
            hint.Add<GameplayIntroUi>(ui => ui.displayCanvasGroup = Fader(hint)),
            AddGameOver(canvas),
            remaining.Add<EnemiesRemainingUi>(ui =>
                (ui.displayCanvasGroup, ui.remainingText) = (Fader(remaining), Label(remaining, "", 720))
            ),
            weapons.Add<WeaponSelectUi>(ui => ui.canvasGroup = weapons.Add<CanvasGroup>()),
            root.Add<GunClipUiController>(ui => ui.gunClipUis = [.. tuning.guns.Select(gun => AddClip(root, gun))]),
            reloading,
            gunFlash,
            AddHeadshots(root),
            AddStreak(root)
        );
    }

    private static GameOverScreen AddGameOver(SceneObject parent)
    {
        var screen = Sheet(parent, "Game over");
        return screen.Add<GameOverScreen>(ui =>
        {
            ui.screenWipeImage = Fill(screen, Ink);
            ui.screenWipeImage.Material = new Material(Shading.Wipe, Blend.Alpha);
            ui.levelText = Label(screen, "", 0);
            ui.animationComponent = screen.Add<ClipPlayer>();
            ui.animationClipDisplay = new AnimationClip("Display").Float<GameOverScreen>(
                "",
                s => s.shaderWipeValue,
                (0, 0),
                (0.6f, 0),
                (1.3f, 1),
                (1.6f, 1)
            );
            ui.animationClipHide = new AnimationClip("Hide").Float<GameOverScreen>(
                "",
                s => s.shaderWipeValue,
                (0, 1),
                (0.5f, 0)
            );
        });
    }

    private static GunClipUi AddClip(SceneObject parent, DataStorageGun gun)
    {
        var clip = Box(parent, $"{gun.gunType} clip", new(340, -700), new(gun.baseClipCapacity * 30, 80));
        var spend = new AnimationClip("Spend").Scale("", (0, 1f), (0.15f, 0f));
        return clip.Add<GunClipUi>(ui =>
        {
            ui.gunType = gun.gunType;
            ui.canvasGroup = clip.Add<CanvasGroup>();
            for (var i = 0; i < gun.baseClipCapacity; i++)
            {
                var round = Box(clip, "Round", new((i + 0.5f - gun.baseClipCapacity / 2f) * 30, 0), new(20, 70));
                Fill(round, Gold);
                ui.bulletAnimations.Add(round.Add<ClipPlayer>(player => player.Clip = spend));
            }

            var overlay = Sheet(clip, "Overlay");
            ui.gunClipUiReload = overlay.Add<GunClipUiReload>(reload =>
                (reload.reloadOverlay, reload.image) = (overlay.Rect(), Fill(overlay, Ink.WithAlpha(0.6f)))
            );
        });
    }

    private static GameFeedbackUiController AddHeadshots(SceneObject parent) =>
        parent.Add<GameFeedbackUiController>(ui =>
        {
            var flight = new AnimationClip("Flight").Float<HeadshotFeedbackUiElement>(
                "",
                icon => icon.moveTimerValue,
                (0, 0),
                (0.2f, 0),
                (0.6f, 1)
            );
            var sprite = new Sprite(Texture.White);
            for (var i = 0; i < 3; i++)
            {
                ui.chainedHeadshotDestinations.Add(Box(parent, "Destination", StreakPlace(i), Vector2.Zero).Rect());
                var icon = Box(parent, "Headshot", Vector2.Zero, new(50, 50));
                ui.cachedHeadshotElements.Add(
                    icon.Add<HeadshotFeedbackUiElement>(element =>
                    {
                        element.cachedAnimation = icon.Add<ClipPlayer>(player => player.Clip = flight);
                        element.displayCanvasGroup = Fader(icon);
                        element.cachedRectTransform = icon.Rect();
                        element.imageComponent = Fill(icon, Gold);
                        element.imageComponentSprites = [sprite, sprite, sprite];
                    })
                );
            }
        });

    private static HeadshotStreakUi AddStreak(SceneObject parent)
    {
        var streak = Sheet(parent, "Streak");
        var graph = new AnimatorGraph();
        for (var i = 0; i < 3; i++)
            Fill(Box(streak, $"{i}", StreakPlace(i), new(60, 60)), Gold);
        for (var count = 0; count <= 3; count++)
        {
            var clip = new AnimationClip($"{count}", length: 1);
            for (var i = 0; i < 3; i++)
                clip = clip.Active($"{i}", (0, i < count));
            graph.State($"{count}", clip, then: count == 3 ? "0" : null);
        }

        graph
            .On("Reset", to: "0")
            .On("Headshot", to: "1", from: ["0"])
            .On("Headshot", to: "2", from: ["1"])
            .On("Headshot", to: "3", from: ["2"]);
        return streak.Add<HeadshotStreakUi>(ui =>
            (ui.canvasGroup, ui.cachedAnimator, ui.triggerHeadshot, ui.triggerReset) = (
                streak.Add<CanvasGroup>(),
                streak.Add<Animator>(animator => animator.Graph = graph),
                "Headshot",
                "Reset"
            )
        );
    }

    private static Vector2 StreakPlace(int index) => new(-420 + 80 * index, -700);

    private static SceneObject Sheet(SceneObject parent, string name)
    {
        var sheet = parent.AddChild(name);
        sheet.Rect().Stretch();
        return sheet;
    }

    private static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var box = parent.AddChild(name);
        box.Rect().Place(new(0.5f), new(0.5f), position, size);
        return box;
    }

    private static Image Fill(SceneObject owner, Colour colour) =>
        owner.Add<Image>(image => (image.Colour, image.CatchesPointer) = (colour, false));

    private static AdvancedText Label(SceneObject parent, string words, float y) =>
        Box(parent, "Label", new(0, y), new(900, 110))
            .Add<AdvancedText>(text =>
                (text.Content, text.Font, text.FontSize, text.Outline) = (words, Font.Heavy, 80, new(6, Ink))
            );

    private static DisplayCanvasGroup Fader(SceneObject owner) =>
        owner.Add<DisplayCanvasGroup>(fader => (fader.canvasGroup, fader.fadeSpeed) = (owner.Add<CanvasGroup>(), 4));
}

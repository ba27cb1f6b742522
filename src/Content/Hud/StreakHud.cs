/*
 * Builds the headshot part of the HUD in two calls. AddStreak lays out a tray with one slot per
 * entry in Steps and a sheet of marks over it, and returns the slots. AddHeadshots takes those
 * slots as the landing places of its flying icons, so AddStreak has to run first. The marks are
 * driven by an animator graph from Counting, whose states are clips made by Step: each headshot
 * moves it one step on, and the third lights the fire. Clips find their targets by child name, so
 * a renamed child must be renamed in its clip too.
 */
using Tessark.Platform.Ui;
using static LastLane.Content.HudParts;

namespace LastLane.Content;

/// <summary>Builds the way to the flamethrower: the icons that fly from headshots, and the tray that they fill.</summary>
internal static class StreakHud
{
    /// <summary>
    /// The graph and the HeadshotStreakUi both get these two strings. They must match, or the
    /// component pulls a trigger that no transition listens to.
    /// </summary>
    private const string HeadshotTrigger = "Headshot";
    private const string ResetTrigger = "Reset";
    private const int IconCount = 6;
    private const float MarkSize = 76;
    /// <summary>
    /// Serves twice: as the inset of the fuel sheet in its track, and as the sheet's left offset
    /// once its pivot has moved.
    /// </summary>
    private const float GaugeInset = 6;

    /// <summary>How long an icon hangs over its zombie, and when it has landed.</summary>
    private const float TakeOff = 0.3f;
    /// <summary>
    /// Shared by the flight and by Step, which starts a mark's pop 0.1 s earlier, at 0.45 s, so
    /// that the mark swells as the icon arrives.
    /// </summary>
    private const float Landing = 0.55f;

    /// <summary>
    /// The length sets the number of slots, marks and icon sprites, and which step burns. The
    /// states in Counting and the slot positions are written out for three, so a fourth colour
    /// needs changes there as well.
    /// </summary>
    private static readonly Colour[] Steps = [Theme.Gold, Theme.Fire, Theme.Danger];
    /// <summary>
    /// Used for the still prize in the tray and for the fire among the marks, so that the fire
    /// breaks out right where the prize is.
    /// </summary>
    private static readonly Vector2 FlamePlace = new(120, 2);

    public static (HeadshotStreakUi Streak, List<RectTransform> Slots) AddStreak(
        SceneObject parent,
        GunClipUiController clips,
        float flameSeconds
    )
    {
        // The tray mirrors TrayPlace across the middle of the screen by turning its X round.
        var tray = parent.AddBox("Streak", TrayPlace with { X = -TrayPlace.X }, TraySize, Bottom);
        tray.AddImage(Plates.Tray);
        // ShownWithClip writes this group's alpha in every late frame, so a value set from
        // elsewhere would not last. The marks get a group of their own for that reason.
        tray.Add<ShownWithClip>(shown => (shown.group, shown.clips) = (tray.Add<CanvasGroup>(), clips));
        var slots = Enumerable.Range(0, Steps.Length).Select(i => AddSlot(tray, i)).ToList();
        tray.AddIcon("Prize", Icons.Flame, FlamePlace, 84);

        // The marks share the tray's coordinates, which is why a slot's anchored position can be
        // used for its mark unchanged.
        var marks = tray.AddSheet("Marks");
        // At 84 across, a mark is a little wider than its slot of 76 and covers it.
        foreach (var (i, slot) in slots.Index())
            marks.AddIcon(MarkName(i), Icons.Count(i + 1, Steps[i]), slot.AnchoredPosition, MarkSize + 8);
        AddFire(marks);

        var streak = marks.Add<HeadshotStreakUi>(ui =>
        {
            ui.canvasGroup = marks.Add<CanvasGroup>(group => group.Alpha = 0);
            // The burning time is fixed here, when the graph is built: it becomes the length of
            // the fuel gauge's run in the last step.
            ui.cachedAnimator = marks.Add<Animator>(animator => animator.Graph = Counting(flameSeconds));
            (ui.triggerHeadshot, ui.triggerReset) = (HeadshotTrigger, ResetTrigger);
        });
        return (streak, slots);
    }

    public static GameFeedbackUiController AddHeadshots(SceneObject parent, List<RectTransform> slots)
    {
        var pool = parent.AddSheet("Headshots");
        // The icon hangs still until 0.3 s, then covers its whole way in 0.25 s as moveTimerValue
        // goes from 0 to 1. It pops up to 1.25 and settles by 0.2 s, then shrinks to 0.7 in
        // flight, and its words are gone by 0.38 s. The icons share this one clip.
        var flight = new AnimationClip("Flight")
            .Float<HeadshotFeedbackUiElement>("", icon => icon.moveTimerValue, (TakeOff, 0, Ease.In), (Landing, 1))
            .Scale("", (0, 0.3f, Ease.Out), (0.1f, 1.25f), (0.2f, 1f), (TakeOff, 1f), (Landing, 0.7f))
            .Fade("Words", (TakeOff, 1), (TakeOff + 0.08f, 0));
        return pool.Add<GameFeedbackUiController>(ui =>
        {
            ui.chainedHeadshotDestinations = slots;
            // The icons are built before the search for captions below, which would otherwise find
            // none.
            ui.cachedHeadshotElements = [.. Enumerable.Range(0, IconCount).Select(_ => AddFlyingIcon(pool, flight))];

            // One bullet often takes two heads, one just behind the other.
            Graphic[] captions = [.. pool.FindAllBelow<TextGraphic>(includeInactive: true)];
            // Each caption is given the whole array, itself included.
            foreach (var caption in captions)
                caption.Object.Add<LatestOnly>(latest => latest.captions = captions);
        });
    }

    /// <summary>
    /// Counts from one: index 0 gives "Mark 1". Both the building of the marks and the clips in
    /// Step take the name from here.
    /// </summary>
    private static string MarkName(int index) => $"Mark {index + 1}";

    private static RectTransform AddSlot(SceneObject tray, int index)
    {
        // The slots stand 80 apart, at -122, -42 and 38, which leaves the right end of the tray to
        // the flame at 120.
        var slot = tray.AddBox("Slot", new(-122 + index * (MarkSize + 4), 1), new(MarkSize));
        slot.AddImage(Plates.Circle, Theme.Ink);
        slot.AddSheet("Skull", inset: 12).AddImage(Icons.Skull, Theme.Plain);
        return slot.Rect();
    }

    private static void AddFire(SceneObject marks)
    {
        var fire = marks.AddBox("Fire", FlamePlace, new(160));
        fire.AddIcon("Glow", Plates.Glow, new(0, 20), 300).Colour = Theme.Fire;
        fire.AddIcon("Flame", Icons.Flame, new(16, 26), 140);
        // The flicker moves the child "Flame" while Step pops "Fire" itself, so the two clips do
        // not fight over one scale. Its first and last keys are equal, so the loop has no jump.
        fire.Idles(
            new AnimationClip("Flicker", loops: true)
                .Scale(
                    "Flame",
                    (0, new Vector3(1, 1.1f, 1)),
                    (0.12f, new Vector3(1.07f, 0.96f, 1)),
                    (0.24f, new Vector3(1, 1.1f, 1))
                )
                .Rotation("Flame", (0, Tilt(-4)), (0.1f, Tilt(4)), (0.24f, Tilt(-4)))
        );

        var gauge = marks.AddBox("Gauge", new(0, 4 - TraySize.Y / 2), new(300, 32));
        gauge.AddImage(Plates.Track);
        // With the pivot on the left edge, scaling X down drains the bar towards the left instead
        // of into its middle. The offset is set again because it counts from the pivot.
        var fuel = gauge.AddSheet("Fuel", GaugeInset).AddImage(Plates.Bar(Theme.Fire)).Rect();
        (fuel.Pivot, fuel.AnchoredPosition) = (new(0, 0.5f), new(GaugeInset, 0));

        var cry = marks.AddBox("Cry", new(-50, 126), new(260, 100));
        cry.AddWords(TextStyle.Outlined(72, Theme.Gold), "loc_hud_flamethrower");
        cry.Lean(6);
    }

    /// <summary>Nothing tells the streak that the flame has gone out, so its last step ends by itself.</summary>
    private static AnimatorGraph Counting(float flameSeconds) =>
        new AnimatorGraph()
            .State("0", Step(0))
            .State("1", Step(1))
            .State("2", Step(2))
            .State("3", Step(3, flameSeconds), then: "0")
            .On(ResetTrigger, to: "0")
            .On(HeadshotTrigger, to: "1", fade: 0, from: ["0", "3"])
            .On(HeadshotTrigger, to: "2", fade: 0, from: ["1"])
            .On(HeadshotTrigger, to: "3", fade: 0, from: ["2"]);

    /// <summary>
    /// Makes the pose for a number of headshots. Step(2) holds mark 1 at full size, pops mark 2 and
    /// keeps mark 3 at zero. A clip sets every mark and every part of the fire, so a jump from any
    /// state leaves nothing behind from the one before.
    /// </summary>
    private static AnimationClip Step(int count, float burnSeconds = 0)
    {
        var clip = new AnimationClip($"{count}");
        for (var i = 0; i < Steps.Length; i++)
        {
            // The newest mark pops. For a count of 0 this compares with -1, so no mark pops and
            // each is scaled to 0.
            if (i == count - 1)
                clip.Pop(MarkName(i), at: Landing - 0.1f, peak: 1.5f);
            else
                clip.Scale(MarkName(i), (0, i < count ? 1f : 0f));
        }

        var burns = count == Steps.Length;
        // The key is written when the parts are off too: that is what puts the fire out when a
        // reset or a new headshot cuts the burning short.
        foreach (var part in (string[])["Fire", "Cry", "Gauge"])
            clip.Active(part, (0, burns));
        // The fuel shrinks evenly to nothing at burnSeconds. That last key stretches the clip over
        // the whole burn, after which the graph goes back to state "0".
        return burns
            ? clip.Pop("Fire", at: 0, peak: 1.6f)
                .Pop("Cry", at: 0.1f, peak: 1.3f)
                .Scale("Gauge/Fuel", (0, Vector3.One, Ease.Linear), (burnSeconds, new Vector3(0, 1, 1)))
            : clip;
    }

    private static HeadshotFeedbackUiElement AddFlyingIcon(SceneObject pool, AnimationClip flight)
    {
        var icon = pool.AddBox("Headshot", Vector2.Zero, new(116));
        var words = icon.AddBox("Words", new(0, 84), new(400, 70));
        words.AddWords(TextStyle.Outlined(48, Theme.Gold), "loc_hud_headshot");
        // Gives the flight's fade of "Words" an opacity to work on, apart from that of the icon.
        words.Add<CanvasGroup>();
        return icon.Add<HeadshotFeedbackUiElement>(element =>
        {
            element.cachedAnimation = icon.Add<ClipPlayer>(player => player.Clip = flight);
            element.displayCanvasGroup = icon.AddFader(0.05f);
            element.cachedRectTransform = icon.Rect();
            // In the order of Steps, so that a sprite's index is its place in the streak. The next
            // line reads the first one back and has to follow.
            element.imageComponentSprites = [.. Steps.Select(Icons.HeadshotIn)];
            element.imageComponent = icon.AddImage(element.imageComponentSprites[0]);

            // Above the zombie, where it hides neither the head's flight nor the next target.
            element.worldOffset = new(0, 2.4f, 0);
        });
    }
}

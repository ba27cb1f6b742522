/*
 * Builds the panel, entry and two keys for one TextBox and runs them until it is done or
 * cancelled. Show creates the object, and OnCreated captures the input and lays out the plates.
 * Each frame the box takes the keys first, then TakePointer handles the pointer and ShowEntry
 * displays what changed. The text, the caret's place and the outcome live in the TextBox; the view
 * keeps only what it last showed and which key is held.
 */
using System.Globalization;
using SkiaSharp;

namespace Tessark.Platform.Ui;

/// <summary>Shows a text box above everything else, and holds all input for it.</summary>
internal sealed class TextBoxView : Component
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;
    private const float Lip = 12;
    private const float EntryWidth = 888;

    private static readonly Vector2 KeySize = new(428, 132);

    /// <summary>
    /// The corner radius of 32 lies within the border of 40, which leaves 96 - 2 * 40 = 16 pixels
    /// in the middle to stretch, so the corners keep their shape on large plates.
    /// </summary>
    private static readonly Sprite Rounded = new(
        Picture((canvas, paint) => canvas.DrawRoundRect(0, 0, 96, 96, 32, 32, paint))
    )
    {
        Border = new Vector4(40),
    };
    /// <summary>
    /// Points go in pairs, one stroke to a pair, which is why the tick's corner (38, 76) is given
    /// twice.
    /// </summary>
    private static readonly Sprite Tick = Icon([new(14, 52), new(38, 76), new(38, 76), new(82, 22)]);
    private static readonly Sprite Cross = Icon([new(20, 20), new(76, 76), new(20, 76), new(76, 20)]);

    private readonly TextBoxLook look = Resources.Load<TextBoxLook>(TextBoxLook.ResourcePath) ?? new();

    private TextBox box = Later<TextBox>();
    private InputCapture capture = Later<InputCapture>();
    private AdvancedText entry = Later<AdvancedText>();
    private Image caret = Later<Image>();
    private Image confirm = Later<Image>();
    private Image cancel = Later<Image>();
    private Image? held;
    /// <summary>
    /// Starts with a null text, which no box has, so the first ShowEntry fills in even an empty
    /// entry.
    /// </summary>
    private (string? Text, int Caret) shown;
    private float sinceChange;

    public static void Show(TextBox box)
    {
        var root = new SceneObject("Text box");
        Scenes.KeepAcrossLoads(root);
        root.Add<Canvas>(canvas => canvas.SortOrder = int.MaxValue);
        root.Add<CanvasScaler>(scaler => scaler.Match = CanvasScaler.Matching.Expand);
        // The box is handed over in the set-up call because OnCreated already reads its options.
        root.Add<TextBoxView>(view => view.box = box);
    }

    protected override void OnCreated()
    {
        capture = Input.Capture();
        Object.Add<Image>(shade => shade.Colour = look.Ink.Shaded(0.4f).WithAlpha(0.85f));
        var height = box.Options.Multiline ? 420 : 152;
        // Leaves 48 units beside and above the frame: for a single line the panel is 152 + 288 =
        // 440 high, so its top is at 220 and the frame's at 96 + 76 = 172.
        var panel = Plate(Object, "Panel", new(0, 200), new(EntryWidth + 96, height + 288), look.Panel);
        var frame = Plate(
            panel.Object,
            "Frame",
            new(0, 96),
            new(EntryWidth, height),
            box.Options.Alert ? look.Danger : look.Accent
        );
        var well = Plate(frame.Object, "Well", Vector2.Zero, new(EntryWidth - 12, height - 12), look.Ink);
        entry = well
            .Object.AddChild("Entry")
            .Add<AdvancedText>(text =>
            {
                text.RectTransform.Stretch(margin: 28);
                text.Alignment = box.Options.Multiline ? TextAnchor.TopLeft : TextAnchor.Left;
                (text.AutoSize, text.MinimumAutoSize, text.MaximumAutoSize) = (true, 16, 60);
            });
        caret = entry.Object.AddChild("Caret").Add<Image>(image => image.Colour = look.Accent);

        // Lines up the keys' outer edges with the frame's: (888 - 428) / 2 = 230, and half a key
        // further is 444, half of 888.
        var keyPlace = new Vector2((EntryWidth - KeySize.X) / 2, -height / 2 - 36);
        cancel = AddKey(panel.Object, "Cancel", keyPlace with { X = -keyPlace.X }, look.Danger, Cross);
        confirm = AddKey(panel.Object, "Confirm", keyPlace, look.Confirm, Tick);
        ShowEntry();
    }

    protected override void OnFrame()
    {
        box.TakeKeys(capture.State);
        TakePointer(capture.State);
        ShowEntry();
        if (box.Status is TextBoxStatus.Done or TextBoxStatus.Cancelled)
            Object.Destroy();
    }

    protected override void OnDestroyed()
    {
        capture.Dispose();
        // Close keeps the first outcome, so this one counts only when the view is destroyed before
        // the entry was settled.
        box.Close(TextBoxStatus.Cancelled);
    }

    private void TakePointer(InputState input)
    {
        var under =
            confirm.RectTransform.ContainsScreenPoint(input.PointerPosition) ? confirm
            : cancel.RectTransform.ContainsScreenPoint(input.PointerPosition) ? cancel
            : null;
        if (input.PointerWentDown)
        {
            // Set before the release is looked at, so that a press and release within one frame
            // still count. A press beside the keys holds null, and sliding onto a key then does
            // nothing.
            held = under;
            PlaceCaret(input.PointerPosition);
        }
        if (input.PointerWentUp && held is not null && held == under)
            box.Close(held == confirm ? TextBoxStatus.Done : TextBoxStatus.Cancelled);
        // Comes before held is cleared, as the face that was let go still has to rise by the lip's
        // 12 units.
        held?.RectTransform.AnchoredPosition = new Vector2(0, input.PointerIsDown ? 0 : Lip);
        if (!input.PointerIsDown)
            held = null;
    }

    private void PlaceCaret(Vector2 screenPoint)
    {
        var area = entry.RectTransform;
        if (!area.TryScreenToLocal(screenPoint, camera: null, out var local) || !area.Rect.Contains(local))
            return;
        var layout = entry.Arranged;
        // The candidates are the starts of the text elements and the end, so the caret cannot land
        // between a letter and its combining accent. The vertical distance is compared first: the
        // nearest line wins, then the nearest place in it.
        box.Caret = StringInfo
            .ParseCombiningCharacters(box.Text)
            .Append(box.Text.Length)
            .MinBy(place =>
            {
                var distance = Vector2.Abs(area.Rect.Min + CaretCentre(layout, place) - local);
                return (distance.Y, distance.X);
            });
    }

    private static Vector2 CaretCentre(TextLayout layout, int place) =>
        layout.PositionOf(place) + new Vector2(0, layout.Settings.Face.CapitalHeight * layout.Settings.Size / 2);

    private void ShowEntry()
    {
        sinceChange += Clock.UnscaledStep;
        if (shown != (box.Text, box.Caret))
        {
            (shown, sinceChange) = ((box.Text, box.Caret), 0);
            var isEmpty = box.Text.Length == 0;
            // One dot for each char of the text keeps the caret's index valid in the hidden entry
            // too.
            entry.Content =
                isEmpty ? box.Options.Placeholder ?? ""
                : box.Options.Secure ? new string('•', box.Text.Length)
                : box.Text;
            entry.Colour = look.Writing.WithAlpha(isEmpty ? 0.55f : 1);
            var layout = entry.Arranged;
            var size = new Vector2(CaretWidth, layout.Settings.Size);
            caret.RectTransform.Place(Vector2.Zero, Vector2.Zero, CaretCentre(layout, box.Caret), size);
        }
        // A change sets the time back to 0, so the caret shows at once after typing; at 0.3
        // seconds it is still visible, at 0.7 hidden.
        caret.Enabled = sinceChange % BlinkSeconds < BlinkSeconds / 2;
    }

    private Image AddKey(SceneObject parent, string name, Vector2 position, Colour colour, Sprite icon)
    {
        var lip = Plate(parent, name, position, KeySize, colour.Shaded(0.6f));
        var face = Plate(lip.Object, "Face", new(0, Lip), KeySize, colour);
        var mark = Plate(face.Object, "Icon", Vector2.Zero, new(80), look.Ink);
        mark.Sprite = icon;
        return face;
    }

    private static Image Plate(SceneObject parent, string name, Vector2 position, Vector2 size, Colour colour) =>
        parent
            .AddChild(name)
            .Add<Image>(image =>
            {
                (image.Sprite, image.Kind, image.Colour) = (Rounded, ImageKind.Sliced, colour);
                (image.RectTransform.AnchoredPosition, image.RectTransform.SizeDelta) = (position, size);
            });

    private static Sprite Icon(SKPoint[] strokes) =>
        new(Picture((canvas, paint) => canvas.DrawPoints(SKPointMode.Lines, strokes, paint)));

    private static Texture Picture(Action<SKCanvas, SKPaint> draw)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 18,
            StrokeCap = SKStrokeCap.Round,
        };
        var texture = Texture.Paint(96, 96, canvas => draw(canvas, paint));
        texture.Mipmaps = true;
        return texture;
    }
}

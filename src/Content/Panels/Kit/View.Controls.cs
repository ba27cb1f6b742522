using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

public partial class View
{
    private const float ButtonWidth = 560;
    private const float TextMargin = 28;

    /// <summary>A button with a localised label, and perhaps an icon before it.</summary>
    public ButtonView Button(string key, Colour colour, Sprite? icon = null)
    {
        const float iconSize = 96;
        var button = BlankButton(colour).Named(key);
        var line = button.Face.Row(gap: 20).Fill(TextMargin, 8);

        // The label gives way, and shrinks its letters, when the two do not fit side by side.
        var layout = line.Object.Require<HorizontalLayout>();
        (layout.SetsWidths, layout.SetsHeights, layout.FillsHeight) = (true, true, true);
        if (icon is not null)
            line.Picture(icon, iconSize)
                .Object.Add<LayoutElement>(element => element.MinimumWidth = element.PreferredWidth = iconSize);
        button.Label = line.Text(key, Theme.ButtonLabel).Width(0);
        return button;
    }

    public ButtonView IconButton(Sprite icon, Colour colour, float size = Theme.IconButtonSize)
    {
        var button = BlankButton(colour).Size(size, size);
        button.Face.Picture(icon, size * 0.62f);
        return button;
    }

    /// <summary>A button whose face is for you to fill.</summary>
    public ButtonView BlankButton(Colour colour)
    {
        var element = Wide("Button", ButtonWidth, Theme.ButtonHeight);
        var look = ButtonLook.Dress(element.Object.Add<Button>(), colour);
        return new(element.Pressable(), new View(look.face.Object, Scope));
    }

    /// <summary>Makes this element the plate of a larger control round it, and gives the face to fill.</summary>
    public View LookOf(Control control, Colour colour) =>
        new(ButtonLook.Dress(control, colour, Object).face.Object, Scope);

    /// <summary>A button with no look of its own, which fills this element. What it holds dims when it is pressed.</summary>
    public ButtonView TapArea(Action<View>? contents = null)
    {
        var area = Sheet().Named("Tap area").Plain();
        return new(area.Pressable(), area.Holding(contents));
    }

    /// <summary>The node that hears of presses anywhere but on this element.</summary>
    public UiDataStorageNodeAntiButton PressesOutside() =>
        Bind<UiDataStorageNodeAntiButton, UiAntiButtonPopulator>(populator =>
            populator.antiButton = Object.Add<AntiButton>()
        );

    public View<UiDataStorageNodeSwitch> Switch(bool on = false)
    {
        const float width = 168;
        const float height = 84;
        const float fillHeight = BarHeight - 2 * BarInset;
        var element = Child("Switch", width, Theme.SmallestTarget).Plain();
        var track = element.Picture(Plates.Track, width, BarHeight);
        var fill = track.Picture(Plates.Bar(Theme.Go), fillHeight).At(Anchor.Left, BarInset);
        var knob = track.Picture(Plates.Knob, height).At(Anchor.Left);
        return element.Bind<UiDataStorageNodeSwitch, UiSwitchPopulator>(
            populator =>
            {
                PressOwnButton(populator);
                (populator.slider, populator.sliderOffset) = (knob.RectTransform, new(width / height - 1, 0));
                populator.fillFitter = fill.Object.Add<AspectFitter>(fitter =>
                    fitter.Mode = AspectMode.WidthFromHeight
                );
                (populator.fillRatio, populator.slideDuration) = (
                    (width - height / 2) / fillHeight,
                    Theme.EaseSeconds / 2
                );
            },
            node => node.defaultState = on
        );
    }

    /// <summary>A switch at the end of a tile that says what it is for.</summary>
    public View<UiDataStorageNodeSwitch> Switch(string key, bool on = false, float height = 160)
    {
        var tile = Wide(key, UsualWidth, height).On(Plates.Tile);
        var control = tile.Switch(on).At(Anchor.Right, -TextMargin);
        var label = tile.Text(key, Theme.Body).Fill(TextMargin + 8, 12).Aligned(TextAnchor.Left);
        label.RectTransform.OffsetMaximum -= new Vector2(control.RectTransform.Size.X + 8, 0);
        return new(tile, control.Node);
    }

    public View<UiDataStorageNodeSlider> Slider(Colour colour, float minimum = 0, float maximum = 1)
    {
        const float knobSize = 96;
        var element = Wide("Slider", UsualWidth, Theme.SmallestTarget).Catching();
        var track = element.Sheet().Fill(0, (Theme.SmallestTarget - BarHeight) / 2).On(Plates.Track);
        var travel = track.Sheet().Fill(knobSize / 2, BarInset);
        var fill = travel.Sheet().On(Plates.Bar(colour));
        fill.RectTransform.OffsetMinimum = new(BarInset - knobSize / 2, 0);
        var knob = travel.Picture(Plates.Knob, knobSize);
        return element.Bind<UiDataStorageNodeSlider, UiSliderPopulator>(populator =>
            populator.slider = element.Object.Add<Slider>(slider =>
                (slider.Fill, slider.Handle, slider.Minimum, slider.Maximum) = (
                    fill.RectTransform,
                    knob.RectTransform,
                    minimum,
                    maximum
                )
            )
        );
    }

    /// <summary>A field that shows a dimmer prompt until the player has typed. What it shows is its node's display text.</summary>
    public View<UiDataStorageNodeTextEntryButton> TextEntry(string promptKey, int characterLimit) =>
        Entry<UiTextEntryButtonPopulator>(promptKey, (populator, _) => populator.characterLimit = characterLimit);

    /// <summary>A text entry that shows a warning while its address is not valid.</summary>
    public View<UiDataStorageNodeTextEntryButton> EmailEntry(string promptKey) =>
        Entry<UiEmailEntryButtonPopulator>(
            promptKey,
            (populator, mark) =>
                populator.alertImage = mark.Sheet(inset: -6)
                    .Object.Add<TessarkImage>(alert => alert.sprite = Icons.Warning)
        );

    /// <summary>A link whose press only tells the panel's code, unless it <paramref name="opens"/> the address itself.</summary>
    public View<UiDataStorageNodeUrlButton> Link(string key, string url, bool opens = false)
    {
        var element = Wide(key, UsualWidth, Theme.SmallestTarget).Plain();
        var words = element.Line(key, Theme.Link).Fill();
        return element.Bind<UiDataStorageNodeUrlButton, UiUrlButtonPopulator>(
            populator =>
            {
                PressOwnButton(populator);
                populator.text = words.Object.Require<TessarkAdvancedText>();
            },
            node => (node.displayText, node.url, node.openUrl) = (Phrase(key), url, opens)
        );
    }

    private static void PressOwnButton(UiInteractablePopulator populator) =>
        populator.button = populator.Require<Button>();

    private View<UiDataStorageNodeButton> Pressable() =>
        Bind<UiDataStorageNodeButton, UiButtonPopulator>(PressOwnButton);

    /// <summary>Makes this element a button without a plate.</summary>
    private View Plain(Sprite? background = null)
    {
        Object.Add<DimmingButton>(button => button.group = ClaimOpacity());
        return background is null ? Catching() : this.On(background);
    }

    private View<UiDataStorageNodeTextEntryButton> Entry<TPopulator>(string promptKey, Action<TPopulator, View> design)
        where TPopulator : UiTextEntryButtonPopulatorBase
    {
        const float markSize = 68;
        var element = Wide(promptKey, UsualWidth, Theme.IconButtonSize).Plain(Plates.Well);
        var mark = element.Picture(Icons.Pencil, markSize).At(Anchor.Right, -TextMargin);
        var shown = element.RawText(Theme.Body).Fill(TextMargin + 8, 8).Aligned(TextAnchor.Left);
        shown.RectTransform.OffsetMaximum -= new Vector2(markSize, 0);

        // What is typed may be of any length.
        shown.Object.Add<RectClip>();
        return element.Bind<UiDataStorageNodeTextEntryButton, TPopulator>(
            populator =>
            {
                PressOwnButton(populator);
                design(populator, mark);
            },
            node =>
            {
                (node.unsetText, node.displayText) = (Phrase(promptKey), shown);
                node.unsetColour.Constant = Theme.Prompt;
            }
        );
    }
}

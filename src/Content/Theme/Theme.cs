using Tessark.Platform.Online;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>The interface's colours, text styles and sizes. Sizes are in pixels of the logical screen.</summary>
public static class Theme
{
    public const float Margin = 48;
    public const float Gap = 32;
    public const float SmallestTarget = 120;
    public const float SmallestText = 36;
    public const float ButtonHeight = 156;
    public const float IconButtonSize = 140;

    /// <summary>The strip along the bottom of the screen that an advert banner may cover.</summary>
    public const float BannerHeight = PlaceholderAdverts.BannerHeight;

    /// <summary>How long a panel takes to come or go.</summary>
    public const float EaseSeconds = 0.22f;

    public static readonly Colour Ink = Colour.Hex(0x1D1A31);
    public static readonly Colour Panel = Colour.Hex(0x2B2750);
    public static readonly Colour Raised = Colour.Hex(0x453E7E);
    public static readonly Colour Text = Colour.Hex(0xFFF8E7);
    public static readonly Colour Muted = Colour.Hex(0xBDB5E6);

    /// <summary>What an empty field says it wants: plainly dimmer than what is typed, yet 5.5:1 on the field's ink.</summary>
    public static readonly Colour Prompt = Colour.Hex(0x958EB9);
    public static readonly Colour Go = Colour.Hex(0x7ED321);
    public static readonly Colour Gold = Colour.Hex(0xFFC53D);
    public static readonly Colour Danger = Colour.Hex(0xFF4D5A);
    public static readonly Colour Info = Colour.Hex(0x3DB4FF);
    public static readonly Colour Plain = Colour.Hex(0x7668E0);
    public static readonly Colour Disabled = Colour.Hex(0x7B7990);
    public static readonly Colour Slime = Colour.Hex(0xA6F23B);
    public static readonly Colour Fire = Colour.Hex(0xFF7A2E);

    /// <summary>Dims whatever lies behind a dialogue.</summary>
    public static readonly Colour Scrim = Ink.WithAlpha(0.78f);

    public static readonly TextStyle Display = TextStyle.Outlined(140, Gold);
    public static readonly TextStyle Title = TextStyle.Outlined(92, Text);
    public static readonly TextStyle Heading = TextStyle.Outlined(64, Text);
    public static readonly TextStyle Number = TextStyle.Outlined(64, Gold);
    public static readonly TextStyle ButtonLabel = TextStyle.Outlined(58, Text);
    public static readonly TextStyle Label = TextStyle.Outlined(42, Text);
    public static readonly TextStyle Body = new(Font.Medium, 42, Text);
    public static readonly TextStyle Caption = new(Font.Medium, SmallestText, Muted);
    public static readonly TextStyle Link = new(Font.Bold, 42, Colour.Hex(0x7FD0FF));

    /// <summary>Lists the interface's materials, the text box's colours and the window's icon.</summary>
    public static void AddTo(Catalogue catalogue) =>
        catalogue
            .AddResource(GreyscaleImage.MaterialPath, () => new Material(Shading.Greyscale, Blend.Alpha))
            .AddResource(GradientImage.MaterialPath, CreateGradient)
            .AddResource(TextBoxLook.ResourcePath, CreateTextBoxLook)
            .AddResource(GameContent.WindowIcon, Logo.PaintWindowIcon);

    private static TextBoxLook CreateTextBoxLook() =>
        new()
        {
            Ink = Ink,
            Panel = Panel,
            Writing = Text,
            Accent = Gold,
            Confirm = Go,
            Danger = Danger,
        };

    private static Material CreateGradient()
    {
        var gradient = new Material(Shading.Gradient, Blend.Alpha);
        gradient.SetColour(Material.SecondaryColourName, Colour.White);
        return gradient;
    }
}

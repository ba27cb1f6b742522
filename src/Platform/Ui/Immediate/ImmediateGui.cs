namespace Tessark.Platform.Ui;

/// <summary>
/// Controls for tools and diagnostics, which last for the frame in which a component's GUI hook asks for them and lie
/// over everything else. Their areas are in screen pixels from the top left, with y down.
/// </summary>
public static class ImmediateGui
{
    public static GuiSkin Skin { get; } = new();

    /// <summary>While this is off, controls are drawn faded and ignore the pointer. Every frame starts with it on.</summary>
    public static bool Enabled
    {
        get => GuiPass.Current.Enabled;
        set => GuiPass.Current.Enabled = value;
    }

    public static void Label(Rect area, GuiContent content, GuiStyle? style = null) =>
        GuiPass.Current.Show(area, content, style ?? Skin.Label);

    public static void Box(Rect area, GuiContent content, GuiStyle? style = null) =>
        GuiPass.Current.Show(area, content, style ?? Skin.Box);

    /// <returns>True in the frame in which a press that began on the button ends on it.</returns>
    public static bool Button(Rect area, GuiContent content, GuiStyle? style = null)
    {
        var pass = GuiPass.Current;
        pass.Show(area, content, style ?? Skin.Button, pass.IsPressed(area));
        return pass.TakeClick(area);
    }

    /// <returns>The value, turned over if the toggle has just been clicked.</returns>
    public static bool Toggle(Rect area, bool value, GuiContent content, GuiStyle? style = null)
    {
        var pass = GuiPass.Current;
        value ^= pass.TakeClick(area);
        pass.Show(area, content, style ?? Skin.Toggle, pass.IsPressed(area), value);
        return value;
    }
}

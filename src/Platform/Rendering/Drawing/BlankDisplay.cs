namespace Tessark.Platform;

/// <summary>The display of a host without a window. Its pictures have the right size and show only the backdrop.</summary>
public sealed class BlankDisplay : IDisplay
{
    public bool IsWatched { get; set; }

    public void Draw(DrawList list)
    {
        foreach (var view in list.Views)
            view.Target?.Fill(BackdropOf(view) ?? default);
    }

    public Texture Capture(DrawList list)
    {
        var colour = Colour.Black;
        foreach (var view in list.Views)
        {
            if (view.Target is null)
                colour = BackdropOf(view) ?? colour;
        }
        var size = Screen.Size * Drawing.PixelScale;
        return Texture.Filled((int)size.X, (int)size.Y, colour);
    }

    private static Colour? BackdropOf(DrawView view) =>
        view.Camera?.Backdrop switch
        {
            Backdrop.Sky => view.Atmosphere.Horizon,
            Backdrop.Colour => view.Camera.BackdropColour,
            _ => null,
        };
}

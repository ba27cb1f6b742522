namespace Tessark.Platform.Ui;

/// <summary>Shows a whole texture, such as a download or what a camera drew.</summary>
public class RawImage : Graphic
{
    [Stored]
    public Texture? Picture { get; set; }

    public override Texture Texture => Picture.OrNone() ?? base.Texture;
}

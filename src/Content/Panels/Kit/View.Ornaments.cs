using Template;
using Tessark.Ui;

namespace LastLane.Content;

public partial class View
{
    /// <summary>Room for a prize, with sunbeams that turn behind it and reach well beyond.</summary>
    public View Showcase(float size, Colour light, Action<View>? prize = null)
    {
        var stage = Box(size, size).Named("Showcase");
        stage.Picture(Plates.Rays, 1.9f * size, tint: light.WithAlpha(0.55f)).Idles(Idling.Spin(seconds: 16));
        stage.Picture(Plates.Glow, 1.4f * size, tint: light.WithAlpha(0.45f));
        return stage.Holding(prize);
    }

    /// <summary>A count on a red dot.</summary>
    public View<UiDataStorageNodeNumberText> Badge(float size)
    {
        var rim = Picture(Plates.Circle, size, tint: Theme.Ink).Named("Badge");
        rim.Picture(Plates.Circle, size - 12, tint: Theme.Danger);
        return new(rim, rim.Number(Theme.Label).Fill());
    }

    /// <summary>The node through which code makes this element bounce.</summary>
    public UiDataStorageNodeBounce Bounces() => Bind<UiDataStorageNodeBounce, UiBouncePopulator>(_ => { });
}

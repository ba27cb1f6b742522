namespace LastLane.Content;

/// <summary>The order of the screen's canvases, bottom to top. The text box lies above them all.</summary>
public static class SortOrder
{
    public const int Hud = 0;
    public const int InGame = 100;
    public const int Menu = 200;
    public const int Continue = 300;
    public const int Store = 400;
    public const int Bonus = 500;
    public const int Tips = 600;
    public const int ConsentBanner = 700;
    public const int Splash = 800;
    public const int Consent = 900;
    public const int Busy = 1000;
    public const int Advert = 1100;
}

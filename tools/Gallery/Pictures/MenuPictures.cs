using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The splash, each state of the main menu and the shell's small panels, in both languages.</summary>
public sealed class MenuPictures : IPictures
{
    public void Take(Studio studio)
    {
        foreach (var locale in (string[])["en-US", "de-DE"])
            new MenuTour(locale, (screen, _) => studio.Save($"{screen}-{locale[..2]}")).Run();
    }
}

using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>Every screen of the incremental variant, in both languages.</summary>
public sealed class IncrementalPictures : IPictures
{
    public void Take(Studio studio)
    {
        foreach (var locale in (string[])["en-US", "de-DE"])
            new MetaGameTour(locale, (name, _) => studio.Save($"incremental-{name}-{locale[..2]}")).Run();
    }
}

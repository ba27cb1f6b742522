using Tessark;
using Tessark.Platform.Ui;

namespace Template;

/// <summary>The screen shown until the game is ready. It carries its own translations, as no others are loaded yet.</summary>
public class LogoSplash : Component
{
    [Stored]
    public AdvancedText? loadingText;

    [Stored]
    public Translation[]? loadingTextLocalisation;

    protected override void OnStarted()
    {
        var translation = loadingTextLocalisation?.FirstOrDefault(each =>
            each.language.ToLowerInvariant() == Locale.Language
        );
        if (translation is not null)
            loadingText?.Content = translation.text;
    }

    /// <summary>The loading text in one language.</summary>
    public class Translation
    {
        [Stored]
        public string language = "";

        [Stored]
        public string text = "";
    }
}

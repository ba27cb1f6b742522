using System.Text.RegularExpressions;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A link. Its display text may hold the placeholders {url} and {title}.</summary>
public partial class UiDataStorageNodeUrlButton : UiDataStorageNodeInteractable
{
    [Stored]
    public UiDataStorageNodeLocalisationValue? displayText;

    [Stored]
    public UiDataStorageNodeLocalisationValue? titleText;

    /// <summary>Whether a press opens the link in the system's browser.</summary>
    [Stored]
    public bool openUrl;

    [Stored]
    public string url = "";

    private readonly TextBuffer formatted = new();

    public event Action? pressedAction;

    public event Action<UiDataStorageNodeUrlButton>? pressedActionShared;

    public event Action<string>? pressedActionWithData;

    public string Url => url;

    public string Title => titleText is { Assigned: true } ? titleText.AssignedText : url;

    public string FormattedText
    {
        get
        {
            if (displayText is not { Assigned: true, AssignedText: { Length: > 0 } text })
                return url;

            try
            {
                return Substitute(text);
            }
            catch (Exception)
            {
                // The bare address still makes a usable link.
                return url;
            }
        }
    }

    [GeneratedRegex(@"\{(.*?)\}")]
    private static partial Regex Placeholder { get; }

    public override void OnInitialise()
    {
        base.OnInitialise();
        ShareConverter();
    }

    public virtual void OnPressed(PointerEvent? data)
    {
        pressedAction?.Invoke();
        pressedActionShared?.Invoke(this);
        pressedActionWithData?.Invoke(url);
        if (openUrl)
            Device.OpenUrl(url);
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.TryRemap(ref displayText);
        referenceMap.TryRemap(ref titleText);
        ShareConverter();
    }

    private void ShareConverter()
    {
        displayText?.Initialise(LocalisationConverter);
        titleText?.Initialise(LocalisationConverter);
    }

    private string Substitute(ReadOnlySpan<char> text)
    {
        formatted.Clear();
        var copied = 0;
        foreach (var match in Placeholder.EnumerateMatches(text))
        {
            var placeholder = text.Slice(match.Index, match.Length);
            var filled = placeholder switch
            {
                "{url}" => url,
                "{title}" => Title,
                _ => placeholder,
            };
            formatted.Append(text[copied..match.Index]).Append(filled);
            copied = match.Index + match.Length;
        }
        return formatted.Append(text[copied..]).ToString();
    }
}

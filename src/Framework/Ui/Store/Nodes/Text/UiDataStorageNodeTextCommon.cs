/*
 * Formats a text by replacing each {name} with the text of a node from the substitution list, then
 * adding prefix and suffix. A substitution can itself be a text node with substitutions, so
 * FormatText may recurse through several nodes; each has its own buffer and a flag that stops it
 * from being entered twice. Lists from older data are merged in OnAfterRead, before lookups and
 * remapping can see their entries. The generic class adds the slot for the text itself.
 */
using Tessark.Localisation;

namespace Tessark.Ui;

/// <summary>How a text looks, and the nodes that fill its placeholders.</summary>
public abstract class UiDataStorageNodeTextCommon : UiDataStorageNode, IUiDataStorageTextSubstitution
{
    [Stored]
    public StringValue prefix = new();

    [Stored]
    public StringValue suffix = new();

    [Stored]
    public ColourValue colour = new();

    [Stored]
    public FontValue font = new();

    [Stored]
    public AdvancedTextFontValue proFont = new();

    [Stored]
    public FontStyleValue fontStyle = new();

    [Stored]
    public AdvancedTextFontStyleValue proFontStyle = new();

    [Stored]
    public FloatValue fontSize = new();

    [Stored]
    public FloatValue fontScale = new();

    /// <summary>Searched in order for each placeholder's name.</summary>
    [Stored, UiDataStorageNodeFilter(typeof(IUiDataStorageTextSubstitution))]
    public UiDataStorageNode[] substitutionList = [];

    // Older data keeps one list for each kind of substitution; reading it moves them into the list above.
    [Stored]
    public UiDataStorageNodeTextCommon[] substitutionTextList = [];

    [Stored]
    public UiDataStorageNodeStringValue[] substitutionStringList = [];

    [Stored]
    public UiDataStorageNodeLocalisationValue[] substitutionLocalisationList = [];

    private readonly TextBuffer formatted = new();
    /// <summary>
    /// True while this node fills its buffer. A nested call on the same node would clear the
    /// half-built text.
    /// </summary>
    private bool formatting;

    public abstract bool Assigned { get; }

    public abstract string AssignedText { get; }

    public string SubstitutionIdentifier => identifier;

    /// <summary>Fills the placeholders of a text and puts the prefix and the suffix round it.</summary>
    public virtual string FormatText(string text)
    {
        // With nothing to fill or add, the text is returned as it came, without touching the
        // buffer.
        var hasPlaceholders = substitutionList.Length > 0 && text.AsSpan().Contains('{');
        if (!hasPlaceholders && !prefix.Assigned && !suffix.Assigned)
            return text;

        formatting = true;
        try
        {
            // Prefix and suffix are appended as they are; only the text between them is searched
            // for placeholders.
            formatted.Clear().Append(prefix.ValueOr(""));
            AppendSubstituted(text);
            return formatted.Append(suffix.ValueOr("")).ToString();
        }
        finally
        {
            // Reset even when a substitution throws, or this node would be refused as a
            // substitution from then on.
            formatting = false;
        }
    }

    /// <summary>
    /// Plain text needs no converter, and a localised text node fetches its own when it is
    /// initialised.
    /// </summary>
    void IUiDataStorageTextSubstitution.Initialise(ILocalisationConverter? converter) { }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        // Only the merged list is remapped, so the older lists must have been moved into it by
        // then.
        referenceMap.RemapAll(substitutionList);
    }

    public override void OnAfterRead()
    {
        base.OnAfterRead();
        // The order matters, because the first node with a matching name wins: entries of the
        // current list come before those of the older ones.
        substitutionList =
        [
            .. substitutionList,
            .. substitutionTextList,
            .. substitutionStringList,
            .. substitutionLocalisationList,
        ];
        // Emptied so that another pass does not add the same entries again.
        substitutionTextList = [];
        substitutionStringList = [];
        substitutionLocalisationList = [];
    }

    private void AppendSubstituted(ReadOnlySpan<char> rest)
    {
        // In "Hi {name}!" open is 3 and close, counted from the brace, is 5. The placeholder is
        // thus 6 characters long, and the search resumes at 9, on the "!". An opening brace
        // without a closing one ends the loop, and the rest is copied as it stands.
        while (rest.IndexOf('{') is >= 0 and var open && rest[open..].IndexOf('}') is >= 0 and var close)
        {
            var placeholder = rest.Slice(open, close + 1);
            formatted.Append(rest[..open]);
            // A text that is being formatted further up the stack would reach itself without end.
            if (
                FindSubstitution(placeholder[1..^1])
                is { Assigned: true } entry
                    and not UiDataStorageNodeTextCommon { formatting: true }
            )
                formatted.Append(entry.FormatText(entry.AssignedText));
            else
                formatted.Append(placeholder);
            // Continues behind the placeholder in the source text, so braces inside inserted text
            // are not searched again here.
            rest = rest[(open + placeholder.Length)..];
        }
        formatted.Append(rest);
    }

    /// <summary>
    /// Names must match exactly, including case. A match that is unassigned still ends the search,
    /// and its placeholder then stays visible.
    /// </summary>
    private IUiDataStorageTextSubstitution? FindSubstitution(ReadOnlySpan<char> name)
    {
        foreach (var node in substitutionList)
        {
            if (node is IUiDataStorageTextSubstitution entry && name.SequenceEqual(entry.SubstitutionIdentifier))
                return entry;
        }
        return null;
    }
}

/// <summary>A text node together with the slot that holds its text.</summary>
public abstract class UiDataStorageNodeTextCommon<TValue> : UiDataStorageNodeTextCommon
    where TValue : class, UiDataStorageNode.IDataValue, new()
{
    [Stored]
    public TValue text = new();

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        // The slot is declared in this class, so the base class cannot remap it.
        text.RemapReference(referenceMap);
    }
}

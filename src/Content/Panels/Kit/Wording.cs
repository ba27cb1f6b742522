using Tessark.Ui;

namespace LastLane.Content;

/// <summary>Fills the placeholders of a text element.</summary>
public static class Wording
{
    /// <summary>Lets a node fill "{placeholder}". The node takes that name, so it cannot fill another.</summary>
    public static View<TText> Filling<TText, TValue>(this View<TText> text, string placeholder, TValue value)
        where TText : UiDataStorageNodeTextCommon
        where TValue : UiDataStorageNode, IUiDataStorageTextSubstitution
    {
        if (text.Node is not UiDataStorageNodeText && value is UiDataStorageNodeLocalisationValue)
            throw text.Fault($"only a localised text can translate \"{{{placeholder}}}\"");
        if (
            value.identifier != placeholder
            && text.Scope.Draft.Nodes.OfType<UiDataStorageNodeTextCommon>()
                .Any(other => other.substitutionList.Contains(value))
        )
            throw text.Fault($"the node for \"{{{placeholder}}}\" already fills \"{{{value.identifier}}}\"");

        value.identifier = placeholder;
        text.Node.substitutionList = [.. text.Node.substitutionList, value];
        return text;
    }
}

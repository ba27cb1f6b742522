using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

public partial class View
{
    /// <summary>The placeholder that a number or a value fills in the text around it.</summary>
    private const string ValuePlaceholder = "value";

    private const float LineHeight = 1.35f;

    /// <summary>One line of localised text, which shrinks to fit. The key may be empty, for code to write.</summary>
    public View<UiDataStorageNodeText> Text(string key, TextStyle style) =>
        Line(key, style)
            .Bind<UiDataStorageNodeText, UiAdvancedTextPopulator>(ShowInOwnText, node => node.text.Constant = key);

    /// <summary>Localised sentences, as tall as they need.</summary>
    public View<UiDataStorageNodeText> Paragraph(string key, TextStyle? style = null) =>
        Text(key, style ?? Theme.Body).FitHeight();

    /// <summary>One line of text that is not translated.</summary>
    public View<UiDataStorageNodeRawText> RawText(TextStyle style, string words = "") =>
        Raw<UiDataStorageNodeRawText>(style, node => node.text.Constant = words);

    public View<UiDataStorageNodeNumberText> Number(TextStyle style) =>
        Raw<UiDataStorageNodeNumberText>(style, GroupDigits);

    /// <summary>A number inside a localised text, in the place of its "{value}".</summary>
    public View<UiDataStorageNodeNumberText> Number(string key, TextStyle style) =>
        Mention(key, style, Node<UiDataStorageNodeNumberText>(GroupDigits));

    /// <summary>A number that counts to its new value, by a clock of its own.</summary>
    public View<UiDataStorageNodeNumberCountText> Count(TextStyle style, float seconds = 0.6f) =>
        Raw<UiDataStorageNodeNumberCountText>(
            style,
            node =>
            {
                GroupDigits(node);
                (node.animateCountDataStorage, node.linearDuration) = (Node<UiDataStorageNodeAnimate>(), seconds);
            }
        );

    /// <summary>A shared string inside a localised text, in the place of its "{value}".</summary>
    public View<UiDataStorageNodeStringValue> Value(string key, TextStyle style) =>
        Mention(key, style, Node<UiDataStorageNodeStringValue>());

    /// <summary>Fixed words that fill a placeholder of the texts that mention them.</summary>
    public UiDataStorageNodeStringValue Word(string words) =>
        Node<UiDataStorageNodeStringValue>(node => node.value = words);

    private static void GroupDigits(UiDataStorageNodeNumberText node) => node.stringFormat = "N0";

    private static void ShowInOwnText(UiAdvancedTextPopulator populator) =>
        populator.text = populator.Require<AdvancedText>();

    private View<TNode> Raw<TNode>(TextStyle style, Action<TNode> design)
        where TNode : UiDataStorageNodeRawText =>
        Line("", style)
            .Bind<TNode, UiRawAdvancedTextPopulator>(
                populator => populator.text = populator.Require<AdvancedText>(),
                design
            );

    private View<TNode> Mention<TNode>(string key, TextStyle style, TNode value)
        where TNode : UiDataStorageNode, IUiDataStorageTextSubstitution =>
        new(Text(key, style).Filling(ValuePlaceholder, value), value);

    private View Line(string name, TextStyle style)
    {
        var line = Wide(name == "" ? "Text" : name, 0, MathF.Ceiling(style.Size * LineHeight));
        line.Object.AddText(style);

        if (Object.Get<HorizontalLayout>() is not null)
            return line.FitWidth();
        if (Object.Get<LayoutGroup>() is null)
            line.RectTransform.Place(Anchor.Left, Anchor.Right, Vector2.Zero, line.RectTransform.SizeDelta);
        return line;
    }

    private UiDataStorageNodeLocalisationValue Phrase(string key) =>
        Node<UiDataStorageNodeLocalisationValue>(node => node.value = key);
}

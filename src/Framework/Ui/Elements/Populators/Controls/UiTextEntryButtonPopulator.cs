using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A text entry whose keyboard the designer chooses.</summary>
public class UiTextEntryButtonPopulator : UiTextEntryButtonPopulatorBase
{
    [Stored]
    public bool autocorrection;

    [Stored]
    public bool multiline;

    /// <summary>0 for no limit.</summary>
    [Stored]
    public int characterLimit;

    [Stored]
    public KeyboardType keyboardType;

    public override bool Autocorrection => autocorrection;
    public override bool Multiline => multiline;
    public override int CharacterLimit => characterLimit;
    public override KeyboardType KeyboardType => keyboardType;
    public override string CurrentText { get; set; } = "";
}

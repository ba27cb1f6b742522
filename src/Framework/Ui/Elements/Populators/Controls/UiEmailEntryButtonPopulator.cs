using Tessark.Helper;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An entry for an e-mail address, which is trimmed, and flagged for as long as it is not valid.</summary>
public class UiEmailEntryButtonPopulator : UiTextEntryButtonPopulatorBase
{
    private const int LongestAddress = 254;

    [Stored]
    public TessarkImage? alertImage;

    private string currentText = "";

    public override bool Autocorrection => false;
    public override bool Multiline => false;
    public override int CharacterLimit => LongestAddress;
    public override KeyboardType KeyboardType => KeyboardType.EmailAddress;

    public override string CurrentText
    {
        get => currentText;
        set
        {
            string? address = value;
            var valid = EmailHelper.ValidateAddress(ref address);
            currentText = address;
            alertImage?.Enabled = !valid;
        }
    }

    protected override bool Setup()
    {
        alertImage?.Enabled = false;
        return base.Setup();
    }
}

using Tessark.Helper;
using Tessark.Ui;
using static Template.BaseTemplateGameManager;

namespace Template;

public sealed partial class GdprPages
{
    private bool delete;
    private string? name;
    private string? email;

    private void OnAccess(UiDataStorageNodeButton pressed)
    {
        delete = pressed == nodes.forgetButton;
        nodes.accessTitleText.text.Value = delete ? nodes.deleteTitle : nodes.accessTitle;
        Turn(GdprMode.Access);
    }

    private void OnNameChanged(string text)
    {
        name = text;
        RefreshSendGate();
    }

    private void OnEmailChanged(string text)
    {
        email = text;
        RefreshSendGate();
    }

    private void RefreshSendGate() =>
        nodes.sendButton.pressEnabled.Value = !string.IsNullOrEmpty(name) && EmailHelper.ValidateAddress(ref email);

    private void OnSend()
    {
        if (!AdvertManager.IdentifierReady)
            return;

        var request = delete ? "Delete" : "Access";
        var identifier = AdvertManager.Identifier;
        string[] body =
        [
            $"mode: {request}",
            $"name: {name}",
            $"email: {email}",
            $"advertising_identifier: [{identifier}]",
            $"platform: {nodes.deviceSelector.CurrentStateString}",
            $"game: {Device.App.ProductName}",
        ];
        EmailHelper.SendEmail(
            owner.RuntimeConfiguration.links.dataRequestAddress,
            $"{request} my data [{identifier}]",
            string.Join('\n', body)
        );
        OnBack();
    }
}

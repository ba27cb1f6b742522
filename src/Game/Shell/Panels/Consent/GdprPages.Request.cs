using Tessark.Helper;
using Tessark.Ui;
using static Template.BaseTemplateGameManager;

namespace Template;

public sealed partial class GdprPages
{
    private bool delete;
    private string? name;
    private string? email;

    // Counts the requests handed on, so that the answer to one that is no longer on screen is ignored.
    private int requests;
    private bool sending;

    private void OnAccess(UiDataStorageNodeButton pressed)
    {
        delete = pressed == nodes.forgetButton;
        nodes.accessTitleText.text.Value = delete ? nodes.deleteTitle : nodes.accessTitle;
        nodes.sendFailedSelector.CurrentBooleanState = false;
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
        nodes.sendButton.pressEnabled.Value =
            !sending && !string.IsNullOrEmpty(name) && EmailHelper.ValidateAddress(ref email);

    /// <summary>Forgets a request that is still on its way, whose answer then changes nothing.</summary>
    private void ForgetRequest()
    {
        requests++;
        sending = false;
    }

    private void OnSend()
    {
        if (!AdvertManager.IdentifierReady || sending)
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
        var sent = ++requests;
        (sending, nodes.sendFailedSelector.CurrentBooleanState) = (true, false);
        RefreshSendGate();
        if (
            !EmailHelper.SendEmail(
                owner.RuntimeConfiguration.links.dataRequestAddress,
                $"{request} my data [{identifier}]",
                string.Join('\n', body),
                opened => OnMailAnswered(sent, opened)
            )
        )
            OnMailAnswered(sent, opened: false);
    }

    // A request that no mail program took stays on its page with what was typed, so that the player can try again.
    private void OnMailAnswered(int request, bool opened)
    {
        if (request != requests)
            return;

        sending = false;
        RefreshSendGate();
        nodes.sendFailedSelector.CurrentBooleanState = !opened;
        if (opened && Mode == GdprMode.Access)
            OnBack();
    }
}

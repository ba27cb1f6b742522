/*
 * Runs the consent panel as a set of pages, with the mode selector holding the current one. Setup
 * must come first: it stores the owner, attaches the button handlers and registers the refreshes
 * that follow the advertising identifier. OnClose stores the choices with the owner, then either
 * turns to a confirmation page or calls Close, which sets the mode to None. When the selector
 * reports that mode as complete, OnModeShown has the owner close the panel and runs the collected
 * actions. Release undoes the attachments of Setup.
 */
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace Template;

/// <summary>What the consent panel does, whichever flow manager owns it.</summary>
public sealed partial class GdprPages(UiDataPanelGdpr nodes)
{
    private IGdprOwner owner = Later<IGdprOwner>();
    /// <summary>
    /// The manager that the refreshes were registered with, kept so that Release unregisters from
    /// that same one; null before the first Setup, when the owner cannot be asked yet.
    /// </summary>
    private AdvertManager? watchedAdverts;
    private Action? closedAction;

    public AdvertManager AdvertManager => owner.AdvertManager;

    public bool AgeConfirmed => owner.GdprAgeConfirmed;

    /// <summary>
    /// The page is held by the selector alone, so there is no second copy to keep in step.
    /// </summary>
    private GdprMode Mode
    {
        get => nodes.modeSelector.CurrentState;
        set => nodes.modeSelector.CurrentState = value;
    }

    private UiDataStorageNodeUrlButton[] Links =>
        [nodes.policyButton, nodes.partnerButton, nodes.iosResetButton, nodes.androidResetButton];

    /// <summary>
    /// Each call builds new delegates, but delegates for the same method and instance compare
    /// equal, so Setup and Release can both walk this list.
    /// </summary>
    private Action[] IdentifierActions => [RefreshAvailability, RefreshAdvertIdentifier, RefreshOptions];

    public void Setup(IGdprOwner gameManager, GdprMode mode)
    {
        // Setup may follow another Setup with no close between them; without this, each handler
        // would be attached twice.
        Release();
        (owner, watchedAdverts, closedAction) = (gameManager, gameManager.AdvertManager, null);
        nodes.sendFailedSelector.CurrentBooleanState = false;
        Mode = mode;
        nodes.fadeAnimate.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        nodes.ageSwitch.state.Value = AgeConfirmed;

        nodes.acceptButton.pressedAction += OnClose;
        nodes.closeButton.pressedAction += OnClose;
        nodes.rejectButton.pressedAction += OnReject;
        nodes.settingsButton.pressedAction += OnSettings;
        nodes.informationButton.pressedAction += OnInformation;
        nodes.backButton.pressedAction += OnBack;
        nodes.ageSwitch.toggledAction += OnAgeToggled;
        nodes.forgetButton.pressedActionShared += OnAccess;
        nodes.accessButton.pressedActionShared += OnAccess;
        nodes.nameButton.changedActionWithValue += OnNameChanged;
        nodes.emailButton.changedActionWithValue += OnEmailChanged;
        foreach (var link in Links)
            link.pressedActionShared += OnUrl;
        nodes.sendButton.pressedAction += OnSend;

        // Until the identifier is known, the advert switch and both data request buttons stay
        // locked.
        ClearAdvertIdentifier();
        foreach (var refresh in IdentifierActions)
            AdvertManager.RegisterIdentifierReadyAction(refresh);
        RefreshAgeGate();
        RefreshSendGate();
    }

    /// <summary>The player may change the identifier while away; the advert manager asks for it again on return.</summary>
    public void OnPause(bool paused)
    {
        if (paused)
            ClearAdvertIdentifier();
    }

    /// <summary>Plays the closing transition, has the owner close the panel, and then runs the action.</summary>
    public void Close(Action? completionAction)
    {
        // Actions add up, so when Close is called twice before the transition ends, both run.
        closedAction += completionAction;
        // Removing first keeps a single subscription however often Close is called.
        nodes.modeSelector.stateCompleteAction -= OnModeShown;
        nodes.modeSelector.stateCompleteAction += OnModeShown;
        Mode = GdprMode.None;
    }

    /// <summary>Lets go of the nodes and of the advert manager until the next set-up.</summary>
    public void Release()
    {
        nodes.acceptButton.pressedAction -= OnClose;
        nodes.closeButton.pressedAction -= OnClose;
        nodes.rejectButton.pressedAction -= OnReject;
        nodes.settingsButton.pressedAction -= OnSettings;
        nodes.informationButton.pressedAction -= OnInformation;
        nodes.backButton.pressedAction -= OnBack;
        nodes.ageSwitch.toggledAction -= OnAgeToggled;
        nodes.forgetButton.pressedActionShared -= OnAccess;
        nodes.accessButton.pressedActionShared -= OnAccess;
        nodes.nameButton.changedActionWithValue -= OnNameChanged;
        nodes.emailButton.changedActionWithValue -= OnEmailChanged;
        foreach (var link in Links)
            link.pressedActionShared -= OnUrl;
        nodes.sendButton.pressedAction -= OnSend;
        nodes.modeSelector.stateCompleteAction -= OnModeShown;
        ForgetRequest();

        foreach (var refresh in IdentifierActions)
            watchedAdverts?.UnregisterIdentifierReadyAction(refresh);
    }

    private void OnModeShown(string mode)
    {
        // The selector also reports the other pages by name; only None means that the panel has
        // gone.
        if (mode != nameof(GdprMode.None))
            return;

        nodes.modeSelector.stateCompleteAction -= OnModeShown;
        owner.CloseGdpr();
        // Release does not clear this field, so the actions still run when the owner's close has
        // already released the nodes.
        closedAction?.Invoke();
    }

    private void OnClose()
    {
        // None means that the panel is already closing, so a second press must not store the
        // choices again.
        if (Mode == GdprMode.None)
            return;

        var (analytics, adverts) = (nodes.analyticsSwitch.state.Value, nodes.adsSwitch.state.Value);
        // Worked out before the owner's values are overwritten below. An advert consent that was
        // accepted and is now off counts as withdrawn; one that was never accepted does not.
        var withdrawn = (owner.AcceptedGdprAnalytics && !analytics) || (owner.AcceptedGdprAds && !adverts);

        owner.AcceptedGdprAnalytics = analytics;
        owner.AcceptedGdprAds = adverts;
        owner.CompletedGdpr = true;
        owner.UpdateGdpr();
        nodes.fadeAnimate.AnimateState = UiDataStorageNodeAnimate.State.Backward;

        // Full consent closes at once. With adverts off, Welcome turns to Confirm, and a second
        // close from there loads the banner. From Settings the banner follows only if a consent
        // was withdrawn.
        if (analytics && adverts)
            Close(null);
        else if (Mode == GdprMode.Welcome)
            Mode = GdprMode.Confirm;
        else
            Close(Mode == GdprMode.Confirm || withdrawn ? () => owner.LoadGdprBanner(null) : null);
    }

    private void OnReject()
    {
        if (Mode == GdprMode.BasicWelcome)
            Mode = GdprMode.BasicConfirm;
    }

    private void OnSettings() => Turn(GdprMode.Settings);

    private void OnInformation() => Turn(GdprMode.Information);

    private void OnBack()
    {
        if (Mode == GdprMode.Access)
            Mode = GdprMode.Information;
        else if (Mode == GdprMode.Information)
            Mode = GdprMode.Settings;
    }

    // A page that is sliding out for good can still be pressed, and must not bring the panel back.
    private void Turn(GdprMode page)
    {
        if (Mode != GdprMode.None)
            Mode = page;
    }

    private void OnUrl(UiDataStorageNodeUrlButton link) =>
        WebView.OpenWebView(
            link.Url,
            link.Title,
            owner.DataManager.ConvertLocalisationText(nodes.webClose),
            showTitleBar: true,
            allowScroll: true,
            WebView.Orientation.Unspecified
        );

    private void OnAgeToggled()
    {
        owner.GdprAgeConfirmed = nodes.ageSwitch.state.Value;
        RefreshAgeGate();
        // Before the identifier is ready the tracked choices must stay locked, whatever the age
        // switch says.
        if (AdvertManager.IdentifierReady)
            RefreshAdvertIdentifier();
    }

    private void RefreshAgeGate() => nodes.acceptButton.pressEnabled.Value = AgeConfirmed;

    private void ClearAdvertIdentifier()
    {
        nodes.idfaText.text.Unset();
        nodes.limitedSelector.CurrentBooleanState = false;
        AllowTrackedChoices(false);
    }

    private void RefreshAvailability()
    {
        // The access page needs tracking, so a player who returns with it switched off is taken
        // back to the information page.
        if (!AdvertManager.TrackingEnabled && Mode == GdprMode.Access)
            Mode = GdprMode.Information;
    }

    private void RefreshAdvertIdentifier()
    {
        nodes.idfaText.text.Value = AdvertManager.Identifier ?? "";
        nodes.limitedSelector.CurrentBooleanState = !AdvertManager.TrackingEnabled;
        AllowTrackedChoices(AdvertManager.TrackingEnabled);
    }

    /// <summary>
    /// Only the advert switch also needs the age: with tracking on and the age unconfirmed, it
    /// stays locked while both request buttons open.
    /// </summary>
    private void AllowTrackedChoices(bool tracked)
    {
        nodes.adsSwitch.pressEnabled.Value = tracked && AgeConfirmed;
        nodes.forgetButton.pressEnabled.Value = tracked;
        nodes.accessButton.pressEnabled.Value = tracked;
    }

    /// <summary>
    /// Puts the switches back to the owner's values, so changes that OnClose has not stored yet are
    /// lost. With tracking off the advert switch shows off even if the owner holds an acceptance,
    /// and closing then stores that as a withdrawal.
    /// </summary>
    private void RefreshOptions()
    {
        nodes.analyticsSwitch.state.Value = owner.AcceptedGdprAnalytics;
        nodes.adsSwitch.state.Value = owner.AcceptedGdprAds && AdvertManager.TrackingEnabled;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Tessark.Utilities.Adverts;

/// <summary>
/// The advert service. A subclass makes the platform; once that is activated and has been told of the user's consent,
/// the manager is ready and adverts may be requested.
/// </summary>
public abstract partial class AdvertManager : Manager
{
    private Action? activatedAction;
    private Action? failedAction;
    private Action? readyAction;
    private IAdvertPlatform? platform;

    /// <summary>The last activation made and started a platform.</summary>
    [MemberNotNullWhen(true, nameof(platform))]
    public bool Available { get; private set; }

    public bool Failed { get; private set; }

    [MemberNotNullWhen(true, nameof(platform))]
    public bool Activated { get; private set; }

    public bool Ready { get; private set; }

    /// <summary>The platform, for those who drive it themselves; none until the manager is ready.</summary>
    public IAdvertPlatform? ReadyPlatform => Ready ? platform : null;

    public bool GdprApplicable =>
        Activated
            ? platform.GdprApplicable ?? Locale.GdprRegion
            : throw new InvalidOperationException(
                "AdvertManager is not activated - unable to obtain GdprApplicable status"
            );

    /// <param name="onComplete">Runs when the manager is ready, which takes consent too.</param>
    public bool Activate(Action? onComplete, Action? onFailed)
    {
        // The platform may answer before this returns, so it is stored straight into the field.
        return Available = Activate(OnAnswer, out platform);

        void OnAnswer(bool success)
        {
            if (success)
            {
                Activated = true;
                RunAndClear(ref activatedAction);
                RegisterReadyAction(onComplete);
            }
            else
            {
                Failed = true;
                RunAndClear(ref failedAction);
                readyAction = activatedAction = null;
                onFailed?.Invoke();
            }
        }
    }

    public void RegisterActivatedAction(Action? action) => Register(action, ref activatedAction, Activated, Failed);

    public void RegisterFailedAction(Action? action) => Register(action, ref failedAction, Failed, Activated);

    public void RegisterReadyAction(Action? action) => Register(action, ref readyAction, Ready, Failed);

    public void SetReady()
    {
        if (Ready)
            return;

        Ready = true;
        if (earlyBannerPosition is { } position)
            SetBannerPosition(position);
        RunAndClear(ref readyAction);
    }

    /// <summary>Hands the user's answers to the platform, which makes the manager ready.</summary>
    public void UpdateConsent(bool ageConfirmed, bool consentGiven)
    {
        if (!Available)
            throw new InvalidOperationException("UpdateConsent should not be called before Activate()");

        RegisterActivatedAction(() =>
        {
            var applicable = GdprApplicable;
            platform.GdprAgeConfirmed = ageConfirmed || !applicable;
            platform.GdprConsentGiven = consentGiven || !applicable;
            SetReady();
        });
    }

    /// <summary>Leaves it to the platform to ask for consent, after which the manager is ready.</summary>
    public void RequestConsent()
    {
        if (!Available)
            throw new InvalidOperationException("RequestConsent should not be called before Activate()");
        if (Ready)
            throw new InvalidOperationException("RequestConsent cannot be called after the manager is ready");

        RegisterActivatedAction(() => platform.RequestGdprConsent(SetReady));
    }

    /// <summary>Makes the platform, hands it out and only then starts it.</summary>
    /// <returns>Whether it started.</returns>
    protected abstract bool Activate(Action<bool> onActivated, out IAdvertPlatform advertPlatform);

    protected abstract void Deactivate(IAdvertPlatform advertPlatform);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Refresh();
    }

    protected override void OnShutdown()
    {
        if (Available)
            Deactivate(platform);
        base.OnShutdown();
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (!paused)
            Refresh();
        if (Activated)
            platform.OnApplicationPause(paused);
    }

    protected override void OnFrame() => platform?.Update();

    private static void Register(Action? action, ref Action? waiting, bool hasHappened, bool cannotHappen)
    {
        if (cannotHappen)
            return;

        if (hasHappened)
            action?.Invoke();
        else
            waiting += action;
    }

    private static void RunAndClear(ref Action? waiting)
    {
        waiting?.Invoke();
        waiting = null;
    }
}

/*
 * Wraps another advert mediation and passes its calls on, some of them late and some not at all.
 * Starts and loads wait in one queue, shows and reports in another, and both are worked off as
 * frames finish. A request that fails never reaches the wrapped mediation: a failure event is
 * reported in its place. Settings, queries and the removal of a banner go straight through, so
 * they can overtake a start that is still waiting.
 */
using Tessark.Platform.Online;
using static Tessark.Platform.Online.AdvertEvent;

namespace LastLane.Harness;

/// <summary>An advert mediation on a bad network: at random it fails, or is slow to act or to report.</summary>
public sealed class UnreliableAdverts : IAdvertMediation
{
    private const double FailureRate = 0.15;
    private const double DelayRate = 0.3;
    private const float LongestLoad = 12;
    private const float LongestAnswer = 2;

    private readonly IAdvertMediation adverts;
    private readonly Random random;
    private readonly Queue<(float Due, Action Work)> loads = new();
    private readonly Queue<(float Due, Action Work)> answers = new();

    public UnreliableAdverts(IAdvertMediation adverts, Random random)
    {
        (this.adverts, this.random) = (adverts, random);
        adverts.Reported += Report;
        Engine.Current.On(FramePhase.Finished, () => DoWhatIsDue(loads));
        Engine.Current.On(FramePhase.Finished, () => DoWhatIsDue(answers));
    }

    public event Action<AdvertEvent>? Reported;

    public bool IsRewardedVideoAvailable => adverts.IsRewardedVideoAvailable;

    private bool Fails => random.NextDouble() < FailureRate;

    public void Start(string applicationKey) => Delay(loads, LongestLoad, () => adverts.Start(applicationKey));

    public void SetUserId(string userId) => adverts.SetUserId(userId);

    public void SetConsent(bool given) => adverts.SetConsent(given);

    public void SetPaused(bool paused) => adverts.SetPaused(paused);

    public bool IsCapped(AdvertFormat format, string placement) => adverts.IsCapped(format, placement);

    public void LoadInterstitial() => Load(AdvertFormat.Interstitial, adverts.LoadInterstitial);

    public void LoadBanner(BannerEdge edge, string? placement) =>
        Load(AdvertFormat.Banner, () => adverts.LoadBanner(edge, placement));

    /// <summary>
    /// Whether it fails is drawn here, at the call, not when the work falls due. A failure is
    /// delayed twice over, since Report queues it once more.
    /// </summary>
    public void Show(AdvertFormat format, string? placement) =>
        Delay(
            answers,
            LongestAnswer,
            Fails ? () => Report(new ShowFailed(format, "The video stalled.")) : () => adverts.Show(format, placement)
        );

    public void SetBannerHidden(bool hidden) => adverts.SetBannerHidden(hidden);

    public void DestroyBanner() => adverts.DestroyBanner();

    private static void DoWhatIsDue(Queue<(float Due, Action Work)> queue)
    {
        // Looking only at the head keeps the order: if the first item is due at 16 and the second
        // at 10, both wait until 16. An item leaves the queue before its work runs, as that work
        // may queue more.
        while (queue.TryPeek(out var next) && next.Due <= Clock.RealTime)
            queue.Dequeue().Work();
    }

    private void Load(AdvertFormat format, Action load) =>
        Delay(loads, LongestLoad, Fails ? () => Report(new LoadFailed(format, "No advert was offered.")) : load);

    private void Report(AdvertEvent report) => Delay(answers, LongestAnswer, () => Reported?.Invoke(report));

    /// <summary>
    /// Three times in ten the wait is a random share of the longest: a share of 0.5 makes a load
    /// due 6 later. Otherwise it is due at once, but still waits for the queue to be worked off.
    /// </summary>
    private void Delay(Queue<(float, Action)> queue, float longest, Action work) =>
        queue.Enqueue((Clock.RealTime + (random.NextDouble() < DelayRate ? random.NextSingle() * longest : 0), work));
}

using Tessark;
using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>How every flow manager settles consent at its start.</summary>
public static class GdprStartup
{
    /// <summary>Whether consent must be had: by the advert network's word once it has answered, else by the region.</summary>
    public static bool Applies(AdvertManager adverts) =>
        adverts.Available && (adverts.Activated ? adverts.GdprApplicable : Locale.GdprRegion);

    /// <summary>Waits for the advert network, for the player's consent where it must be asked, and for open requests.</summary>
    /// <param name="patience">The seconds that both waits on the network share. The player has all the time there is.</param>
    /// <param name="onConsentKnown">Runs when there is no need to ask.</param>
    /// <param name="needsNetwork">Leaves consent alone if the network has failed.</param>
    public static IEnumerator<Wait> Run(
        IGdprOwner owner,
        float patience,
        Action? onConsentKnown,
        bool needsNetwork = false
    )
    {
        var adverts = owner.AdvertManager;
        var deadline = Clock.RealTime + patience;
        while (!adverts.Activated && !adverts.Failed && Clock.RealTime < deadline)
            yield return Wait.NextFrame;
        if (needsNetwork && adverts.Failed)
            yield break;

        var applicable = owner.GdprApplicable;
        if (applicable)
            adverts.RegisterIdentifierReadyAction(owner.OnAdvertIdentifierReady);

        var loadingGdpr = applicable && !owner.CompletedGdpr;
        if (loadingGdpr)
        {
            owner.ShowGdpr(owner.GdprWelcomeMode, () => loadingGdpr = false);
        }
        else
        {
            if (applicable && !owner.AcceptedAllGdpr)
                owner.LoadGdprBanner(null);
            owner.UpdateGdpr();
            onConsentKnown?.Invoke();
        }

        while (loadingGdpr || owner.ShowingGdpr)
            yield return Wait.NextFrame;
        while (adverts.RequestCount > 0 && Clock.RealTime < deadline)
            yield return Wait.NextFrame;
    }
}

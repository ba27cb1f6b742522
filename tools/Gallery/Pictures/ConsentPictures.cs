/*
 * Launches a game for each language and taps its way through the consent pages, saving a picture
 * at each stop. Every tap relies on the page that the steps before it left open, so the order is
 * fixed. The local Save lets time pass before it writes, which is why no step waits for itself.
 */
using LastLane.Harness;
using static Template.BaseTemplateGameManager;

namespace LastLane.Gallery;

/// <summary>Every page of the consent panel, and its banner, in both languages.</summary>
public sealed class ConsentPictures : IPictures
{
    public void Take(Studio studio)
    {
        Take(studio, "en-GB", "en");
        Take(studio, "de-DE", "de");
    }

    private static void Take(Studio studio, string locale, string language)
    {
        using var game = TestGame.Launch(locale: locale);
        var consent = game.Consent;
        Save("basic-welcome");
        game.Tap(consent.rejectButton);
        game.Tap(consent.analyticsSwitch);
        Save("basic-confirm");
        game.Tap(consent.acceptButton);
        game.RunUntil(() => !game.ShowsSplash);
        Save("banner");

        game.Tap(game.ConsentBanner.settingsButton);
        Save("settings");
        game.Tap(consent.informationButton);
        Save("information");
        game.Tap(consent.forgetButton);
        Save("request-empty");
        game.Type(consent.nameButton, "Robin Miller");
        game.Type(consent.emailButton, "robin@example.com");
        Save("request-filled");

        // The two limited pictures depend on this call, so it stays behind those of the ordinary
        // pages.
        game.Manager.AdvertManager.SetIdentifier(Guid.Empty.ToString(), false);
        Save("information-limited");
        // Jumps straight to the welcome page by setting the selector, where the other pages are
        // reached by tapping.
        consent.modeSelector.CurrentState = GdprMode.Welcome;
        Save("welcome-limited");
        game.Tap(consent.acceptButton);
        Save("confirm");
        game.Tap(consent.acceptButton);
        game.TapStart();
        game.Run(2);
        Save("banner-in-play");

        void Save(string name)
        {
            game.Run(1);
            studio.Save($"consent-{name}-{language}");
        }
    }
}

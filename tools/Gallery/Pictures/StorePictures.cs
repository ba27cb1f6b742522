/*
 * Makes the same shopping trip twice, each in a newly launched fixture game, once per language.
 * The order of taps matters, as every picture shows what the steps before it left on the screen: a
 * draw, a priced product picked and bought, then a reward and an advert.
 */
using LastLane.Harness;
using static Template.TemplateStoreManager;

namespace LastLane.Gallery;

/// <summary>The store of the fixture game through a shopping trip, in both languages.</summary>
public sealed class StorePictures : IPictures
{
    public void Take(Studio studio)
    {
        Take(studio, "en-US", "en");

        // German words, in a region where no consent page comes before the store.
        Take(studio, "de-US", "de");
    }

    private static void Take(Studio studio, string locale, string language)
    {
        using var game = FixtureGame.Launch(locale: locale);
        game.StoreManager.Currency = 135;
        var store = game.OpenStore(ProductClass.Basic);
        Save("nine", after: 0);
        game.Tap(store.purchaseButton);
        Save("drawing", after: 2);
        // The draw is awaited by its result, not by a guessed length.
        game.RunUntil(() => game.Store.Changed);
        Save("drawn", after: 0.3);

        game.TurnPage();
        game.TurnPage();
        Save("priced", after: 0);
        game.TapProduct("Gentleman");
        Save("picked", after: 0.2);
        game.Tap(store.purchaseButton);
        Save("purchase-effect", after: 0.7);

        game.Tap(store.purchaseEffectButton);
        game.Tap(store.rewardButton);
        game.WatchAdvert();
        game.TurnPage();
        Save("four", after: 0);

        // Runs the game on before saving, so that a tap can take effect. The language in the name
        // keeps the trips apart: "nine" becomes store-nine-en and store-nine-de.
        void Save(string name, double after)
        {
            game.Run(after);
            studio.Save($"store-{name}-{language}");
        }
    }
}

/*
 * Shows a banner, an interstitial and a rewarded video in turn, once per locale, and saves four
 * pictures on each pass. A fresh host and engine serve each locale, so nothing shown in one
 * language is still up in the next.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.Platform.Online;

namespace LastLane.Gallery;

/// <summary>The three placeholder adverts, in each language.</summary>
public sealed class AdvertPictures : IPictures
{
    public void Take(Studio studio)
    {
        foreach (var locale in (string[])["en-US", "de-DE"])
        {
            var host = studio.CreateHost();
            host.Device.Locale = DeviceLocale.Parse(locale);
            using var test = new TestEngine(GameContent.CreateCatalogue(), host: host);
            CameraRig.Build(new SceneObject("Cameras"));
            Scenery.Build(new SceneObject("Road"));
            var adverts = OnlineServices.Current.Adverts;
            adverts.Start("gallery");

            adverts.LoadBanner(BannerEdge.Bottom, placement: null);
            Save("banner", afterSeconds: 0.1);

            adverts.LoadInterstitial();
            adverts.Show(AdvertFormat.Interstitial, placement: null);
            Save("interstitial", afterSeconds: 0.5);
            // The interstitial has to go before the rewarded video opens, or it would still be up
            // in the next pictures.
            test.CloseAdvert();

            adverts.Show(AdvertFormat.RewardedVideo, placement: null);
            Save("rewarded", afterSeconds: 2.5);
            // Time runs on from the picture before, so this one falls 5.5 seconds into the video.
            Save("reward-earned", afterSeconds: 3);

            void Save(string name, double afterSeconds)
            {
                test.Run(afterSeconds);
                studio.Save($"advert-{name}-{locale[..2]}");
            }
        }
    }
}

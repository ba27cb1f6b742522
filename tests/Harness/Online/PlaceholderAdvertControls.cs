using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>Lets a test deal with the placeholder adverts as a player does.</summary>
public static class PlaceholderAdvertControls
{
    extension(TestEngine test)
    {
        /// <summary>The interstitial or rewarded advert that is on screen.</summary>
        public PlaceholderScreen? Advert => Scenes.FindAnywhere<PlaceholderScreen>();

        /// <summary>The banner that is on screen and not hidden.</summary>
        public PlaceholderBanner? Banner => Scenes.FindAnywhere<PlaceholderBanner>();

        /// <summary>Waits for an advert, taps its close button at once and steps until the game has been told.</summary>
        public void CloseAdvert()
        {
            var button = test.AwaitAdvert().closeButtons.First(button => button.Object.IsActive);
            test.Tap(button.ScreenRect().Centre);
            test.Step();
        }

        /// <summary>Waits for an advert, sits through its countdown and closes it.</summary>
        public void WatchAdvert()
        {
            var advert = test.AwaitAdvert();
            test.RunUntil(() => advert.SecondsLeft == 0);
            test.CloseAdvert();
        }

        private PlaceholderScreen AwaitAdvert()
        {
            test.RunUntil(() => test.Advert is not null);
            test.Step();
            return test.Advert ?? throw new InvalidOperationException("The advert closed by itself.");
        }
    }
}

/*
 * Turns the clock's playback events into one-time callbacks by subscribing a local handler before
 * setting the direction.
 */
using Tessark.Ui;

namespace Template;

/// <summary>Runs an animation clock and calls back once, when it has got there.</summary>
internal static class AnimateExtensions
{
    public static void PlayForward(this UiDataStorageNodeAnimate clock, Action reachedEnd)
    {
        clock.reachedEndOfPlaybackEvent += Once;
        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;

        void Once()
        {
            // Unsubscribes before calling back, so a callback that plays the clock again does not
            // leave this handler to fire twice.
            clock.reachedEndOfPlaybackEvent -= Once;
            reachedEnd();
        }
    }

    public static void PlayBackward(this UiDataStorageNodeAnimate clock, Action reachedStart)
    {
        clock.reachedStartOfPlaybackEvent += Once;
        clock.AnimateState = UiDataStorageNodeAnimate.State.Backward;

        void Once()
        {
            clock.reachedStartOfPlaybackEvent -= Once;
            reachedStart();
        }
    }
}

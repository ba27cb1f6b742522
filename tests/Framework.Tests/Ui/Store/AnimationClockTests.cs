/*
 * Exercises the animation clock node through a panel that holds the clock and one image node
 * naming it as animator. A test gives the clock a length and a state, steps frames, then reads the
 * normalised time, the events raised and the image's AnimatorReferenceCount, which is 1 while a
 * run drives the image. The constructor opens the panel, so a node built later in a test is
 * outside it unless it is added to the asset.
 */
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using static Tessark.Ui.UiDataStorageNodeAnimate;

namespace Tessark.Tests;

public sealed class AnimationClockTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly UiDataStorageNodeAnimate clock;
    private readonly UiDataStorageNodeImage moved;

    public AnimationClockTests()
    {
        clock = Node<UiDataStorageNodeAnimate>("clock");
        moved = Node<UiDataStorageNodeImage>("moved", node => node.animatorList = [clock]);
        bed.Open(moved, clock);
    }

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_run_needs_a_length_ignores_the_pause_and_animates_its_nodes_until_a_frame_after_its_end()
    {
        var ends = 0;
        clock.reachedEndOfPlaybackEvent += () => ends++;
        Clock.Scale = 0;
        clock.AnimateState = State.Forward;
        // No length has been given yet, so five frames in the Forward state move nothing and take
        // no reference on the image.
        bed.Step(5);
        Assert.Equal((0, 0), (clock.NormalizedPlaybackTime, moved.AnimatorReferenceCount));

        // The state is still Forward from above, so supplying the length is enough to get the run
        // moving. At UI time scale 2, half a second covers 0.5 × 2 / 2 = 0.5 of it, although
        // Clock.Scale is 0.
        clock.SetAnimationTimeValues(2);
        bed.Ui.timeScale = 2;
        bed.Run(0.5f);
        Assert.Equal(0.5f, clock.NormalizedPlaybackTime, 0.02f);

        bed.RunUntil(() => ends > 0);
        Assert.Equal(
            (State.End, 1, 1),
            (clock.AnimateState, clock.NormalizedPlaybackTime, moved.AnimatorReferenceCount)
        );
        // The image is still referenced in the frame of arrival; the release takes one more frame,
        // which must not raise the end event again.
        bed.Step();
        Assert.Equal((1, 0), (ends, moved.AnimatorReferenceCount));
    }

    [Fact]
    public void Running_backward_from_the_start_is_inconsequential_but_still_reports_its_arrival()
    {
        List<string> heard = [];
        clock.stateHasChangedEvent += inconsequential => heard.Add($"{clock.AnimateState} {inconsequential}");
        clock.reachedStartOfPlaybackEvent += () => heard.Add("arrived");
        clock.SetAnimationTimeValues(1);

        clock.AnimateState = State.Start;
        clock.AnimateState = State.Backward;
        bed.Step();

        // The new state is reported before the arrival event, and assigning Start beforehand adds
        // no entry.
        Assert.Equal(["Backward True", "Start False", "arrived"], heard);
    }

    /// <summary>
    /// Zero elapsed time over zero length would give NaN, which the range check rejects.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f, State.End)]
    [InlineData(false, 0f, 0f, State.End)]
    [InlineData(true, 0f, 1f, State.Forward)]
    [InlineData(true, 0.007f, 1f, State.Forward)]
    public void The_time_stays_between_0_and_1_however_short_the_length(
        bool looping,
        float length,
        float timeScale,
        State expected
    )
    {
        (clock.looping, bed.Ui.timeScale) = (looping, timeScale);
        clock.SetAnimationTimeValues(length);

        clock.AnimateState = State.Forward;
        bed.Step();

        Assert.Equal(expected, clock.AnimateState);
        Assert.InRange(clock.NormalizedPlaybackTime, 0, 1);
    }

    [Fact]
    public void A_sound_belongs_to_the_run_before_so_the_first_run_is_silent()
    {
        clock.forwardAudio = Node<UiDataStorageNodeAudioClip>("in", node => node.audioClipProperties.spatialBlend = 1);
        clock.backwardAudio = Node<UiDataStorageNodeAudioClip>("out");
        var played = bed.Record<NotificationPlayAudioClip>();

        foreach (var state in new[] { State.Forward, State.End, State.Backward, State.Start, State.Forward })
            clock.AnimateState = state;

        // Three runs yield two sounds with the backward one first, so the opening forward run
        // played nothing.
        Assert.Equal(
            [clock.backwardAudio.audioClipProperties, clock.forwardAudio.audioClipProperties],
            played.Select(sound => sound.properties)
        );
        Assert.Equal(0, clock.forwardAudio.audioClipProperties.spatialBlend);
    }

    [Fact]
    public void A_node_cloned_during_a_run_is_animated_like_any_other()
    {
        clock.SetAnimationTimeValues(1);
        clock.AnimateState = State.Forward;
        bed.Step();
        var map = new UiDataStorageNode.ReferenceMap();

        var copy = moved.DataStorageAsset.AddNode(ref map, moved, "late");
        bed.Step();
        Assert.Equal(1, copy.AnimatorReferenceCount);
        // Outlasts the length of 1, leaving time for the frame that releases the references.
        bed.Run(1.1f);

        Assert.Equal((0, 0), (moved.AnimatorReferenceCount, copy.AnimatorReferenceCount));
    }
}

/*
 * Plays bounce clips on a 100 by 100 box in a test panel and checks how they end and how they
 * leave the box. The constructor builds the panel, counts finishedAction in finished and sets
 * Clock.Scale to zero, so a clip has to advance without game time. Play stores or unsets the
 * animation value and then runs the panel for some seconds.
 */
using LastLane.Content;
using Template;
using Tessark.Ui;
using Bounce = Template.UiDataStorageNodeBounce.Animation;

namespace LastLane.Tests;

public sealed class BounceTests : IDisposable
{
    private readonly TestPanel<BounceData> test;
    private SceneObject control = Later<SceneObject>();
    private int finished;

    public BounceTests()
    {
        var catalogue = new Catalogue().AddPanel<BounceData>(
            "panel",
            0,
            (panel, data) =>
            {
                control = panel.Box(100, 100).Object;
                control.Add<UiBouncePopulator>().Register(data.bounce = panel.Node<UiDataStorageNodeBounce>());
            }
        );
        BounceClips.AddTo(catalogue);
        test = new(catalogue, "panel");
        test.Data.bounce.finishedAction += () => finished++;
        Clock.Scale = 0;
    }

    private bool AtRest => control.Transform.LocalScale == Vector3.One && control.Transform.Euler == Vector3.Zero;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(Bounce.Default, 1)]
    [InlineData(Bounce.Alert, 1)]
    [InlineData(Bounce.Highlight, 1)]
    [InlineData(Bounce.Wiggle, 1)]
    [InlineData(Bounce.SassyWiggle, 1)]
    [InlineData(Bounce.Attract, 0)]
    public void A_clip_plays_in_a_pause_and_reports_its_end_once_unless_it_loops(Bounce bounce, int ends)
    {
        Play(bounce, 0.1);
        // Shows that the clip has really moved the control, so an end counted below belongs to a
        // clip that played.
        Assert.False(AtRest);

        Play(bounce, 5);

        Assert.Equal(ends, finished);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Bounce.None)]
    [InlineData(Bounce.Default)]
    public void A_clip_that_is_cut_short_leaves_the_control_as_it_was(Bounce? next)
    {
        Play(Bounce.SassyWiggle, 0.1);

        // The count stays at one even when Default follows and has a second to play, so the two
        // clips together report a single end.
        Play(next, 1);

        Assert.True(AtRest);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_hidden_control_finishes_its_clip_when_it_is_shown_again()
    {
        Play(Bounce.Wiggle, 0.1);
        control.SwitchedOn = false;
        // Two seconds pass while hidden without an end; the one second after showing brings it.
        test.Run(2);
        control.SwitchedOn = true;
        Assert.Equal(0, finished);

        test.Run(1);

        Assert.Equal(1, finished);
    }

    private void Play(Bounce? bounce, double seconds)
    {
        if (bounce is { } named)
            test.Data.bounce.animation.Value = named;
        else
            test.Data.bounce.animation.Unset();
        test.Run(seconds);
    }

    private sealed class BounceData : UiDataStorageNodePanel
    {
        [Stored]
        public UiDataStorageNodeBounce bounce = Wired<UiDataStorageNodeBounce>();
    }
}

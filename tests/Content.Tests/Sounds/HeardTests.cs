/*
 * Plays whole levels with a bot and checks which sound cues reach the test host, then feeds a
 * crowded two seconds of voices straight into the mixer and checks the peak. The level tests
 * compare names in the host's list of played sounds, running the game half a second longer so that
 * the closing cue is in it. The mixer test needs no game: its local function fills a list of
 * voices that is presented and mixed once a frame.
 */
using LastLane.Content;

namespace LastLane.Tests;

public sealed class HeardTests
{
    private const int FrameSamples = Audio.SampleRate / 60;

    [Fact]
    public void A_won_level_is_heard_shot_by_shot_and_ends_in_the_fanfare()
    {
        using var game = new TestShooter(level: 10);

        Assert.True(game.PlayLevel(Bot.Steady()).Won);
        game.Run(0.5);

        SoundCue[] heard =
        [
            Sounds.Groans,
            Sounds.RifleShot,
            Sounds.Reloaded,
            Sounds.BulletHit,
            Sounds.Ricochet,
            Sounds.ZombieHit,
            Sounds.ZombieDeath,
            Sounds.Headshot,
            Sounds.Burst,
            Sounds.Explosion,
            Sounds.Flame,
            Sounds.Fanfare,
        ];
        // What is left after Except are the expected cues that never played, so a failure prints
        // their names.
        Assert.Empty(heard.Select(cue => cue.Name).Except(game.Host.Sounds.Played));
        Assert.DoesNotContain(Sounds.PlayerDeath.Name, game.Host.Sounds.Played);
        Assert.Single(game.Host.Sounds.Played, name => name == Sounds.Fanfare.Name);
    }

    [Fact]
    public void A_lost_level_ends_in_the_sting()
    {
        using var game = new TestShooter();

        Assert.False(game.PlayLevel(Bot.Idler()).Won);
        game.Run(0.5);

        Assert.Equal([Sounds.Groans.Name, Sounds.PlayerDeath.Name], game.Host.Sounds.Played.Distinct());
    }

    [Fact]
    public void The_loudest_moment_of_a_chain_of_blasts_stays_under_full_scale()
    {
        var mixer = new VoiceMixer();
        var voices = new List<Voice>();
        var random = new Random(1);
        var peak = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame == 0)
            {
                Start(Sounds.Flame, 0);
                Start(Sounds.RifleShot, 0);
                foreach (var throat in Enumerable.Range(0, Sounds.Groans.Clips.Count))
                    Start(Sounds.Groans, throat);
            }

            // One burst a frame for thirty frames, with explosions on frames 3, 9, 15, 21 and 27
            // on top.
            if (frame is > 0 and <= 30)
                Start(Sounds.Burst, frame % Sounds.Burst.Clips.Count);
            if (frame % 6 == 3 && frame < 30)
                Start(Sounds.Explosion, frame % Sounds.Explosion.Clips.Count);
            if (frame == 30)
                Start(Sounds.Fanfare, 0);

            // The newest voices stand first, so once the list outgrows the limit it is the oldest
            // that drop out.
            mixer.Present([.. voices.Take(Audio.VoiceLimit)]);
            var samples = new float[FrameSamples];
            mixer.Mix(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        }

        // The lower bound matters too: a mixer that gave silence would otherwise pass.
        Assert.InRange(peak, 0.5f, 0.95f);

        void Start(SoundCue cue, int variant)
        {
            var pitch = 1 + cue.PitchVariation * (2 * random.NextSingle() - 1);
            // The list never shrinks, so its count plus one is a new number for each voice.
            voices.Insert(0, new Voice(voices.Count + 1, cue.Clips[variant], 0, pitch, cue.Volume, cue.Loops));
        }
    }
}

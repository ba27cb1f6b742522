using Tessark.Maths;

namespace Tessark;

/// <summary>Poses an object at a chosen time of a clip, and traces the path along which a clip moves it.</summary>
public static class AnimationHelper
{
    /// <summary>Leaves the object at the clip's end, and the player playing at speed 0.</summary>
    public static HermiteSpline3 ConvertAnimationToHermiteSpline(ClipPlayer animation, string clipName, int numSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(numSamples);
        var state = animation[clipName];
        animation.Clip = state.Clip;
        state.Speed = 0;
        animation.Play();

        var nodes = new HermiteSpline3.Node[numSamples + 1];
        for (var i = 0; i <= numSamples; i++)
        {
            var normalisedTime = (float)i / numSamples;
            state.NormalisedTime = normalisedTime;
            state.Clip.Sample(animation.Object, normalisedTime * state.Length);
            nodes[i] = new(animation.Transform.Position, animation.Transform.Forward, normalisedTime);
        }
        return new HermiteSpline3(nodes);
    }

    public static void SampleAnimationNormalizedTime(
        ClipPlayer animation,
        ClipState state,
        float normalizedSampleTime,
        bool stopAnimationAfterSample
    ) => SampleAnimationTime(animation, state, normalizedSampleTime * state.Length, stopAnimationAfterSample);

    public static void SampleAnimationTime(
        ClipPlayer animation,
        ClipState state,
        float sampleTime,
        bool stopAnimationAfterSample
    )
    {
        animation.Play();
        state.Time = sampleTime;
        animation.Sample();
        if (stopAnimationAfterSample)
            animation.Stop();
    }
}

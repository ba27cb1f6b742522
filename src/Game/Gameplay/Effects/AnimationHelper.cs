/// <summary>Poses the shooter's clip animations without letting them run.</summary>
public static class AnimationHelper
{
    public static void SampleAnimation(
        ClipPlayer animation,
        ClipState state,
        float normalisedTime,
        bool stopAfterSample
    ) => Tessark.AnimationHelper.SampleAnimationNormalizedTime(animation, state, normalisedTime, stopAfterSample);
}

namespace Tessark.Platform;

/// <summary>A component that poses its object once a frame, after the routines and before the late hooks.</summary>
public abstract class AnimationComponent : Component
{
    [Stored]
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Moves the animation on and poses the object. The engine calls this; so may anyone, to skip ahead.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnabled() => Engine.Current.Service<Pass>().Members.Add(this);

    protected override void OnDisabled() => Engine.Current.Service<Pass>().Members.Remove(this);

    private sealed class Pass
    {
        public Pass() => Engine.Current.On(FramePhase.Animation, Run);

        public PassList<AnimationComponent> Members { get; } = new();

        private void Run()
        {
            var (scaled, unscaled) = (Clock.Step, Clock.UnscaledStep);
            foreach (var member in Members)
            {
                try
                {
                    member.Advance(member.UsesUnscaledTime ? unscaled : scaled);
                }
                catch (Exception exception)
                {
                    // A clip that does not fit its object would otherwise fail again in every frame.
                    member.Enabled = false;
                    Log.Exception(exception);
                }
            }
        }
    }
}

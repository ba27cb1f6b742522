using Tessark.Pattern;

namespace Tessark.CameraManagement;

/// <summary>A camera whose animator can be driven. The ids come from <see cref="Animator.IdOf"/>.</summary>
public interface IAnimatableCameraProxy : IProxy
{
    AnimatorGraph? runtimeAnimatorController { set; }

    void SetAnimationTrigger(int id);

    void SetAnimationValue(int id, bool value);

    void SetAnimationValue(int id, float value);

    void SetAnimationValue(int id, int value);
}

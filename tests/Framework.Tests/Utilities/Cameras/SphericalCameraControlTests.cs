using Tessark.CameraManagement;
using Tessark.Maths;
using static LastLane.Harness.VectorAssert;

namespace Tessark.Tests;

public sealed class SphericalCameraControlTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly SceneObject rig = new("Rig");

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, -1, 0)]
    [InlineData(1, -2, -3)]
    public void The_pivot_is_in_the_middle_of_the_view_wherever_the_rig_was_made(float x, float y, float z)
    {
        rig.Transform.Position = new(40, 0, 0);
        var control = rig.Add<SphericalCameraControl>();
        var (pivot, direction) = (new Vector3(1, 2, 3), new Normal(new Vector3(x, y, z)));

        control.UpdateCamera(pivot, direction, 10, Angle.FromDegrees(40));

        Near(new(0.5f, 0.5f, 10), control.WorldToViewportPoint(pivot));
        Near(Normal.forward, control.WorldSpaceToLocalSpace(direction));
        Near(direction, control.ScreenPointToRay(Screen.Size / 2).Direction);
        Assert.Equal(40, control.cameraComponent.FieldOfView, 0.001);
    }

    [Fact]
    public void The_pose_is_that_of_the_rig_and_local_space_that_of_its_camera()
    {
        var animator = rig.AddChild("Boom", Vector3.UnitY).Add<Camera>().Object.Add<Animator>();
        var control = rig.Add<SphericalCameraControl>();

        control.CopyFromCamera(TestShapes.AddCamera(new(5, 0, 0), lookingAt: Vector3.Zero));
        control.SetAnimationValue(1, 3);

        Near(new(5, 0, 0), control.cameraPosition);
        Near(new(3, 1, 0), control.LocalSpaceToWorldSpace(new Vector3(0, 0, 2)));
        Assert.Equal(3, animator.GetValue(1));
    }

    [Fact]
    public void A_camera_made_by_the_rig_can_be_animated_only_once_it_is_marked()
    {
        var control = rig.Add<SphericalCameraControl>();
        var shake = Animator.IdOf("shake");
        Assert.Throws<InvalidOperationException>(() => control.SetAnimationTrigger(shake));

        control.MarkAsMain();
        control.MarkAsAnimatable();
        control.runtimeAnimatorController = new AnimatorGraph()
            .State("still", null)
            .State("shaking", null)
            .On("shake", to: "shaking");
        control.SetAnimationTrigger(shake);
        test.Step();

        Assert.Equal(("main_camera", "shaking"), (Camera.Main?.Name, Camera.Main?.Get<Animator>()?.CurrentState));
    }

    [Fact]
    public void The_feature_switches_honour_their_flag()
    {
        var control = rig.Add<SphericalCameraControl>();
        var settings = control.cameraComponent.Settings;
        foreach (var on in new[] { false, true })
        {
            control.SetHDREnabled(on);
            control.SetMSAAEnabled(on);
            control.SetOcclusionCullingEnabled(on);
            Assert.Equal((on, on, on), (settings.HighDynamicRange, settings.Multisampling, settings.OcclusionCulling));
        }
    }
}

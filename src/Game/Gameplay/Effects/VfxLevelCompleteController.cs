/// <summary>The celebration of a won level, restarted by switching its object off and on.</summary>
public sealed class VfxLevelCompleteController : VfxController
{
    protected override void PlayVfx()
    {
        Object.SwitchedOn = false;
        Object.SwitchedOn = true;
    }
}

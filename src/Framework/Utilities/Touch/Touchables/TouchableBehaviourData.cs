namespace Tessark;

/// <summary>A valid touch of a touchable object, and where its ray hit.</summary>
public class TouchableBehaviourData(TouchData touch, RayHit hit, bool pressure)
{
    public TouchData TouchData { get; } = touch;
    public RayHit RaycastHit { get; } = hit;
    public bool PressureTouch { get; } = pressure;
}

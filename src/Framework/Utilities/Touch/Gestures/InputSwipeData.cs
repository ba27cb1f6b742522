namespace Tessark;

/// <summary>The path of one finger in its first moments. Its first movement alone decides the direction.</summary>
public class InputSwipeData(InputSwipeData.Direction direction)
{
    /// <summary>The scaled seconds within which a swipe must end.</summary>
    public const float SwipeDuration = 0.3f;

    /// <summary>The pixels that the first movement must exceed.</summary>
    public const float SwipeDistance = 15;

    public readonly List<Vector2> touchPositions = [];
    public float swipeTimer;

    private readonly Direction definedDiration = direction;

    public InputSwipeData()
        : this(Direction.Unknown) { }

    public enum Direction
    {
        Left,
        Right,
        Up,
        Down,
        Unknown,
    }

    public Direction SwipeDirection => definedDiration == Direction.Unknown ? MeasureDirection() : definedDiration;

    private Direction MeasureDirection()
    {
        var movement = (touchPositions[1] - touchPositions[0]).WithZ(0);
        return movement.AngleTo(Vectors.Right) switch
        {
            < 45 => Direction.Right,
            < 135 => movement.Y > 0 ? Direction.Up : Direction.Down,
            _ => Direction.Left,
        };
    }
}

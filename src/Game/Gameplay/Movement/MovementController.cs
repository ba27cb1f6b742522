/// <summary>One leg of a zombie's journey: turns a heading into motion and says when the leg is over.</summary>
public abstract class MovementController
{
    /// <summary>Raised in every frame in which the leg is complete.</summary>
    public event Action? OnCompleteMovement;

    protected Transform transform = Later<Transform>();
    protected float speedMultiplier = 1;
    private int uniqueId;

    public float MovementSpeed { get; private set; }

    public Vector3 LastCalculatedMovementHeading { get; private set; }

    public Vector3 CurrentPosition => transform.Position;

    public float CurrentMovementSpeed => MovementSpeed * speedMultiplier;

    public abstract Vector3 CurrentMovementHeading { get; }

    public abstract bool IsMovementComplete { get; }

    /// <summary>The pool that lists this controller as active, if any, and its place there.</summary>
    internal (MovementControllerPool Pool, int Index)? Listing { get; set; }

    public static Vector3 RemoveHeightValueFromVector(Vector3 vector) => vector with { Y = 0 };

    public void Initialise(int id, Transform moved, float speed)
    {
        uniqueId = id;
        transform = moved;
        MovementSpeed = speed;
    }

    public void UpdateMovement()
    {
        OnPreUpdateMovement();
        var heading = CurrentMovementHeading;
        var position = CurrentPosition + heading * CurrentMovementSpeed * Clock.Step;
        transform.Position = position;
        if (Listing is var (pool, index))
            pool.Move(index, position);

        if (IsMovementComplete)
            OnCompleteMovement?.Invoke();
        transform.Forward = GetLookVector();
        LastCalculatedMovementHeading = heading;
    }

    public override bool Equals(object? other) => other?.GetHashCode() == uniqueId;

    public override int GetHashCode() => uniqueId;

    public abstract Vector3 GetLookVector();

    protected virtual void OnPreUpdateMovement() { }

    protected Vector3 DirectionTo(Vector3 point) => (point - CurrentPosition).Normalised();
}

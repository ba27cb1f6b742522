namespace LastLane.Content;

/// <summary>
/// Draws low-polygon shapes at a pose. Moving or turning a pen gives a new one, so a model reads as a list of
/// places and shapes: <c>pen.At(0, 2, 0).Yaw(45).Box(1, 1, 1, brick)</c>. Angles are in degrees.
/// </summary>
public readonly partial record struct Pen(List<Facet> Facets, Matrix4x4 Pose)
{
    /// <summary>The same place with left and right swapped.</summary>
    public Pen Mirrored => Scaled(-1, 1, 1);

    /// <summary>This pen and its mirror image, for things that come in pairs.</summary>
    public Pen[] BothSides => [this, Mirrored];

    /// <summary>Turned so that flat shapes lie face up.</summary>
    public Pen Lying => Pitch(-90);

    /// <summary>Turned so that solids grow forwards.</summary>
    public Pen Pointing => Pitch(90);

    /// <summary>The same place, turned so that flat shapes face the game's camera whichever way this pen faces.</summary>
    public Pen FacingCamera =>
        (this with { Pose = Matrix4x4.CreateTranslation(Pose.Translation) }).Yaw(180).Pitch(-Field.DefaultCamera.Pitch);

    public Pen At(float x, float y, float z) => Then(Matrix4x4.CreateTranslation(x, y, z));

    public Pen At(Vector3 place) => At(place.X, place.Y, place.Z);

    public Pen Up(float y) => At(0, y, 0);

    public Pen Ahead(float z) => At(0, 0, z);

    public Pen Yaw(float degrees) => Then(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    public Pen Pitch(float degrees) => Then(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    public Pen Roll(float degrees) => Then(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Pen Scaled(float factor) => Scaled(factor, factor, factor);

    public Pen Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A face in one paint, its corners clockwise seen from outside.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var paints = new Paint[corners.Length];
        Array.Fill(paints, paint);
        Add(corners.ToArray(), paints);
    }

    /// <summary>A face whose paint blends from corner to corner.</summary>
    public void Blend(ReadOnlySpan<Paint> paints, params ReadOnlySpan<Vector3> corners) =>
        Add(corners.ToArray(), paints.ToArray());

    private Pen Then(Matrix4x4 step) => this with { Pose = step * Pose };

    private void Add(Vector3[] corners, Paint[] paints)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(corners[i], Pose);
        if (Pose.GetDeterminant() < 0)
        {
            Array.Reverse(corners);
            Array.Reverse(paints);
        }
        Facets.Add(new(corners, paints));
    }
}

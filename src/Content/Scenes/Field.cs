namespace LastLane.Content;

/// <summary>The measures of the playing field, shared by what is drawn and what is hit. The hero stands at the origin, facing +z.</summary>
public static class Field
{
    public const float RoadWidth = 10;

    /// <summary>The height at which bullets and the flame travel.</summary>
    public const float BulletHeight = 1.3f;

    /// <summary>Half the angle of the aim's sweep, in degrees.</summary>
    public const float SweepLimit = 32;

    /// <summary>How far ahead of the hero a zombie starts its last run; the sandbags lie just inside it.</summary>
    public const float KillLine = 2.8f;

    public const float HeroRadius = 0.6f;

    /// <summary>How far the flame is drawn at full length.</summary>
    public const float FlameLength = 15;

    /// <summary>How far a Fatty's blast reaches unless the tuning says otherwise.</summary>
    public const float BlastRadius = 3;

    public const float NearestRow = 13;
    public const float RowSpacing = 1.3f;

    public const float StretchLength = 60;

    /// <summary>Where a stretch begins, behind the hero and out of view.</summary>
    public const float StretchStart = -10;

    /// <summary>Rolls the road on by one stretch in well under the two seconds between levels.</summary>
    public const float ScrollSpeed = 36;

    /// <summary>The distance from the centre line to the face of the barriers that line the road.</summary>
    public const float WallFace = 5.6f;

    /// <summary>The side street that crosses every stretch, through which reinforcements walk in.</summary>
    public const float SideStreetNear = 27;
    public const float SideStreetFar = 33;
    public const float SideStreetEnd = 13;

    public const float FarEnd = 49;

    private const float NearEnd = -6;
    private const float WallThickness = 12;
    private const float WallHeight = 8;
    private const float Outside = SideStreetEnd + WallThickness;

    /// <summary>The ground, whose top is at height 0.</summary>
    public static FieldBox Floor { get; } = new("Floor", new(0, -2, 25), new(120, 4, 160));

    /// <summary>The boxes that turn bullets back. Together they close the field on all four sides.</summary>
    public static IReadOnlyList<FieldBox> Walls { get; } =
    [
        .. BothSides("NearBarrier", WallFace, NearEnd, SideStreetNear),
        .. BothSides("RoadBlock", SideStreetEnd, SideStreetNear, SideStreetFar),
        .. BothSides("FarBarrier", WallFace, SideStreetFar, FarEnd),
        Wall("BackWall", -Outside, Outside, NearEnd - WallThickness, NearEnd),
        Wall("BulletEndCatcher", -Outside, Outside, FarEnd, FarEnd + WallThickness),
    ];

    /// <summary>Where reinforcements rise: up the road, behind the last row.</summary>
    public static FieldBox FarSpawnArea { get; } = new("FarSpawnArea", new(0, 0, 43), new(RoadWidth - 1.5f, 1, 7));

    /// <summary>Where reinforcements rise in the two arms of the side street.</summary>
    public static IReadOnlyList<FieldBox> SideSpawnAreas { get; } =
    [new("LeftSpawnArea", new(-9.5f, 0, 30), new(5, 1, 4)), new("RightSpawnArea", new(9.5f, 0, 30), new(5, 1, 4))];

    /// <summary>The vertical field of view on a 9:16 screen, in degrees.</summary>
    public const float FieldOfView = 54;

    public static CameraPose DefaultCamera { get; } = new(new(0, 13.4f, -12.6f), Pitch: 26.5f);
    public static CameraPose FlameCamera { get; } = new(new(0, 9.6f, -9.8f), Pitch: 24);

    private static FieldBox[] BothSides(string name, float face, float near, float far) =>
        [Wall($"Left{name}", -Outside, -face, near, far), Wall($"Right{name}", face, Outside, near, far)];

    private static FieldBox Wall(string name, float left, float right, float near, float far) =>
        new(name, new((left + right) / 2, WallHeight / 2, (near + far) / 2), new(right - left, WallHeight, far - near));
}

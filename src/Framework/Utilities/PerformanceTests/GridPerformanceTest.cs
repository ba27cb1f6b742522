/*
 * Measures the entries of a JSON list, read from a text resource, each as a grid of copies.
 * OnStarted loads the list and starts the base class's routine, which calls PrepareForExecution to
 * spawn and frame the grid, lets the frames run, then calls OnEndExecution to log the rate,
 * destroy the copies and advance the index. The routine repeats while entries remain. The fields
 * index, gridSize and resourceWorldObjects carry the state between these calls.
 */
using Newtonsoft.Json;
using Tessark.EngineWrapper;

namespace Tessark.Utilities.PerformanceTest;

/// <summary>Measures a square grid of copies of each resource on a list, one after another.</summary>
public class GridPerformanceTest : FrameLimitedPerformanceTest
{
    private const string ResourceListPath = "_performance_test";

    [Stored]
    public Camera? performanceCamera;

    [Stored]
    public ViewAxis viewAxis = ViewAxis.Y;

    [Stored]
    public float cameraDistance = 100;

    [Stored]
    public int defaultGridSize = 10;

    /// <summary>The size of a cell for a resource that has nothing to be seen.</summary>
    [Stored]
    public float defaultGridSpacing = 5;

    private Resource[] rootResources = [];
    private int index;
    private int gridSize;
    private SceneObject[] resourceWorldObjects = [];

    /// <summary>The axis along which the camera looks at the grid.</summary>
    public enum ViewAxis
    {
        X,
        Y,
        Z,
    }

    /// <summary>
    /// Null once the index has passed the last entry, and from the start when the list is empty.
    /// </summary>
    private Resource? CurrentResource => rootResources.ElementAtOrDefault(index);

    /// <summary>
    /// Across and Along span the grid and are positive unit vectors, so that Frame can pick out
    /// extents with a dot product. The rotation has to face the camera back against TowardsCamera,
    /// so change the two together.
    /// </summary>
    private GridPlane Plane =>
        viewAxis switch
        {
            ViewAxis.X => new(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, Rotations.Euler(0, -90, 0)),
            ViewAxis.Y => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, Rotations.Euler(90, 0, 0)),
            ViewAxis.Z => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Rotations.Euler(0, 180, 0)),
            _ => throw new InvalidOperationException("Invalid view axis"),
        };

    /// <summary>
    /// Adds the resources as a finer level: in the second of 2 scenes, at the second of 4
    /// resources, the total is (1 * 4 + 1) / 8, or 62%.
    /// </summary>
    public override List<Progress> GetProgress()
    {
        var count = rootResources.Length;
        var text = CurrentResource is { } resource
            ? $"Resource {index + 1}/{count} ({resource.path})"
            : $"Resource {count}/{count}";
        return [.. base.GetProgress(), new Progress(index, count, () => text)];
    }

    protected override void OnStarted()
    {
        // Must come before base.OnStarted, which starts the routine that reads the list.
        if (Resources.Load<TextAsset>(ResourceListPath) is { } list)
            rootResources = JsonConvert.DeserializeObject<Resource[]>(list.Text) ?? [];
        base.OnStarted();

        // Nobody sets up the behaviours of the copies.
        BehaviourSetupHandler.enableValidation = false;
    }

    protected override void PrepareForExecution()
    {
        // An exception here is logged by the base routine, which skips the frames and reports 0
        // ticks, so the run still goes on to the next entry.
        var resource =
            CurrentResource
            ?? throw new InvalidOperationException($"The text resource '{ResourceListPath}' names nothing to measure.");
        var template =
            Resources.Load<SceneObject>(resource.path ?? "")
            ?? throw new InvalidOperationException($"Cannot load resource '{resource.path}' for performance test.");

        var gridBounds = SpawnGrid(template, resource.gridSize == 0 ? defaultGridSize : resource.gridSize);
        if (performanceCamera.IsAlive())
            Frame(performanceCamera, gridBounds);
    }

    protected override bool OnEndExecution(int ticksTaken)
    {
        // Logging comes first, as LogTest still needs the current index and gridSize.
        LogTest(ticksTaken);
        foreach (var copy in resourceWorldObjects)
            copy.Destroy();
        (resourceWorldObjects, gridSize) = ([], 0);
        return ++index < rootResources.Length;
    }

    protected override void LogTest(int ticksTaken)
    {
        if (CurrentResource is { } resource)
            AppendResult(resource.path ?? "", gridSize * gridSize, ticksTaken);
    }

    /// <summary>Lays copies side by side round the world's origin, and answers the box round them all.</summary>
    private Bounds SpawnGrid(SceneObject template, int side)
    {
        // Squaring would hide a negative side: -3 * -3 gives 9 copies.
        ArgumentOutOfRangeException.ThrowIfNegative(side, nameof(gridSize));

        var cell = template.FindAllBelow<Renderer>().Aggregate(new Bounds(), (all, next) => all.Including(next.Bounds));
        if (cell.Size == Vector3.Zero)
            cell.Size = new Vector3(defaultGridSpacing);

        // Subtracting the middle centres the grid: with side 4 it is 1.5, and the columns lie at
        // -1.5, -0.5, 0.5 and 1.5 cells.
        var (plane, middle) = (Plane, (side - 1) / 2f);
        var gridBounds = new Bounds();
        (resourceWorldObjects, gridSize) = (new SceneObject[side * side], side);
        for (var i = 0; i < resourceWorldObjects.Length; i++)
        {
            var (row, column) = Math.DivRem(i, side);
            var place = (plane.Across * (column - middle) + plane.Along * (row - middle)) * cell.Size;
            resourceWorldObjects[i] = template.Clone(place, template.Transform.Rotation);
            foreach (var body in resourceWorldObjects[i].FindAllBelow<RigidBody>())
                body.IsKinematic = true;
            gridBounds = gridBounds.Including(cell with { Centre = cell.Centre + place });
        }
        return gridBounds;
    }

    private void Frame(Camera camera, Bounds gridBounds)
    {
        var (plane, extents) = (Plane, gridBounds.Extents);
        camera.Transform.Position = gridBounds.Centre + plane.TowardsCamera * cameraDistance;
        camera.Transform.Rotation = plane.CameraRotation;
        camera.Orthographic = true;
        // The orthographic size is half the view's height, so the larger half-extent is taken: 20
        // across and 15 along give 20.
        camera.OrthographicSize = MathF.Max(Vector3.Dot(extents, plane.Across), Vector3.Dot(extents, plane.Along));
    }

    /// <summary>An entry of the list: what to copy, and the side of its grid or 0 for the default.</summary>
    public record Resource(string? path, int gridSize);

    private readonly record struct GridPlane(
        Vector3 Across,
        Vector3 Along,
        Vector3 TowardsCamera,
        Quaternion CameraRotation
    );
}

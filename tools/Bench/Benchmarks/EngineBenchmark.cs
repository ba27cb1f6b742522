/*
 * Measures the engine alone on a grid of boxes that move in every frame. It times the step by
 * itself and then the step with the draw list, so the difference shows what drawing costs, and
 * finally takes a picture of the scene.
 */
using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>The bare engine with 5,000 moving boxes, each with a tint of its own and all of them in view.</summary>
public sealed class EngineBenchmark : IBenchmark
{
    private const int Columns = 50;
    private const int Rows = 100;

    public void Run()
    {
        using var test = new TestEngine();
        TestShapes.AddCamera(new Vector3(0, 85, -30), new Vector3(0, 0, 28));
        // Neighbouring boxes take these in turn, so the draw list has to deal with three materials
        // mixed across the grid.
        Material[] materials = [Material.Default, new(Shading.Unlit), new(Shading.Lit, Blend.Alpha)];
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Fills rows of 50: x runs from -25 to 24 and z from 0 to 99.
            var position = new Vector3(i % Columns - Columns / 2, 0, i / Columns);
            var tint = new Colour(Chance.Range(0f, 1f), 0.8f, 0.3f);
            TestShapes.AddBox(position, new Vector3(0.7f), tint, materials[i % 3]).Object.Add<Bobber>();
        }

        Measure.Work("objects_5000.step", () => test.Step());
        Measure.Work(
            "objects_5000.step_and_draw_list",
            () =>
            {
                test.Step();
                Drawing.BuildList();
            }
        );
        Measure.Picture("objects_5000");
    }

    private sealed class Bobber : Component
    {
        protected override void OnFrame()
        {
            var position = Transform.LocalPosition;
            // The x position shifts the phase, so the columns move out of step with each other.
            Transform.LocalPosition = position with { Y = MathF.Sin(Clock.Time + position.X) };
        }
    }
}

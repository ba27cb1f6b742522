/*
 * Saves two pictures of one scene: the world alone, then the same world with swatches drawn over
 * it as interface. AddBoxes sets out solid, mirrored, flashing and see-through shapes in fog. The
 * Swatches source draws flat quads with the interface shadings and also shows what a second camera
 * rendered. It is added only after the first picture, which is why the world appears there without
 * it.
 */
using LastLane.Content;
using LastLane.Harness;
using SkiaSharp;

namespace LastLane.Gallery;

/// <summary>Every shading and blend of the renderer on plain shapes.</summary>
public sealed class RendererPictures : IPictures
{
    public void Take(Studio studio)
    {
        using var test = new TestEngine(host: studio.CreateHost());
        TestShapes.AddCamera(new Vector3(0, 6, -8), new Vector3(0, 0, 10));
        new SceneObject("Light").Add<Lighting>().Atmosphere = new Atmosphere
        {
            Horizon = Colour.Hex(0xFF9E6D),
            Sky = Colour.Hex(0x4B3F8F),
            SkyElevation = 12,
            FogStart = 15,
            FogEnd = 70,
        };
        var arrow = Texture.Paint(128, 128, PaintArrow);
        AddBoxes(arrow);
        studio.Save("renderer-world");

        var inset = TestShapes.AddCamera(new Vector3(6, 3, -2), new Vector3(0, 0, 4));
        // Switched off so that it takes no part in the normal frame. It renders once, by hand,
        // into its own texture, and must do so before the swatches show it.
        inset.Enabled = false;
        inset.Target = new RenderTexture(200, 200);
        inset.Render();
        Drawing.AddSource(new Swatches(arrow, inset.Target));
        studio.Save("renderer-interface");
    }

    private static void AddBoxes(Texture arrow)
    {
        // The ground's top is at zero and it runs from z = -10 to 190, well beyond the end of the
        // fog.
        TestShapes.AddBox(new Vector3(0, -0.5f, 90), new Vector3(400, 1, 200), Colour.Hex(0x3A3F55));
        for (var i = 0; i < 60; i++)
        {
            // Twelve rows of five: box 0 is at x = -3.6, z = 7 and box 59 at x = 3.6, z = 51, so
            // the later rows sink into the fog that starts at 15.
            var position = new Vector3(i % 5 * 1.8f - 3.6f, 0.75f, 7 + i / 5 * 4);
            TestShapes.AddBox(position, new Vector3(1, 1.5f, 1), Theme.Slime).Transform.Euler = new Vector3(
                0,
                i * 23,
                0
            );
        }
        var textured = new Material { Texture = arrow };
        TestShapes.AddBox(new Vector3(-2, 0.5f, 3), Vector3.One, Colour.White, textured);
        // The negative width mirrors the box, which reverses the winding of its triangles and
        // turns the arrow round.
        TestShapes.AddBox(new Vector3(0, 0.5f, 3), new Vector3(-1, 1, 1), Colour.White, textured);
        TestShapes.AddBox(new Vector3(2, 0.5f, 3), Vector3.One, Theme.Slime).Flash = Colour.White.WithAlpha(0.6f);
        // This box and the next stand at z = 1, nearer than the row at z = 3, so the blends have
        // something behind them to mix with.
        TestShapes.AddBox(
            new Vector3(-1, 1, 1),
            Vector3.One,
            Theme.Gold.WithAlpha(0.5f),
            new(Shading.Lit, Blend.Alpha)
        );
        TestShapes.AddBox(new Vector3(1, 1, 1), Vector3.One, Theme.Gold, new(Shading.Unlit, Blend.Additive));
    }

    private static void PaintArrow(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Tomato };
        canvas.DrawRoundRect(4, 4, 120, 120, 24, 24, paint);
        // Points to one corner only, so a flipped or turned texture can be told from a correct
        // one.
        using var towardsTopRight = SKPath.ParseSvgPathData("M100 28 L44 36 L60 52 L26 86 L42 102 L76 68 L92 84 Z");
        paint.Color = SKColors.White;
        canvas.DrawPath(towardsTopRight, paint);
    }

    private sealed class Swatches(Texture arrow, Texture inset) : IDrawSource
    {
        public void Draw(DrawView view)
        {
            // Views that belong to a camera are skipped, so the swatches are drawn only in the
            // view that has none.
            if (view.Camera is not null)
                return;

            Shading[] shadings = [Shading.Unlit, Shading.Greyscale, Shading.Gradient, Shading.Shine];
            foreach (var (index, shading) in shadings.Index())
                Quad(view.UiTriangles(Halfway(shading), arrow), new Rect(40 + index * 255, 1640, 235, 235));
            Quad(view.UiTriangles(Material.Ui, inset), new Rect(40, 1200, 400, 400));
            Quad(view.UiTriangles(Material.Ui, arrow, new Rect(640, 1200, 300, 300)), new Rect(640, 1200, 400, 400));

            var wipe = Halfway(Shading.Wipe);
            wipe.Colour = Theme.Ink;
            Quad(view.UiTriangles(wipe), new Rect(0, 0, 1080, 1100));
        }

        /// <summary>
        /// Makes a new material at each call, so the caller may recolour its own. The values are
        /// set whatever the shading, which lets one method serve the five used here.
        /// </summary>
        private static Material Halfway(Shading shading)
        {
            var material = new Material(shading, Blend.Alpha);
            material.SetColour(Material.SecondaryColourName, Theme.Slime);
            material.SetFloat(Material.WipeName, 0.5f);
            material.SetFloat(Material.ShineName, 0.5f);
            return material;
        }

        private static void Quad(TriangleBatch batch, Rect box)
        {
            // The corners go round the edge in order; swapping two neighbours would cross the quad
            // over itself.
            batch.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            Vertex Corner(float u, float v) =>
                new(new Vector3(box.Min + box.Size * new Vector2(u, v), 0), new Vector2(u, v), Rgba.White);
        }
    }
}

/*
 * Draws the hats and landscapes of the fixture store as vector sketches on a field of 100 by 100.
 * Each picture is a chain of shapes in which later ones cover earlier ones, so the order of the
 * calls is part of the drawing. All go through Paint, which asks the atlas for a sprite under a
 * name that has to be unique to the picture.
 */
using System.Runtime.CompilerServices;
using LastLane.Content;
using static LastLane.Content.Figure;

namespace LastLane.Harness;

/// <summary>The pictures of what the fixture store sells.</summary>
internal static class FixtureWares
{
    private static readonly Colour Leather = Colour.Hex(0xC98443);

    /// <summary>
    /// The brim follows the crown so that it covers the crown's lower edge, and the star comes last
    /// to lie on top.
    /// </summary>
    public static Sprite Stetson =>
        Paint(s =>
            s.Solid("M26 62L31 26Q40 18 50 26Q60 18 69 26L74 62Z", Leather)
                .Solid("M6 52Q22 66 50 62Q78 66 94 52Q90 82 50 82Q10 82 6 52Z", Leather)
                .Flat(Star(50, 44, 5, 12, 5.5f), Theme.Gold)
        );

    public static Sprite PaperCone =>
        Paint(s =>
            s.Solid("M50 18L78 82Q50 96 22 82Z", Theme.Info)
                .Flat(Disc(50, 46, 5) + Disc(40, 68, 6) + Disc(61, 72, 6), Theme.Text)
                .Solid(Disc(50, 17, 9), Theme.Danger)
        );

    public static Sprite Cap =>
        Paint(s =>
            s.Solid("M12 68C8 14 78 14 74 68Z", Theme.Danger)
                .Solid("M40 64Q78 52 93 74Q66 82 40 70Z", Theme.Text)
                .Flat(Star(46, 46, 5, 10, 4.5f), Theme.Text)
        );

    public static Sprite Topper =>
        Paint(s =>
            s.Solid("M24 14H76L72 74H28Z", Theme.Plain)
                .Flat("M27 54H73L72 68H28Z", Theme.Danger)
                .Solid(Box(9, 72, 82, 14, 7), Theme.Plain)
        );

    /// <summary>
    /// The horns are one path in two halves, mirrored about x = 50: 28 answers to 72 and 12 to 88.
    /// They come first so that the helmet hides their roots.
    /// </summary>
    public static Sprite HornedHelmet =>
        Paint(s =>
            s.Solid("M28 62Q0 54 12 16Q18 42 36 44ZM72 62Q100 54 88 16Q82 42 64 44Z", Theme.Text)
                .Solid("M22 72C20 22 80 22 78 72Z", Theme.Muted)
                .Solid(Box(18, 68, 64, 15, 6), Leather)
        );

    public static Sprite Crown =>
        Paint(s =>
            s.Solid("M18 82L9 28L32 48L50 16L68 48L91 28L82 82Z", Theme.Gold)
                .Flat(Disc(50, 62, 8), Theme.Danger)
                .Flat(Disc(30, 66, 5) + Disc(70, 66, 5), Theme.Info)
        );

    /// <summary>
    /// Here the brim comes first, unlike on the other hats, so that the cone stands in front of it.
    /// </summary>
    public static Sprite WizardHat =>
        Paint(s =>
            s.Solid(Oval(50, 76, 43, 13), Theme.Plain)
                .Solid("M28 74Q38 14 78 10Q58 30 72 74Q50 82 28 74Z", Theme.Plain)
                .Flat(Star(50, 56, 5, 11, 5), Theme.Gold)
        );

    /// <summary>A postcard of a road that runs into hills.</summary>
    public static Sprite Landscape(uint sky, uint hills, uint ground) =>
        Paint(
            s =>
            {
                // The card leaves a margin of 3 on each side. The scene is drawn right out to 0
                // and 100 and relies on Within to cut it to the rounded card.
                var card = Box(3, 3, 94, 94, 12);
                s.Rim = 2.5f;
                // Painted from back to front. Sky and hills reach down to 56 while the ground
                // begins at 55, so no gap shows at the horizon. The road widens from 8 there to 68
                // at the lower edge.
                s.Ink(card)
                    .Within(
                        card,
                        () =>
                            s.Blend(Box(0, 0, 100, 56), Colour.Hex(sky), Sketch.Light(Colour.Hex(sky), 0.6f))
                                .Flat(Disc(72, 24, 10), Theme.Text)
                                .Flat("M0 56V42L18 22L36 44L48 34L64 48L84 30L100 44V56Z", Colour.Hex(hills))
                                .Gleam("M18 22L26 32L18 30L11 30ZM84 30L92 37L84 36L77 36Z")
                                .Flat(Box(0, 55, 100, 45), Colour.Hex(ground))
                                .Flat("M46 55H54L84 100H16Z", Colour.Hex(0x3A3F55))
                                .Flat(
                                    "M49.5 58H50.5L51 65H49ZM48.7 70H51.3L52 81H48ZM47.6 87H52.4L53 100H47Z",
                                    Theme.Text
                                )
                    );
            },
            $"Landscape {sky}"
        );

    /// <summary>
    /// The caller's member name makes the key, as in "Fixture Stetson". Landscape has to pass its
    /// own, or its pictures would share one: Mars becomes "Fixture Landscape 4931471", its sky in
    /// decimal. Only the sky is in that key, so each landscape needs a different sky.
    /// </summary>
    private static Sprite Paint(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Atlas.Get($"Fixture {name}", new(100), draw, density: 3);
}

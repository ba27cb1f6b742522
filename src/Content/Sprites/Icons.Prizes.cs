/*
 * Draws rewards, medals and upgrade symbols on a square of 100 units. Each property passes a
 * drawing callback to Icon, Large or Medal, which turn it into a sprite. Pictures used within
 * others, such as the coin, are kept as methods on a Sketch so that Stamp can place them at any
 * spot and size. Later shapes cover earlier ones.
 */
using System.Runtime.CompilerServices;
using static LastLane.Content.Figure;

namespace LastLane.Content;

public static partial class Icons
{
    public static Sprite Coin => Icon(DrawCoin);
    public static Sprite Star => Icon(s => s.Solid(StarShape, Theme.Gold).Gleam(Line("M48 24L42 38L27 41", 4)));

    /// <summary>
    /// The upper coin is stamped first, so the lower two overlap it.
    /// </summary>
    public static Sprite Coins =>
        Icon(s => s.Stamp(DrawCoin, 50, 32, 60).Stamp(DrawCoin, 30, 66, 60).Stamp(DrawCoin, 69, 68, 60));

    /// <summary>
    /// The -16 and 116 are only control points; the curve itself stays between about 12 and 88.
    /// </summary>
    public static Sprite Heart =>
        Large(s =>
            s.Solid("M50 89C-16 46 18 -4 50 28C82 -4 116 46 50 89Z", Theme.Danger).Gleam(Line("M21 40Q21 27 33 26", 6))
        );

    public static Sprite Trophy =>
        Icon(s =>
            s.Solid(Line("M28 22H11Q11 48 34 50M72 22H89Q89 48 66 50", 7), Theme.Gold)
                .Solid((Figure)"M25 10H75V34Q75 58 56 62V78H44V62Q25 58 25 34Z", Theme.Gold)
                .Solid(Box(28, 78, 44, 14, 4), Theme.Plain)
                .Flat(Figure.Star(50, 33, 5, 15, 7), Cream)
        );

    /// <summary>
    /// The ribbon is split, 32 to 51 on the lid and 56 to 92 on the box, which leaves the edge
    /// beneath the lid visible.
    /// </summary>
    public static Sprite Gift =>
        Large(s =>
            s.Solid(Line("M50 29C38 2 14 20 36 29H64C86 20 62 2 50 29", 7), Theme.Gold)
                .Solid(Box(17, 46, 66, 46, 6), Theme.Danger)
                .Solid(Box(10, 32, 80, 19, 5), Theme.Danger)
                .Flat(Box(42, 32, 16, 19) + Box(42, 56, 16, 36), Theme.Gold)
        );

    public static Sprite Bulb =>
        Large(s =>
            s.Solid(Box(38, 68, 24, 25, 8), Steel)
                .Solid("M37 72C37 58 20 56 20 37A30 30 0 0 1 80 37C80 56 63 58 63 72Z", Theme.Gold)
                .Gleam(Line("M31 37Q32 21 47 18", 6), 0.85f)
                .Flat(Line("M42 46L50 53L58 46M50 53V68", 4), Theme.Fire)
        );

    /// <summary>A blank medal to write a level's number on.</summary>
    public static Sprite LevelBadge => Medal(Theme.Gold);

    /// <summary>The medal in each of its grades, from bronze upwards.</summary>
    public static Sprite[] LevelBadges =>
        Array.ConvertAll([Colour.Hex(0xE8925A), Steel, Theme.Gold, Theme.Slime, Theme.Info, Theme.Danger], Medal);

    public static Sprite PowerUpgrade =>
        Upgrade(s => s.Solid(Rounded("M58 9L20 56H45L38 91L80 41H54Z", 2), Theme.Gold));

    public static Sprite SpeedUpgrade => Upgrade(DrawBullets);
    public static Sprite IncomeUpgrade => Upgrade(DrawCoin);

    /// <summary>
    /// Before rounding, a star with its point up reaches 40 units above its centre but only about
    /// 32 below. A centre at 53 therefore places it from 13 to 85, near the middle.
    /// </summary>
    private static Figure StarShape => Rounded(Figure.Star(50, 53, 5, 40, 20), 5);

    private static void DrawCoin(Sketch s) =>
        s.Solid(Disc(50, 50, 42), Theme.Gold)
            .Flat(Disc(50, 48, 30), Colour.Hex(0xF29A1F))
            .Flat(Rounded(Figure.Star(50, 50, 5, 20, 9.5f), 2), Colour.Hex(0xFFEFA8))
            .Gleam(Line("M16 40Q20 22 37 15", 4), 0.8f);

    /// <summary>
    /// The colour is part of the name, so each grade has its own entry, and LevelBadge asks for the
    /// same one as the gold grade.
    /// </summary>
    private static Sprite Medal(Colour rim) =>
        Atlas.Get(
            $"Medal {rim.Pack()}",
            new(100),
            s =>
                s.Solid(Rounded(Figure.Star(50, 50, 12, 41, 36), 3), rim)
                    .Flat(Disc(50, 49, 32), Theme.Ink)
                    .Blend(Disc(50, 49, 29), Theme.Plain, Theme.Raised),
            LargeDensity
        );

    /// <summary>
    /// The compiler fills `name` with the calling property, such as PowerUpgrade. It is passed on
    /// because the three upgrades would otherwise not be told apart by name.
    /// </summary>
    private static Sprite Upgrade(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Icon(s => s.Stamp(draw, 44, 46, 88).Stamp(up => up.Solid(Arrow.Turned(90), Theme.Go), 76, 73, 46), name);
}

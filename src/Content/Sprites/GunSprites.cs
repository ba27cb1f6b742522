/*
 * Draws every gun twice, from the side and as its ammunition, in units where y grows downwards.
 * Side and Round ask the Atlas for a sprite by a name made of the gun and the view, and hand it
 * the drawing callback. Both callbacks pick shapes by gun type, and a type without a case of its
 * own gets the rifle's. Shapes are laid from back to front, so the order of calls decides which
 * part covers which.
 */
using static LastLane.Content.Figure;

namespace LastLane.Content;

/// <summary>Pictures of each gun and of the round that it fires.</summary>
public static class GunSprites
{
    private static readonly Colour Metal = Colour.Hex(0x9AA5CF);
    private static readonly Colour DarkMetal = Colour.Hex(0x626B99);
    private static readonly Colour Wood = Colour.Hex(0xD98645);
    private static readonly Colour Copper = Colour.Hex(0xFF8A4A);

    public static Vector2 SideSize => new(200, 100);

    /// <summary>
    /// DrawCase centres on x = 24, half of this width, so the two must change together.
    /// </summary>
    public static Vector2 RoundSize => new(48, 100);

    public static Sprite Side(Gun.GunType gun) => Atlas.Get($"{gun} side", SideSize, s => DrawSide(s, gun), 1.6f);

    public static Sprite Round(Gun.GunType gun) => Atlas.Get($"{gun} round", RoundSize, s => DrawRound(s, gun), 1.4f);

    /// <summary>Draws a cartridge with a pointed bullet, as wide as <see cref="RoundSize"/>.</summary>
    internal static void DrawRifleRound(Sketch s) =>
        DrawCartridge(s, "M13 42Q13 20 24 6Q35 20 35 42Z", top: 40, width: 28);

    private static void DrawRound(Sketch s, Gun.GunType gun)
    {
        s.Rim = 4;
        switch (gun)
        {
            case Gun.GunType.Pistol:
                DrawCartridge(s, "M9 48C9 8 39 8 39 48Z", top: 46, width: 34);
                break;
            case Gun.GunType.SMG:
                DrawCartridge(s, "M11 50Q11 28 24 20Q37 28 37 50Z", top: 48, width: 30);
                break;
            case Gun.GunType.Shotgun:
                // The hull reaches down to 73 and the case begins at 70, so no gap shows between
                // them.
                s.Solid(Box(7, 7, 34, 66, 6), Theme.Danger).Gleam(Line("M15 17V58", 5), 0.5f);
                DrawCase(s, top: 70, width: 34);
                break;
            default:
                DrawRifleRound(s);
                break;
        }
    }

    /// <summary>
    /// The bullet goes first because its base lies 2 units below `top` in each caller, such as 42
    /// against 40 for the rifle, and the case then covers the join.
    /// </summary>
    private static void DrawCartridge(Sketch s, Figure bullet, float top, float width) =>
        DrawCase(s.Solid(bullet, Copper), top, width);

    /// <summary>
    /// With a width of 28 the body spans x 10 to 38 and the rim below it 8 to 40. The gleam ends at
    /// y = 78 whatever `top` is, so `top` must stay below 74.
    /// </summary>
    private static void DrawCase(Sketch s, float top, float width) =>
        s.Solid(Box(24 - width / 2, top, width, 87 - top, 2), Theme.Gold)
            .Solid(Box(22 - width / 2, 87, width + 4, 8, 2), Theme.Gold)
            .Gleam(Box(29 - width / 2, top + 4, 5, 74 - top, 2.5f), 0.75f);

    private static void DrawSide(Sketch s, Gun.GunType gun)
    {
        s.Rim = 4;
        switch (gun)
        {
            case Gun.GunType.Pistol:
                // The guard comes first so that the slide, which reaches down to 46, hides its end
                // at 44.
                s.Solid(Line("M88 62H104Q112 60 112 44", 4), DarkMetal)
                    .Solid("M60 42H92L82 90H48Z", Wood)
                    .Solid(Box(48, 18, 108, 28, 6) + Box(142, 11, 8, 10, 2), Metal)
                    .Flat(Line("M60 25V37M69 25V37M78 25V37", 3), Theme.Ink);
                break;
            case Gun.GunType.SMG:
                // Stock, barrel, magazine and grip all run a little way under the body, which is
                // drawn after them to cover their ends.
                s.Solid(Line("M50 28H18V54", 7) + Box(140, 27, 42, 12, 3), DarkMetal)
                    .Solid(Box(108, 44, 18, 48, 3), DarkMetal)
                    .Solid("M58 46H82L74 82H50Z", Wood)
                    .Solid(Box(44, 18, 108, 32, 7) + Box(136, 10, 8, 10, 2), Metal)
                    .Flat(Line("M108 32H110M122 32H124M136 32H138", 7), Theme.Ink);
                break;
            case Gun.GunType.Shotgun:
                // The receiver is last, as it overlaps the rear 10 units of the barrel and the
                // front of the stock.
                s.Solid(Box(90, 32, 102, 13, 3), Metal)
                    .Solid(Box(90, 46, 90, 10, 3), DarkMetal)
                    .Solid(Box(116, 45, 46, 18, 6), Theme.Danger)
                    .Solid("M8 48L62 36V58L46 62L12 80Z", Theme.Danger)
                    .Solid(Box(60, 31, 40, 28, 5), Metal);
                break;
            default:
                s.Solid(Box(110, 42, 84, 9, 2) + Box(182, 35, 6, 9, 1), Metal)
                    .Solid("M7 52L60 42H150V58H72L58 66L48 63L11 80Z", Wood)
                    .Solid(Box(64, 38, 42, 16, 3), Metal)
                    .Solid(Box(62, 22, 50, 11, 3) + Box(104, 18, 18, 18, 3), DarkMetal);
                break;
        }
    }
}

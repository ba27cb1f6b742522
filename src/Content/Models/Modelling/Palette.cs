/*
 * Shared paints for the models and scenery, written as 0xRRGGBB and converted by Paint. Paint is
 * an immutable value, so shading or thinning one of these gives a copy and leaves the palette as
 * it was.
 */
namespace LastLane.Content;

/// <summary>The colours that recur through the world.</summary>
public static class Palette
{
    public static readonly Paint Asphalt = 0x3A3F55;
    public static readonly Paint Markings = 0xF4E9CD;
    public static readonly Paint Verge = 0x4F7D5C;
    public static readonly Paint Horizon = 0xFF9E6D;
    public static readonly Paint Sky = 0x4B3F8F;
    /// <summary>
    /// Paints made from Theme follow the interface's colours, so a change there also recolours the
    /// world.
    /// </summary>
    public static readonly Paint Slime = new(Theme.Slime);
    public static readonly Paint Flame = 0xFFB02E;
    public static readonly Paint Ember = 0xFF4D2E;
    public static readonly Paint Spark = 0xFFF3B0;

    public static readonly Paint Ink = new(Theme.Ink);
    public static readonly Paint Shadow = 0x140F2E;
    public static readonly Paint Bone = new(Theme.Text);
    public static readonly Paint Concrete = 0x8C8AA0;
    public static readonly Paint Steel = 0x59607D;
    public static readonly Paint Timber = 0x80583F;
    public static readonly Paint Rust = 0xB4503F;
    public static readonly Paint Warning = 0xE8B23A;
    public static readonly Paint Lamplight = 0xFFD98A;
}

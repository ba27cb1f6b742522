/*
 * Finds the two stops on either side of a share and blends them; an array needs at least one stop.
 */
namespace Tessark.Platform;

/// <summary>Reads between values that are spread evenly from 0 to 1.</summary>
internal static class Ramp
{
    public static float At(float[] stops, float share)
    {
        var (from, to, between) = Locate(stops.Length, share);
        return float.Lerp(stops[from], stops[to], between);
    }

    public static Colour At(Colour[] stops, float share)
    {
        var (from, to, between) = Locate(stops.Length, share);
        return stops[from].LerpTo(stops[to], between);
    }

    private static (int From, int To, float Between) Locate(int count, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (count - 1);
        var from = (int)place;
        // Of three stops, 0.75 gives place 1.5, halfway from 1 to 2. At share 1, Min stops an
        // overrun.
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}

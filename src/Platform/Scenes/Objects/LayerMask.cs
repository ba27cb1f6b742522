/*
 * Keeps one bit per layer index, so layers 0 and 3 give 1 + 8 = 9.
 */
namespace Tessark.Platform;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer.Index;
        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift binds tighter than the and, so this tests the layer's bit.
    /// </summary>
    public bool Contains(Layer layer) => (Bits & 1 << layer.Index) != 0;

    public LayerMask Without(Layer layer) => new(Bits & ~(1 << layer.Index));
}

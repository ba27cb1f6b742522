/*
 * Works as a chain: each call sets up one attribute and returns a layout moved on by one location
 * and the field's size. From zero, Floats(3).Floats(2) puts the next field at location 2, offset
 * 20.
 */
using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>Describes the bound buffer's records to the shaders, field by field, at rising locations.</summary>
internal readonly struct VertexLayout(uint location, int stride, int offset = 0, bool perInstance = false)
{
    public VertexLayout Floats(int count) => Field(count, OpenGl.Float, count * sizeof(float));

    public VertexLayout Colour() => Field(4, OpenGl.UnsignedByte, 4);

    private VertexLayout Field(int count, int type, int size)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(location, count, type, type == OpenGl.UnsignedByte, stride, offset);
        Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(location);
        return new VertexLayout(location + 1, stride, offset + size, perInstance);
    }
}

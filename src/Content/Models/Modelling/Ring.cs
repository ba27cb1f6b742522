namespace LastLane.Content;

/// <summary>One level of a loft: its height, the size of the outline there and how far it is shifted forwards. A width of 0 closes to a point; a paint holds from this level upwards.</summary>
public readonly record struct Ring(float Y, float Width, float Depth, float Z = 0, Paint? Above = null)
{
    public Ring(float y, float across)
        : this(y, across, across) { }
}

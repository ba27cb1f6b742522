namespace LastLane.Gallery;

/// <summary>A set of pictures. The gallery finds every class that implements this, and filters them by name.</summary>
public interface IPictures
{
    /// <summary>Drives a windowless engine, and has the studio save each moment worth seeing.</summary>
    void Take(Studio studio);
}

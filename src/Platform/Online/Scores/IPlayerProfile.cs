namespace Tessark.Platform.Online;

/// <summary>A user of a score platform.</summary>
public interface IPlayerProfile
{
    string? id { get; }

    string? userName { get; }

    Texture? image { get; }

    bool isFriend { get; }

    Presence state { get; }
}

namespace Tessark.Platform;

/// <summary>One sounding clip, as the engine hands it to the host.</summary>
/// <param name="Id">The same from frame to frame, and new each time a source starts again.</param>
/// <param name="Position">Seconds into the clip.</param>
/// <param name="Gain">The source's volume, scaled by its mixer groups and the listener.</param>
public readonly record struct Voice(long Id, AudioClip Clip, float Position, float Pitch, float Gain, bool Loops);

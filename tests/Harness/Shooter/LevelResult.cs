namespace LastLane.Harness;

/// <summary>How one attempt at a level went.</summary>
public readonly record struct LevelResult(bool Won, float Seconds, int Kills, int Headshots, bool SawFlame);

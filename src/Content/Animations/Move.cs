namespace LastLane.Content;

/// <summary>An animation that the rules ask for by name, which is both its state and its trigger, and how many seconds it takes.</summary>
public readonly record struct Move(string Name, float Length);

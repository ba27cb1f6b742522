namespace LastLane.Harness;

internal static class Placeholder;

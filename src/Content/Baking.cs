namespace LastLane.Content;

/// <summary>
/// Art and sound are made by code when they are first asked for, and then kept for the process. Baking asks for the
/// slowest of them on other threads, so that they are ready by the time that the window is open.
/// </summary>
public static class Baking
{
    /// <summary>Returns at once. Whoever needs a piece sooner waits for it, or makes it; and meets any failure too.</summary>
    public static void Begin()
    {
        // In the order in which they are needed.
        Task.Run(() => (Poster.Dusk, Logo.Full));
        Task.Run(() => Zombie.Regular);
        Task.Run(() => Scenery.Stretches);
        Task.Run(() => Parallel.ForEach(Sounds.All, cue => _ = cue.Clips));
    }
}

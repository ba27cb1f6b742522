namespace Game;

/// <summary>The values of the shooter's experiment variables until a remote one arrives.</summary>
public class GameExperimentDefaults
{
    [Stored]
    public bool pushBack;
}

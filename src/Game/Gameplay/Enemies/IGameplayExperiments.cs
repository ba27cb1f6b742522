/// <summary>What the shooter needs of the shell's experiment manager.</summary>
public interface IGameplayExperiments
{
    bool PushBackEnabled { get; }
}

/// <summary>What the shooter needs of the shell's game manager: somewhere to report the level reached.</summary>
public interface ILevelKeeper
{
    int Level { get; set; }
}

/// <summary>Enumerations shared across the shooter.</summary>
public static class GameEnums
{
    /// <summary>The physics layers. A member stands for the layer of its name, never of its number.</summary>
    public enum Layer
    {
        Projectile,
        Enemy,
        DeadEnemy,
        Floor,
        Landscape,
    }
}

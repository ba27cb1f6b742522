namespace MetaGame;

/// <summary>What the player can earn and spend. The names are part of the stored keys.</summary>
public enum CurrencyId
{
    Coins,
}

namespace MetaGame;

/// <summary>The player's balance in one currency.</summary>
public sealed class Currency(CurrencyId currencyId, long amount)
{
    public CurrencyId Id { get; } = currencyId;

    public long Amount { get; set; } = amount;
}

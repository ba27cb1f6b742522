using Tessark;
using Tessark.NotificationManagement;

namespace Template;

/// <summary>The coin balance and the rules of buying and selecting. A game supplies the products and their terms.</summary>
public abstract partial class TemplateStoreManager : Manager
{
    public const string Key = "StoreManager";
    public const string CurrencyKey = Key + "_Currency";

    /// <summary>The class cost which means that each product has a price of its own.</summary>
    public const int IndividualCost = 0;

    private const int DebugGift = 10_000;

    public enum ProductClass
    {
        Basic,
        Premium,
        Special,
        Environment,
    }

    /// <summary>How many of a class's owned products can be in use at once.</summary>
    public enum SelectMode
    {
        None,
        Single,
        Multiple,
    }

    /// <summary>How many products share a page of the store.</summary>
    public enum PageMode
    {
        Nine,
        Four,
    }

    public DebugManager? DebugManager { get; private set; }

    public int Currency
    {
        get => Preferences.GetInt(CurrencyKey, DefaultCurrency);
        set
        {
            var before = Currency;
            if (value == before)
                return;

            Preferences.SetInt(CurrencyKey, value);
            Preferences.Save();
            Trigger(new CurrencyChangeNotification(this, before, value));
        }
    }

    /// <summary>A switch for a debug menu: any write adds coins.</summary>
    [DebugManager.Option("Add Currency", DebugManager.OptionFlag.HideValue)]
    public bool DebugAddCurrency
    {
        set => AwardCurrency(DebugGift);
    }

    public abstract string CombinedMenuSubtitle { get; }

    /// <summary>The balance of a new player.</summary>
    public abstract int DefaultCurrency { get; }

    /// <summary>The coins for watching a rewarded advert.</summary>
    public abstract int RewardCurrency { get; }

    /// <summary>The price of a random product of the class, or <see cref="IndividualCost"/>.</summary>
    public abstract int GetProductClassCost(ProductClass productClass);

    public abstract string GetProductClassTitle(ProductClass productClass);

    public abstract string GetProductClassSubtitle(ProductClass productClass);

    public abstract string GetProductClassMenuSubtitle(ProductClass productClass);

    public abstract bool IsProductClassAvailable(ProductClass productClass);

    /// <summary>Whether the class shares one button of the main menu with others.</summary>
    public abstract bool UseCombinedButtonForProductClass(ProductClass productClass);

    public abstract SelectMode GetProductClassSelectMode(ProductClass productClass);

    public abstract PageMode GetProductClassPageMode(ProductClass productClass);

    /// <summary>The prototype that celebrates a purchase.</summary>
    public abstract SceneObject? GetPurchaseEffectObject(ProductClass productClass);

    public abstract bool ShowPurchaseEffect(ProductClass productClass);

    public void AwardCurrency(int amount) => Currency += amount;

    public void OnPurchase(Product product)
    {
        cachedProductsRemainingMap = null;
        Currency -= product.Price;
    }

    public void LogPurchase(Product product) =>
        ((TemplateInitialiser)Initialiser).AnalyticsManager.LogPurchase(product, Currency, ProductsRemainingMap);

    /// <summary>Makes the catalogue. A game that answers none is asked again.</summary>
    protected abstract List<Product>? Activate();

    protected override void OnInitialise()
    {
        base.OnInitialise();
        DebugManager = Initialiser.AcquireManager<DebugManager>();
    }

    protected override void OnShutdown()
    {
        DebugManager = null;
        base.OnShutdown();
    }

    /// <summary>The coin balance has changed.</summary>
    public class CurrencyChangeNotification(TemplateStoreManager ownerManager, int fromCurrency, int toCurrency)
        : BaseNotification
    {
        public TemplateStoreManager Manager { get; } = ownerManager;

        public int From { get; } = fromCurrency;

        public int To { get; } = toCurrency;
    }
}

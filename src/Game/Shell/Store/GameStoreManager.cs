/*
 * Supplies the terms that TemplateStoreManager works with, nearly all of them from the one table
 * in Terms. Activate answers null, so the base class finds every product class empty and its
 * catalogue queries stop before they reach the members that throw here.
 */
using Template;

namespace Game;

/// <summary>The shooter's store: it has coins and prices, and nothing for sale.</summary>
public class GameStoreManager : TemplateStoreManager
{
    public override string CombinedMenuSubtitle => throw new NotImplementedException();

    /// <summary>
    /// The balance read while none is stored: enough for five Basic products at 10, or one Premium
    /// at 50.
    /// </summary>
    public override int DefaultCurrency => 50;

    public override int RewardCurrency => 25;

    public override int GetProductClassCost(ProductClass productClass) => Terms(productClass).Cost;

    public override string GetProductClassTitle(ProductClass productClass) => $"{productClass}";

    public override string GetProductClassSubtitle(ProductClass productClass) => $"{productClass} subtitle";

    public override string GetProductClassMenuSubtitle(ProductClass productClass) => $"{productClass} shop";

    /// <summary>
    /// Special has no row in Terms, so callers check this before they ask for its cost or modes.
    /// </summary>
    public override bool IsProductClassAvailable(ProductClass productClass) => productClass != ProductClass.Special;

    public override bool UseCombinedButtonForProductClass(ProductClass productClass) =>
        throw new NotImplementedException();

    public override SelectMode GetProductClassSelectMode(ProductClass productClass) => Terms(productClass).Select;

    public override PageMode GetProductClassPageMode(ProductClass productClass) => Terms(productClass).Page;

    public override SceneObject? GetPurchaseEffectObject(ProductClass productClass) =>
        throw new NotImplementedException();

    public override bool ShowPurchaseEffect(ProductClass productClass) => throw new NotImplementedException();

    protected override List<Product>? Activate() => null;

    /// <summary>
    /// A cost of 0 here would equal IndividualCost and switch the class to a price for each
    /// product.
    /// </summary>
    private static (int Cost, SelectMode Select, PageMode Page) Terms(ProductClass productClass) =>
        productClass switch
        {
            ProductClass.Basic => (10, SelectMode.None, PageMode.Nine),
            ProductClass.Premium => (50, SelectMode.None, PageMode.Nine),
            ProductClass.Environment => (6000, SelectMode.Single, PageMode.Four),
            _ => throw new NotImplementedException($"The store has no {productClass} products"),
        };
}

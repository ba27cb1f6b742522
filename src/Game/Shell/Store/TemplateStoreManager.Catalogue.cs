/*
 * Builds the catalogue on first use and answers questions about it by class. ProductList asks
 * Activate until it gets a list, keeps the available products and sees to the selections;
 * ProductMap groups that list, and ProductsRemainingMap counts what is unsold. The list and the
 * map are kept once made, while the counts are dropped at each purchase and made again on the next
 * read.
 */
namespace Template;

public abstract partial class TemplateStoreManager
{
    /// <summary>
    /// Every value becomes a key of ProductMap, so indexing the map by a declared class finds a
    /// list, if only an empty one.
    /// </summary>
    private static readonly ProductClass[] AllClasses = Enum.GetValues<ProductClass>();

    private List<Product>? cachedProductList;
    private Dictionary<ProductClass, List<Product>>? cachedProductMap;
    private Dictionary<ProductClass, int>? cachedProductsRemainingMap;

    /// <summary>The products of the available classes; none while the game has no catalogue.</summary>
    public List<Product>? ProductList
    {
        get
        {
            // Activate is called only while nothing is cached. An empty list counts as a catalogue
            // and ends the asking; null does not.
            if (cachedProductList is null && Activate() is { } catalogue)
            {
                // Must be assigned before the loop below. EnsureSelection reads ProductMap, which
                // reads ProductList again, and with the field still null that would call Activate
                // once more without end.
                cachedProductList = catalogue.FindAll(product => product.Available);
                foreach (var productClass in AllClasses.Where(NeedsSelection))
                    EnsureSelection(productClass);
            }
            return cachedProductList;
        }
    }

    public bool Available => ProductList is { Count: > 0 };

    /// <summary>Has a list for every class. It is made once, so a catalogue that comes later is not in it.</summary>
    public Dictionary<ProductClass, List<Product>> ProductMap
    {
        get
        {
            if (cachedProductMap is not null)
                return cachedProductMap;

            // Making the list can come back here, to see to the selections.
            var products = ProductList ?? [];
            // If the nested call has already made the map, it is kept, so that all callers share
            // one instance.
            return cachedProductMap ??= AllClasses.ToDictionary(
                productClass => productClass,
                productClass => products.FindAll(product => product.Class == productClass)
            );
        }
    }

    /// <summary>For each class that has products, how many are still for sale.</summary>
    public Dictionary<ProductClass, int> ProductsRemainingMap =>
        cachedProductsRemainingMap ??= AllClasses
            .Where(HasProductsOfClass)
            .ToDictionary(
                productClass => productClass,
                productClass => ProductMap[productClass].Count(product => !product.Purchased)
            );

    public bool ShowCombined => CombinedClasses.Any();

    /// <summary>Where the shared button leads: the dearest class that the player can afford, else the dearest.</summary>
    public ProductClass CombinedProductClass
    {
        get
        {
            var dearestFirst = CombinedClasses.OrderByDescending(GetProductClassCost).ToList();
            if (dearestFirst.Count == 0)
                throw new InvalidOperationException("No product class uses the combined button");

            // Costs of 6000, 50 and 10 with a balance of 60 give the class at 50; a balance of 5
            // gives the one at 6000. Classes priced by product are passed over, because their
            // class cost of 0 would look affordable.
            return dearestFirst.FirstOrDefault(
                productClass => !ProductClassHasIndividualCost(productClass) && IsProductClassAffordable(productClass),
                dearestFirst[0]
            );
        }
    }

    /// <summary>
    /// Empty classes are dropped first, so a game is asked about the combined button only for
    /// classes that have products.
    /// </summary>
    private IEnumerable<ProductClass> CombinedClasses =>
        AllClasses.Where(HasProductsOfClass).Where(UseCombinedButtonForProductClass);

    public bool HasProductsOfClass(ProductClass productClass) => ProductMap[productClass].Count > 0;

    /// <summary>Whether the class gets a button of its own in the main menu.</summary>
    public bool ShowProductClass(ProductClass productClass) =>
        HasProductsOfClass(productClass) && !UseCombinedButtonForProductClass(productClass);

    public void ForEachCombined(Action<ProductClass> action)
    {
        foreach (var productClass in CombinedClasses)
            action(productClass);
    }

    public bool ProductClassHasIndividualCost(ProductClass productClass) =>
        GetProductClassCost(productClass) == IndividualCost;

    public bool IsProductClassAffordable(ProductClass productClass) => Currency >= GetProductClassCost(productClass);

    /// <summary>
    /// With prices by product, each is held against the whole balance: 50 coins and prices of 30
    /// and 40 count as two, though both cannot be bought. Otherwise 120 coins at a cost of 50 give
    /// two, or one if only one is left. The first test also keeps a cost of 0 out of the division.
    /// ProductsRemainingMap has no key for an empty class, so check HasProductsOfClass before
    /// asking.
    /// </summary>
    public int GetAffordableProductCount(ProductClass productClass) =>
        ProductClassHasIndividualCost(productClass)
            ? ProductMap[productClass].Count(product => !product.Purchased && product.Affordable)
            : Math.Min(Currency / GetProductClassCost(productClass), ProductsRemainingMap[productClass]);

    /// <summary>
    /// Null when nothing in the class is selected, as when the player owns none of it.
    /// </summary>
    public Product? GetSelectedProduct(ProductClass productClass) =>
        GetProductClassSelectMode(productClass) == SelectMode.Single
            ? ProductMap[productClass].Find(product => product.Selected)
            : throw WrongSelectMode(productClass, "does not have a single selected product");

    public List<Product> GetSelectedProducts(ProductClass productClass) =>
        GetProductClassSelectMode(productClass) != SelectMode.None
            ? ProductMap[productClass].FindAll(product => product.Selected)
            : throw WrongSelectMode(productClass, "cannot have selected items");

    /// <summary>
    /// Called by the Selected setter once the new selection is stored. Clearing the others goes
    /// through the same setter, but its false branch does not call back here, so there is no
    /// recursion.
    /// </summary>
    public void OnProductSelected(Product product)
    {
        if (GetProductClassSelectMode(product.Class) != SelectMode.Single)
            return;

        foreach (var other in GetSelectedProducts(product.Class).Where(other => other != product))
            other.Selected = false;
    }

    /// <summary>Selects the first owned product of a class in which none is selected.</summary>
    public void EnsureSelection(ProductClass productClass)
    {
        var products = ProductMap[productClass];
        if (!products.Exists(product => product.Selected))
            products.Find(product => product.Purchased)?.Selected = true;
    }

    /// <summary>
    /// Availability is tested first because a game may have no cost or mode for a class it does not
    /// offer, and asking would throw.
    /// </summary>
    private bool NeedsSelection(ProductClass productClass) =>
        IsProductClassAvailable(productClass)
        && !ProductClassHasIndividualCost(productClass)
        && GetProductClassSelectMode(productClass) == SelectMode.Single;

    private ArgumentException WrongSelectMode(ProductClass productClass, string complaint) =>
        new($"Product class: {productClass}: mode: {GetProductClassSelectMode(productClass)}: {complaint}");
}

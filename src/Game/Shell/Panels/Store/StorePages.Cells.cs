/*
 * Makes the product cells of the store pages and keeps them in step with the products. AddProduct
 * clones a cell, looks up the nodes needed later, and stores them in a map by product. Later
 * redraws go through that map, so a product must have been added before its state is shown.
 * GetProductState chooses the look, and subclasses can override it, as they can the label and the
 * press.
 */
using Tessark.Ui;
using static Template.TemplateGameManager;
using static Template.TemplateStoreManager;

namespace Template;

public abstract partial class StorePages
{
    private readonly Dictionary<Product, ProductCell> productCellMap = [];

    /// <summary>The nodes of one product's cell that are used after it has been made.</summary>
    public sealed record ProductCell(
        UiDataStorageNodeSelectorStoreProductState StateSelector,
        UiDataStorageNodeTransform Transform,
        UiDataStorageNodeImage Image,
        UiDataStorageNodeButton Button
    );

    /// <summary>
    /// Throws KeyNotFoundException for a product that has no cell.
    /// </summary>
    public ProductCell this[Product product] => productCellMap[product];

    public static Sprite? GetProductIcon(Product product) =>
        product.Purchased ? product.Icon : product.PreviewIcon ?? product.Icon;

    public void AddProduct(int page, Product product)
    {
        var cell = CloneElement<UiDataStorageNodeCell>(pages[page].Grid);
        productCellMap[product] = new ProductCell(
            Find(cell, Nodes.productState),
            Find(cell, Nodes.productTransform),
            Find(cell, Nodes.productIcon),
            Find(cell, Nodes.productButton)
        );
        // The page's list is what RefreshPage later filters for products still on sale.
        pages[page].Products.Add(product);

        LabelProduct(cell, product);
        RefreshCell(product);
        this[product].Button.pressedAction += () => OnProductPressed(product);
    }

    /// <summary>An unowned product without a preview is drawn with the panel's material for those, if there is one.</summary>
    public void SetProductMaterial(UiDataStorageNodeImage image, Product product)
    {
        if (product is { Purchased: false, PreviewIcon: null } && Nodes.unpurchasedProductMaterial.Assigned)
            image.material.Value = Nodes.unpurchasedProductMaterial.AssignedValue;
        else
            image.material.Unset();
    }

    /// <summary>
    /// Ownership is tested first, so an unowned product shows as Unpurchased even if it is marked
    /// as selected.
    /// </summary>
    public virtual StoreProductState GetProductState(Product product) =>
        product switch
        {
            { Purchased: false } => StoreProductState.Unpurchased,
            { Selected: true } => StoreProductState.Selected,
            _ => StoreProductState.Purchased,
        };

    public void RefreshProductState() => RefreshProductState(CurrentProductClass);

    public void RefreshProductState(ProductClass productClass)
    {
        // Goes through the store's own list and not the pages, so each product listed there for
        // the class needs a cell.
        foreach (var product in Store.ProductMap[productClass])
            Show(product, GetProductState(product));
    }

    protected static TNode Find<TNode>(UiDataStorageNodeCell cell, TNode template)
        where TNode : UiDataStorageNode =>
        cell.FindNode(template)
        ?? throw new InvalidOperationException($"The product cell has no node '{template.identifier}'");

    protected ProductClass ClassOfPage(int page) => pages[page].Class;

    protected virtual void LabelProduct(UiDataStorageNodeCell cell, Product product) =>
        Find(cell, Nodes.productFooter).text.Value = product.Name;

    protected virtual void OnProductPressed(Product product)
    {
        // Pressing the selected product or an unowned one does nothing here. Buying goes through
        // the purchase button.
        if (product.Selected || !product.Purchased)
            return;

        product.Selected = true;
        // Redraws the whole class and not just the pressed cell, so that a product which is no
        // longer selected loses its mark as well.
        RefreshProductState();
        Changed = true;
    }

    private void RefreshCell(Product product)
    {
        var image = this[product].Image;
        image.sprite.Value = GetProductIcon(product);
        SetProductMaterial(image, product);
        Show(product, GetProductState(product));
    }

    private void Show(Product product, StoreProductState state) => this[product].StateSelector.CurrentState = state;
}

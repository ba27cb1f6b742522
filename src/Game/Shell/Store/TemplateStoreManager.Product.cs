/*
 * Ties a product to its manager, which supplies the class's terms and the balance, and to two
 * preference keys made from its Id. Purchase checks the product, has the manager take the price,
 * marks it as owned and then logs the sale. Selecting a product reports to the manager, which
 * clears the others where a class allows only one.
 */
namespace Template;

public abstract partial class TemplateStoreManager
{
    /// <summary>Something for sale. Whether it is owned and selected is kept in the preferences.</summary>
    public class Product
    {
        public Product(
            TemplateStoreManager ownerManager,
            string productId,
            string productName,
            Sprite? productIcon,
            Sprite? productPreviewIcon,
            ProductClass productClass,
            bool prePurchased = false,
            int purchaseCost = 0
        )
        {
            Manager = ownerManager;
            Id = productId;
            Name = productName;
            Icon = productIcon;
            PreviewIcon = productPreviewIcon;
            Class = productClass;
            IndividualCost = purchaseCost;
            // Runs last, since the setter needs Id and Manager. False writes nothing, so an
            // earlier purchase stands.
            if (prePurchased)
                Purchased = true;
        }

        public TemplateStoreManager Manager { get; }

        public string Id { get; }

        /// <summary>A localisation key.</summary>
        public string Name { get; }

        public Sprite? Icon { get; }

        /// <summary>Shown in place of the icon until the product is owned.</summary>
        public Sprite? PreviewIcon { get; }

        public ProductClass Class { get; }

        /// <summary>Counts only in a class without a cost of its own.</summary>
        public int IndividualCost { get; }

        /// <summary>
        /// The class is not part of the key, so ids must differ across the whole catalogue, and
        /// changing one loses its stored ownership. An id of "red" gives
        /// "StoreManager_Purchased_red".
        /// </summary>
        public string PurchasedKey => $"{Key}_Purchased_{Id}";

        public string SelectedKey => $"{Key}_Selected_{Id}";

        public bool Purchased
        {
            get => Preferences.GetInt(PurchasedKey) != 0;
            set
            {
                if (!value)
                    throw new InvalidOperationException("Cannot unpurchase products");

                Preferences.SetInt(PurchasedKey, 1);
                Preferences.Save();
                // A listener to the balance may have counted what is left between the payment and this moment.
                Manager.cachedProductsRemainingMap = null;
            }
        }

        public bool Selectable => Manager.GetProductClassSelectMode(Class) != SelectMode.None;

        public bool Selected
        {
            // A class with SelectMode.None reports false whatever is stored.
            get => Selectable && Preferences.GetInt(SelectedKey) != 0;
            set
            {
                if (!value)
                    Preferences.SetInt(SelectedKey, 0);
                else if (Selectable)
                {
                    // Stored before the manager is told. Ownership is not checked here;
                    // EnsureSelection looks for an owned product itself.
                    Preferences.SetInt(SelectedKey, 1);
                    Manager.OnProductSelected(this);
                }
                Preferences.Save();
            }
        }

        public bool Available => Manager.IsProductClassAvailable(Class);

        public bool Affordable => Manager.Currency >= Price;

        internal int Price =>
            Manager.ProductClassHasIndividualCost(Class) ? IndividualCost : Manager.GetProductClassCost(Class);

        public void Purchase()
        {
            if (Purchased)
                throw new InvalidOperationException("Already purchased");
            // Comes before the price check, which may throw for a class that has no cost.
            if (!Available)
                throw new InvalidOperationException("Product is not available");
            if (!Affordable)
                throw new InvalidOperationException("Cannot afford product");

            // Payment comes first, so listeners to the balance still see the product as unowned.
            // Logging comes last, to report the new state: from 50 coins and three products left,
            // a cost of 10 logs 40 and two.
            Manager.OnPurchase(this);
            Purchased = true;
            Manager.LogPurchase(this);
        }
    }
}

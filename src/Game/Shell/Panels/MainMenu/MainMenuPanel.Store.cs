/*
 * Drives the store side of the main menu: the ways into the store with their subtitles, badges and
 * bounces, and the button for a rewarded advert. SetStoreAvailability switches on the entrances
 * that the store shows and reports whether there are any. ShowStore refreshes the badges and, if
 * storeAvailable is set, listens for currency changes and prepares the reward. Each entrance is
 * handled as a StoreButton built from the PanelData nodes, so the same code serves the product
 * classes and the combined entrance. Press handlers are added and never removed here, so they must
 * be added once per set of nodes.
 */
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using static Template.TemplateStoreManager;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Template;

public abstract partial class TemplateGameManager
{
    public partial class MainMenuPanel
    {
        /// <summary>
        /// While this is false, StopBounce does nothing and ShowStore ends after the badges, with
        /// no currency listener and no reward button.
        /// </summary>
        private bool storeAvailable;

        /// <summary>Badges every store button that has something affordable behind it, and bounces the first of them.</summary>
        /// <returns>Whether there is such a button.</returns>
        public bool BounceAndBadge(TemplateStoreManager store)
        {
            // The order of the classes decides which one bounces. With 0 affordable in
            // Environment, 2 in Special and 1 in Premium, Special bounces, while Premium shows a
            // badge of 1 and stays still.
            var anyAffordable = false;
            foreach (
                var productClass in (ReadOnlySpan<ProductClass>)
                    [ProductClass.Environment, ProductClass.Special, ProductClass.Premium, ProductClass.Basic]
            )
                anyAffordable |= BounceAndBadgeProductClass(store, productClass, bounceAllowed: !anyAffordable);
            // The combined call stands left of || so that it runs even when a class has already
            // matched; the other way round, its badge would go stale. In the loop, |= likewise
            // evaluates its right side each time.
            return BounceAndBadgeCombined(store, bounceAllowed: !anyAffordable) || anyAffordable;
        }

        /// <summary>
        /// A class that the store does not show gives false before its nodes are touched, which
        /// leaves the bounce free for the next one.
        /// </summary>
        private bool BounceAndBadgeProductClass(
            TemplateStoreManager store,
            ProductClass productClass,
            bool bounceAllowed
        ) =>
            store.ShowProductClass(productClass)
            && ButtonOf(productClass).Badge(store.GetAffordableProductCount(productClass), bounceAllowed);

        private bool BounceAndBadgeCombined(TemplateStoreManager store, bool bounceAllowed)
        {
            if (!store.ShowCombined)
                return false;

            // The lambda adds to this local, so the total relies on ForEachCombined making its
            // calls before it returns. Two classes with 2 and 1 affordable products give a badge
            // of 3.
            var count = 0;
            store.ForEachCombined(productClass => count += store.GetAffordableProductCount(productClass));
            return CombinedButton.Badge(count, bounceAllowed);
        }

        private void StopBounce()
        {
            if (!storeAvailable)
                return;

            // Includes classes that the store does not show, which is why ButtonOf needs a case
            // for every ProductClass value.
            foreach (var button in Enum.GetValues<ProductClass>().Select(ButtonOf).Prepend(CombinedButton))
                button.Bounce.animation.Value = UiDataStorageNodeBounce.Animation.None;
        }

        private bool SetStoreAvailability(TemplateGameManager gameManager)
        {
            var available = EnableCombined(gameManager);
            // With |= each class is enabled even once available is true; a short-circuiting ||
            // would leave the later buttons off.
            foreach (var productClass in Enum.GetValues<ProductClass>())
                available |= EnableProductClass(gameManager, productClass);
            return available;
        }

        private bool EnableProductClass(TemplateGameManager gameManager, ProductClass productClass)
        {
            var store = gameManager.StoreManager;
            if (!store.ShowProductClass(productClass))
                return false;

            Enable(
                ButtonOf(productClass),
                store.GetProductClassMenuSubtitle(productClass),
                () => gameManager.LoadStore(productClass, null, null)
            );
            return true;
        }

        private bool EnableCombined(TemplateGameManager gameManager)
        {
            var store = gameManager.StoreManager;
            if (!store.ShowCombined)
                return false;

            // The subtitle is fixed at this call, but CombinedProductClass is read at the press,
            // so the store opens at the class that is current then.
            Enable(
                CombinedButton,
                store.CombinedMenuSubtitle,
                () => gameManager.LoadStore(store.CombinedProductClass, null, null)
            );
            return true;
        }

        /// <summary>
        /// Must run once per button: a second call would add openStore again, and one press would
        /// load the store twice. A null subtitle becomes an empty string and disables the backing
        /// image.
        /// </summary>
        private void Enable(StoreButton button, string? subtitle, Action openStore)
        {
            PanelData.navigationButtonMask.SetState(button.Id);
            button.Button.pressedAction += openStore;
            button.Text.text.Value = subtitle ?? "";
            button.TextBacking.disabled.Value = string.IsNullOrEmpty(subtitle);
        }

        private void ShowStore(TemplateGameManager gameManager, bool recycled)
        {
            BounceAndBadge(gameManager.StoreManager);
            if (!storeAvailable)
                return;

            // The panel may already be listening from an earlier showing; a second registration
            // would be redundant, so it is made only if there is none.
            if (!IsListening<CurrencyChangeNotification>(this))
                Listen<CurrencyChangeNotification>(this, OnCurrencyChange);
            EnableRewardButton(gameManager, recycled);
            ShowCurrency(gameManager);
        }

        /// <summary>
        /// A new balance changes what is affordable, so badges and bounce are worked out afresh;
        /// the figure itself is written by ShowCurrency.
        /// </summary>
        private void OnCurrencyChange(CurrencyChangeNotification change) => BounceAndBadge(change.Manager);

        private void ShowCurrency(TemplateGameManager gameManager) =>
            PanelData.currency.SetNumber(gameManager.StoreManager.Currency);

        private void EnableRewardButton(TemplateGameManager gameManager, bool recycled)
        {
            var store = gameManager.StoreManager;
            if (gameManager.CanShowAdvert(AdType.VideoReward))
            {
                PanelData.navigationButtonMask.SetState(ButtonId.Reward);
                PanelData.rewardAmountText.SetNumber(store.RewardCurrency);
            }

            // A recycled panel keeps the handler from its first use, and another would request two
            // adverts for one press. The handler is added even if no advert can be shown yet, so
            // that a later showing only has to set the bit.
            if (!recycled)
                PanelData.rewardButton.pressedAction += WatchAdvert;

            void WatchAdvert()
            {
                // Cleared before the advert is requested, so that one offer cannot be taken twice.
                PanelData.navigationButtonMask.UnsetState(ButtonId.Reward);
                gameManager.ShowRewardedAdvert(AdvertServedReason.Store, Award, null);
            }

            void Award()
            {
                // Runs as the callback given to ShowRewardedAdvert, not at the press; the figure
                // is redrawn after the award so that it includes it.
                store.AwardCurrency(store.RewardCurrency);
                ShowCurrency(gameManager);
            }
        }

        private StoreButton CombinedButton =>
            new(
                ButtonId.StoreCombined,
                PanelData.storeCombinedButton,
                PanelData.storeCombinedText,
                PanelData.storeCombinedTextBackingImage,
                PanelData.storeCombinedBounce,
                PanelData.storeCombinedButtonBadgeSelector,
                PanelData.storeCombinedBadgeText
            );

        /// <summary>
        /// Builds a new value on each call, but the nodes in it are the panel's own, so writes
        /// through it reach the screen. Basic and Premium nodes share their types, so the compiler
        /// will not catch a node placed in the wrong case. A ProductClass without a case throws.
        /// </summary>
        private StoreButton ButtonOf(ProductClass productClass) =>
            productClass switch
            {
                ProductClass.Basic => new(
                    ButtonId.StoreBasic,
                    PanelData.storeBasicButton,
                    PanelData.storeBasicText,
                    PanelData.storeBasicTextBackingImage,
                    PanelData.storeBasicBounce,
                    PanelData.storeBasicButtonBadgeSelector,
                    PanelData.storeBasicBadgeText
                ),
                ProductClass.Premium => new(
                    ButtonId.StorePremium,
                    PanelData.storePremiumButton,
                    PanelData.storePremiumText,
                    PanelData.storePremiumTextBackingImage,
                    PanelData.storePremiumBounce,
                    PanelData.storePremiumButtonBadgeSelector,
                    PanelData.storePremiumBadgeText
                ),
                ProductClass.Special => new(
                    ButtonId.StoreSpecial,
                    PanelData.storeSpecialButton,
                    PanelData.storeSpecialText,
                    PanelData.storeSpecialTextBackingImage,
                    PanelData.storeSpecialBounce,
                    PanelData.storeSpecialButtonBadgeSelector,
                    PanelData.storeSpecialBadgeText
                ),
                ProductClass.Environment => new(
                    ButtonId.StoreEnvironment,
                    PanelData.storeEnvironmentButton,
                    PanelData.storeEnvironmentText,
                    PanelData.storeEnvironmentTextBackingImage,
                    PanelData.storeEnvironmentBounce,
                    PanelData.storeEnvironmentButtonBadgeSelector,
                    PanelData.storeEnvironmentBadgeText
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(productClass)),
            };

        /// <summary>The nodes of one of the navigation bar's ways into the store.</summary>
        private readonly record struct StoreButton(
            ButtonId Id,
            UiDataStorageNodeButton Button,
            UiDataStorageNodeText Text,
            UiDataStorageNodeImage TextBacking,
            UiDataStorageNodeBounce Bounce,
            UiDataStorageNodeSelectorToggle BadgeSelector,
            UiDataStorageNodeNumberText BadgeText
        )
        {
            /// <returns>Whether anything is affordable.</returns>
            public bool Badge(int affordableCount, bool bounceAllowed)
            {
                var affordable = affordableCount > 0;
                // Written on both outcomes, so that a button that bounced on an earlier pass comes
                // to rest once another takes precedence or nothing behind it is affordable.
                Bounce.animation.Value =
                    affordable && bounceAllowed
                        ? UiDataStorageNodeBounce.Animation.Attract
                        : UiDataStorageNodeBounce.Animation.None;
                BadgeSelector.CurrentBooleanState = affordable;
                if (affordable)
                    BadgeText.SetNumber(affordableCount);
                return affordable;
            }
        }
    }
}

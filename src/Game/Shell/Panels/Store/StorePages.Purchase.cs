/*
 * Carries a purchase from the button press to the show of the new product. OnPurchasePressed
 * blocks input and lets DecidePurchase name a product, by default through the random draw in
 * ChooseProduct. The callback then completes the purchase, lifts the block and, for classes that
 * want it, plays the effect. The draw and the button both work from purchaseProductList, which
 * RefreshPage rebuilds for the current page.
 */
using Tessark;
using Tessark.Ui;
using static Template.TemplateGameManager;
using static Template.TemplateStoreManager;

namespace Template;

public abstract partial class StorePages
{
    private const float FirstHopTime = 0.075f;
    private const float HopSlowdown = 0.075f;
    private const float DrawTime = 4;
    private const float SuspenseTime = 1;

    /// <summary>The current page's products that are still for sale.</summary>
    private List<Product> purchaseProductList = [];

    /// <summary>
    /// An empty list gives false, so a page that is sold out offers no purchase.
    /// </summary>
    public virtual bool IsPurchaseAvailable() => purchaseProductList.Exists(product => product.Affordable);

    public void EnablePurchaseButton(bool enable)
    {
        Nodes.purchaseBounce.animation.Value = enable
            ? UiDataStorageNodeBounce.Animation.Attract
            : UiDataStorageNodeBounce.Animation.None;
        Nodes.purchaseButton.pressEnabled.Value = enable;
    }

    /// <summary>Hops a highlight between the page's affordable products, ever more slowly, until it rests on one.</summary>
    public IEnumerator<Wait> ChooseProduct(Action<Product> onComplete)
    {
        // The list is fixed for the whole draw. It must hold at least one product, or the indexing
        // below fails; the button is enabled by default only when that is so.
        var candidates = purchaseProductList.FindAll(product => product.Affordable);
        var index = Chance.Range(0, candidates.Count);
        Show(candidates[index], StoreProductState.Highlighted);

        var (hopTime, sinceHop) = (FirstHopTime, 0f);
        // A single candidate skips the hops and goes straight to the final wait.
        for (var elapsed = 0f; candidates.Count > 1 && elapsed < DrawTime; )
        {
            var step = Clock.UnscaledStep;
            sinceHop += step;
            if (sinceHop > hopTime)
            {
                Show(candidates[index], StoreProductState.Unpurchased);
                // The offset runs from 1 to Count - 1, so the highlight moves to a different
                // product. With three candidates and index 2, offset 1 gives 0 and offset 2 gives
                // 1.
                index = (index + Chance.Range(1, candidates.Count)) % candidates.Count;
                Show(candidates[index], StoreProductState.Highlighted);
                HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Light);
                // Keeps the time left over, so that uneven frames do not delay the later hops.
                sinceHop -= hopTime;
            }
            // The interval grows by 0.075 for each second, from 0.075 at the start to about 0.375
            // after the four seconds of the draw.
            hopTime += HopSlowdown * step;
            elapsed += step;
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(SuspenseTime);
        onComplete(candidates[index]);
    }

    /// <summary>Shows a new product off until the player presses it away.</summary>
    public void ShowPurchaseEffect(Product product)
    {
        Nodes.purchaseEffectSelector.CurrentBooleanState = true;
        Nodes.purchaseEffectImage.sprite.Value = product.Icon;
        Nodes.puchaseEffectProductText.text.Value = product.Name;
        Nodes.purchaseEffectAnimation.PlayForward(() =>
        {
            // The press handler is added when the animation has ended, so an earlier press cannot
            // close the effect halfway.
            Nodes.purchaseEffectButton.pressedAction += HidePurchaseEffect;
            Nodes.purchaseEffectPrototype.prototype.Value = Store.GetPurchaseEffectObject(product.Class);
        });
    }

    protected virtual void RefreshPurchaseButton() => EnablePurchaseButton(IsPurchaseAvailable());

    /// <summary>Decides what the purchase button buys, at once or in time.</summary>
    protected virtual void DecidePurchase(Action<Product> buy) => panel.Manager.StartRoutine(ChooseProduct(buy));

    private void OnPurchasePressed()
    {
        EnablePurchaseButton(false);
        // The block must outlast this method, because the draw runs over many frames. The callback
        // disposes it, even if completing the purchase throws.
        var blocker = panel.Manager.BlockInput();
        DecidePurchase(product =>
        {
            using (blocker)
                CompletePurchase(product);
            if (Store.ShowPurchaseEffect(product.Class))
                ShowPurchaseEffect(product);
            Changed = true;
        });
    }

    private void CompletePurchase(Product product)
    {
        // The purchase comes first, since the icon, the state, the sale list and the balance drawn
        // below all depend on it.
        product.Purchase();
        RefreshCell(product);
        product.Selected = true;
        RefreshProductState();
        RefreshPage();
        CountToBalance();
        HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);

        if (!Nodes.purchaseEffectBounceAnimation.Assigned)
            return;

        Nodes.purchaseEffectTransform.FollowOtherElement(
            this[product].Transform,
            UiDataStorageNodeTransform.FollowMode.Rectangle,
            Vector3.Zero
        );
        Nodes.purchaseEffectBounce.animation.Value = Nodes.purchaseEffectBounceAnimation.AssignedValue;
    }

    private void EndPurchaseBounce()
    {
        Nodes.purchaseEffectTransform.UnfollowOtherElement();
        Nodes.purchaseEffectBounce.animation.Unset();
    }

    private void HidePurchaseEffect()
    {
        // Removed at once, so a second press during the way back does not start it again.
        Nodes.purchaseEffectButton.pressedAction -= HidePurchaseEffect;
        Nodes.purchaseEffectAnimation.PlayBackward(() =>
        {
            Nodes.purchaseEffectSelector.CurrentBooleanState = false;
            Nodes.purchaseEffectPrototype.prototype.Unset();
        });
    }
}

using Tessark.Platform.Ui;
using Tessark.Ui;

namespace MetaGame;

/// <summary>
/// Carries coins to the counter, which takes this one a single frame. A subclass can animate the count from the
/// starting amount onwards, and then calls <see cref="OnCollectDone"/>.
/// </summary>
public class IncrementalCoinCollector : Component
{
    private static readonly Vector2 PlainOrigin = new(0, 190);
    private static readonly Vector2 DoubledOrigin = new(0, -130);

    protected CollectDialogue? collectDialogue;
    protected float animTime;
    protected float animDuration;
    protected double currentAmount;
    protected UiDataStorageNodeStringValue currencyValue = Later<UiDataStorageNodeStringValue>();
    protected RectTransform currencyText = Later<RectTransform>();

    public virtual void Collect(
        CollectDialogue cDialogue,
        UiDataStorageNodeStringValue currency,
        RectTransform currencyTextTransform,
        bool collectDouble,
        long startingAmount,
        long amount
    )
    {
        (collectDialogue, currentAmount) = (cDialogue, startingAmount);
        SetOff(collectDouble ? DoubledOrigin : PlainOrigin, currency, currencyTextTransform);
    }

    /// <summary>These coins have been credited already, so their arrival is reported to no dialogue.</summary>
    public virtual void CollectMidGame(
        UiDataStorageNodeStringValue currency,
        RectTransform currencyTextTransform,
        long startingAmount,
        long amount
    )
    {
        (collectDialogue, currentAmount) = (null, startingAmount);
        SetOff(PlainOrigin, currency, currencyTextTransform);
    }

    public virtual void OnCollectDone()
    {
        if (!Object.SwitchedOn)
            return;

        // First, so that a listener that throws cannot have the coins credited again on every frame.
        Object.SwitchedOn = false;
        collectDialogue?.CoinsCollected();
    }

    protected override void OnFrame() => OnCollectDone();

    private void SetOff(Vector2 origin, UiDataStorageNodeStringValue currency, RectTransform counter)
    {
        (currencyValue, currencyText) = (currency, counter);
        Object.SwitchedOn = true;
        this.Rect().AnchoredPosition = origin;
    }
}

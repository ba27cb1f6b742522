using Game;
using Template;
using Tessark;
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using static Template.TemplateStoreManager;

namespace MetaGame;

public partial class MetaGameManager
{
    private readonly PanelSlot<StorePanel> storeSlot = new(ShellPanels.Store);

    public GameStoreManager GameStoreManager => (GameStoreManager)Initialiser.StoreManager;

    public StorePanel? storePanel => storeSlot.Panel;

    /// <summary>Opens the shell's store, which spends its own currency and not the profile's coins.</summary>
    public void LoadStore(ProductClass productClass, Action? completionAction) =>
        storeSlot.Open(
            UiManager,
            panel => panel.Setup(recycled: false, this, new(productClass, GameStoreManager.ProductMap)),
            completionAction
        );

    public void CloseStore() => storePanel?.Close(storeSlot.Close);

    /// <summary>The store has no adverts here.</summary>
    public bool CanShowAdvert(AdType type, string? placementTag = null) => false;

    /// <inheritdoc cref="CanShowAdvert"/>
    public void ShowRewardedAdvert(Action? watchedAction, Action? failedAction, string? placementTag = null) =>
        failedAction?.Invoke();

    /// <inheritdoc cref="CanShowAdvert"/>
    public void HideBannerAdvert() { }

    /// <summary>What the store shows, and the class on which it opens.</summary>
    public sealed record StorePanelData(
        ProductClass InitialProductClass,
        Dictionary<ProductClass, List<Product>> ProductMap
    );

    /// <summary>The meta game's store, where every purchase is a random draw. It is loaded afresh for each opening.</summary>
    public class StorePanel(SceneManager.IScene uiScene, UiDataStorage uiData) : UiManager.Panel(uiScene, uiData)
    {
        public UiDataPanelStore PanelData => field ??= RequirePanelData<UiDataPanelStore>();

        public StorePages Pages { get; private set; } = Later<StorePages>();

        /// <inheritdoc cref="StorePages.Changed"/>
        public bool Changed => Pages.Changed;

        public void Setup(bool recycled, MetaGameManager gameManager, StorePanelData data)
        {
            Pages = new DrawingPages(this, gameManager);
            Pages.Setup(recycled, data.InitialProductClass, data.ProductMap);
        }

        /// <inheritdoc cref="StorePages.Close"/>
        public void Close(Action? completionAction) => Pages.Close(completionAction);

        private sealed class DrawingPages(StorePanel panel, MetaGameManager flow)
            : StorePages(panel, panel.PanelData, flow.GameStoreManager)
        {
            protected override bool CanShowRewardedAdvert => flow.CanShowAdvert(AdType.VideoReward);

            protected override void Leave() => flow.CloseStore();

            protected override void ShowRewardedAdvert(Action finished, Action cancelledOrFailed) =>
                flow.ShowRewardedAdvert(finished, cancelledOrFailed);
        }
    }
}

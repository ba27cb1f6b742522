/*
 * Loads and closes the shell's panels and keeps each open one in a field. LoadPanel hands the
 * opened panel to a callback that fills the field, and ClosePanel empties it again, so null means
 * that the panel is not open or not loaded yet. The GDPR panel and the store act as submenus: they
 * close the main menu, keep its state on themselves and bring it back through ReturnFromSubmenu.
 * CloseMainMenu takes a pause for that time and FinishMenuLoad releases it, so the two calls must
 * stay paired.
 */
using Tessark;
using Tessark.AssetManagement;

namespace Template;

public abstract partial class TemplateGameManager
{
    private BonusPanel? bonusPanel;
    private BusyPanel? busyPanel;
    private ContinuePanel? continuePanel;
    private GdprPanel? gdprPanel;
    private GdprBannerPanel? gdprBannerPanel;
    private MainMenuPanel? mainMenuPanel;
    private StorePanel? storePanel;
    private TipsPanel? tipsPanel;

    protected InGamePanel? inGamePanel { get; private set; }

    public override bool ShowingGdpr => gdprPanel is not null;

    public bool Busy
    {
        // Before the busy panel has loaded, this reads false and a write does nothing.
        get => busyPanel is { Visible: true };
        set => busyPanel?.Visible = value;
    }

    /// <summary>
    /// Covers just the main menu, continue and bonus panels. A panel that is not loaded counts as
    /// not touched.
    /// </summary>
    public bool IsTouchOverUi(Vector2 position) =>
        IsTouchOverMainMenu(position) || IsTouchOverContinue(position) || IsTouchOverBonus(position);

    public bool IsTouchOverMainMenu(Vector2 position) => mainMenuPanel?.IsTouchOver(position) ?? false;

    public bool IsTouchOverContinue(Vector2 position) => continuePanel?.IsTouchOver(position) ?? false;

    public bool IsTouchOverBonus(Vector2 position) => bonusPanel?.IsTouchOver(position) ?? false;

    /// <param name="submenu">The menu comes back from behind a submenu, whose pause it then releases.</param>
    public void LoadMainMenu(MenuState state, bool submenu, Action? onComplete) =>
        LoadPanel<MainMenuPanel, MainMenuPanelData>(
            ShellPanels.MainMenu,
            new(state),
            panel => mainMenuPanel = panel,
            () => FinishMenuLoad(submenu, OnMainMenuLoad + onComplete)
        );

    /// <param name="submenu">A submenu takes the menu's place, and holds a pause until the menu is back.</param>
    /// <returns>The state that the menu was in; none when it was not open.</returns>
    public MenuState? CloseMainMenu(bool submenu)
    {
        // Read before ClosePanel empties the field, or the state would be lost.
        var state = mainMenuPanel?.MenuState;
        // The pause is taken only if a menu was really closed. Without one the result is null,
        // ReturnFromSubmenu then loads nothing, and no pause is released that was never taken.
        if (ClosePanel(ref mainMenuPanel) && submenu)
            PauseGame(true);
        return state;
    }

    public void LoadInGameMenu(MenuState state, bool submenu, Action? onComplete) =>
        LoadPanel<InGamePanel, InGamePanelData>(
            ShellPanels.InGame,
            new(state),
            panel => inGamePanel = panel,
            () => FinishMenuLoad(submenu, onComplete)
        );

    public void LoadContinue(
        MenuState state,
        ContinueButton buttons,
        Action? onComplete,
        Action? onContinue,
        Action<SkipType>? onSkip,
        Action onBypass,
        string? bypassText
    ) =>
        LoadPanel<ContinuePanel, ContinuePanelData>(
            ShellPanels.Continue,
            new(state, buttons, onContinue, onSkip, onBypass, bypassText),
            panel => continuePanel = panel,
            onComplete
        );

    /// <summary>
    /// Closing twice is harmless, as ClosePanel ignores an empty field.
    /// </summary>
    public void CloseContinue() => ClosePanel(ref continuePanel);

    /// <summary>
    /// Hiding only switches the panel's scene object off. The panel stays in its field and can be
    /// shown again without a new load.
    /// </summary>
    public void HideContinue(bool hide) => continuePanel?.SceneSetActive(!hide);

    public override void LoadGdpr(GdprMode mode, Action? onComplete) =>
        LoadPanel<GdprPanel, GdprPanelData>(
            ShellPanels.Gdpr,
            new(mode),
            panel =>
            {
                gdprPanel = panel;
                // The panel itself carries the menu's state until CloseGdpr reads it; null records
                // that no menu was open.
                panel.menuState = CloseMainMenu(submenu: true);
            },
            onComplete
        );

    public override void CloseGdpr()
    {
        // Must be read before ClosePanel sets the field to null.
        var menuState = gdprPanel?.menuState;
        ClosePanel(ref gdprPanel);
        ReturnFromSubmenu(menuState);
    }

    public override void LoadGdprBanner(Action? onComplete) =>
        LoadPanel<GdprBannerPanel, GdprBannerPanelData>(
            ShellPanels.GdprBanner,
            new(),
            panel => gdprBannerPanel = panel,
            onComplete
        );

    public override void CloseGdprBanner() => ClosePanel(ref gdprBannerPanel);

    public void LoadStore(TemplateStoreManager.ProductClass productClass, Action? onComplete, Action? onClosed)
    {
        LoadPanel<StorePanel, StorePanelData>(
            ShellPanels.Store,
            new(productClass, StoreManager.ProductMap),
            Opened,
            Finished
        );

        void Opened(StorePanel panel)
        {
            storePanel = panel;
            panel.menuState = CloseMainMenu(submenu: true);
            // Subscribes only when someone is listening, since Relay calls onClosed without a null
            // check.
            if (onClosed is not null)
                panel.closedEvent += Relay;
            HideBannerAdvert(true);

            void Relay()
            {
                // Unsubscribes before the call, so onClosed runs once for each opening even if it
                // raises the event again.
                panel.closedEvent -= Relay;
                onClosed();
            }
        }

        void Finished()
        {
            AnalyticsManager.LogStoreOpened(productClass);
            onComplete?.Invoke();
        }
    }

    public void CloseStore()
    {
        // The local keeps hold of this panel for the callback below, which may run after the field
        // has changed.
        if (storePanel is not { } panel)
            return;

        panel.Close(() =>
        {
            // State and Changed are read while the panel is still open. The change is announced
            // before the menu is loaded again.
            var menuState = panel.menuState;
            if (panel.Changed)
                Trigger(new NotificationStoreChange());
            ClosePanel(ref storePanel);
            ReturnFromSubmenu(menuState);
        });
    }

    /// <summary>
    /// Loaded under the scene's asset handle, like the tips and the bonus panel, through the
    /// LoadPanel overload that takes no data and reports no finish.
    /// </summary>
    public void LoadBusy(AssetManager.IHandle parentHandle) =>
        LoadPanel<BusyPanel>(ShellPanels.Busy, parentHandle, panel => busyPanel = panel);

    public void LoadTips(AssetManager.IHandle parentHandle) =>
        LoadPanel<TipsPanel>(ShellPanels.Tips, parentHandle, panel => tipsPanel = panel);

    public void LoadBonus(AssetManager.IHandle parentHandle) =>
        LoadPanel<BonusPanel>(ShellPanels.Bonus, parentHandle, panel => bonusPanel = panel);

    /// <summary>
    /// Builds tips 0, 1 and 2 from numbered localisation keys, such as loc_template_tip_title_0.
    /// Nothing happens until the tips panel has loaded.
    /// </summary>
    public void ShowStreakTips() =>
        tipsPanel?.SetTipList([
            .. Enumerable
                .Range(0, 3)
                .Select(index => new Tip($"loc_template_tip_title_{index}", $"loc_template_tip_description_{index}")),
        ]);

    /// <summary>
    /// Runs each time the main menu has loaded, also on the way back from a submenu, and before the
    /// caller's own completion.
    /// </summary>
    protected virtual void OnMainMenuLoad() { }

    /// <summary>
    /// The field is filled in onOpened, while onFinished is the final action of the load, so code
    /// that needs the finished panel belongs in onFinished.
    /// </summary>
    private void LoadPanel<TPanel, TData>(string name, TData data, Action<TPanel> onOpened, Action? onFinished)
        where TPanel : TemplateUiManager.Panel<TData>
        where TData : TemplateUiManager.IPanelData =>
        UiManager.Load(
            name,
            this,
            data,
            new DefaultAsynchronousOperation<TPanel>(onOpened),
            finaliseAction: onFinished
        );

    private void LoadPanel<TPanel>(string name, AssetManager.IHandle parentHandle, Action<TPanel> onOpened)
        where TPanel : TemplateUiManager.Panel =>
        UiManager.Load(name, this, new DefaultAsynchronousOperation<TPanel>(onOpened), parentHandle);

    /// <summary>
    /// Takes the field by reference so that it can empty it, and tells whether there was a panel to
    /// close. CloseMainMenu relies on that answer to keep its pauses balanced.
    /// </summary>
    private bool ClosePanel<TPanel>(ref TPanel? slot)
        where TPanel : TemplateUiManager.Panel
    {
        if (slot is null)
            return false;

        UiManager.Close(slot);
        slot = null;
        return true;
    }

    private void FinishMenuLoad(bool submenu, Action? onComplete)
    {
        // Restarts the time in the menu, which OnPause measures when the app goes to the
        // background.
        enterMenuTime = Clock.PreciseRealTime;
        // Runs before the pause is released. After a submenu the pause is still held here, so a
        // callback that sets GameState would throw.
        onComplete?.Invoke();
        if (submenu)
            PauseGame(false);
    }

    private void ReturnFromSubmenu(MenuState? menuState)
    {
        if (menuState is { } state)
            LoadMainMenu(state, submenu: true, null);
    }
}

/*
 * Fills the home screen at each opening and links its buttons to the game manager. Setup stores
 * the menu state, wires the handlers when the panel instance is new, and then writes settings,
 * store, logo and state to the nodes in PanelData. A recycled panel keeps its handlers, so wiring
 * it again would make one press act twice. The two counts live in the preferences and not in the
 * panel, so they outlast it.
 */
using Tessark;
using Tessark.Ui;
using Tessark.Utilities.Adverts;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The occasion on which the main menu is shown.</summary>
    public record MainMenuPanelData(MenuState State) : TemplateUiManager.IPanelData;

    /// <summary>The home screen: the start button, the scores, the way to the store, and the settings.</summary>
    public partial class MainMenuPanel : TemplateUiManager.Panel<MainMenuPanelData>
    {
        public const string MainMenuPanelKey = "MainMenuPanel";
        public const string GameCountKey = "GameCount";
        public const string PromotionCountKey = "PromoCount";
        /// <summary>
        /// The full key ends in MainMenuPanel_GameCount, after the prefix. Changing any of its
        /// parts makes the game read another key, so a count that players have already saved is no
        /// longer found.
        /// </summary>
        public const string FullGameCountKey = $"{KeyPrefix}{MainMenuPanelKey}_{GameCountKey}";
        public const string FullPromotionCountKey = $"{KeyPrefix}{MainMenuPanelKey}_{PromotionCountKey}";

        public MainMenuPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelMainMenu>();

        public UiDataPanelMainMenu PanelData { get; }

        public MenuState MenuState { get; private set; }

        public int GameCount
        {
            get => Preferences.GetInt(FullGameCountKey);
            set => Preferences.SetInt(FullGameCountKey, value);
        }

        public int PromotionCount
        {
            get => Preferences.GetInt(FullPromotionCountKey);
            set => Preferences.SetInt(FullPromotionCountKey, value);
        }

        /// <summary>
        /// An unset value on the canvas node reads as false, that is, as enabled.
        /// </summary>
        public bool Disabled
        {
            get => PanelData.rootCanvas.disabled.ValueOr(false);
            set => PanelData.rootCanvas.disabled.Value = value;
        }

        private bool AtLaunch => MenuState is MenuState.FirstLaunch or MenuState.Launch;

        public override void Setup(bool recycled, TemplateGameManager gameManager, MainMenuPanelData data)
        {
            // Comes first because ShowLogo and ShowState read MenuState, directly and through
            // AtLaunch.
            MenuState = data.State;
            if (!recycled)
                Wire(gameManager);

            ShowSettingValues(gameManager);
            PanelData.settingsMenuSelector.CurrentBooleanState = false;
            ShowStore(gameManager, recycled);
            ShowLogo(gameManager.GameSettings);
            ShowState(gameManager);
        }

        /// <summary>
        /// Ends the currency listener if there is one, then the bounce and the settings, so that
        /// none of them goes on working for a closed menu.
        /// </summary>
        public override void OnClose(bool recycle)
        {
            if (IsListening<TemplateStoreManager.CurrencyChangeNotification>(this))
                StopListener<TemplateStoreManager.CurrencyChangeNotification>(this);
            StopBounce();
            ShutdownSettings();
        }

        public void EnableLogo(bool enable) => PanelData.logo.disabled.Value = !enable;

        private void Wire(TemplateGameManager gameManager)
        {
            PanelData.startButton.pressedAction += () =>
            {
                // The menu closes first, then the game is asked for the Reset state, and the new
                // game starts last, since it builds on both.
                gameManager.CloseMainMenu(submenu: false);
                gameManager.RequireStateToStart(State.Reset);
                gameManager.HandleStartGame(StartGameReason.NewGame);
            };
            PanelData.extraLifeButton.pressedAction += () =>
            {
                gameManager.ShowExtraLifeAdvert();
                // The offer goes away as soon as the advert is requested. The handler below can
                // bring it back when another rewarded video has loaded.
                PanelData.extraLifeSelector.CurrentBooleanState = false;
            };
            Listen<NotificationAdvertLoaded>(
                this,
                loaded =>
                {
                    // Other advert types have no bearing on the extra life. Even for a rewarded
                    // video the manager is asked again, since a loaded advert alone does not
                    // decide the offer.
                    if (loaded.AdvertType == AdType.VideoReward)
                        PanelData.extraLifeSelector.CurrentBooleanState = gameManager.ExtraLifeAvailable;
                }
            );

            storeAvailable = SetStoreAvailability(gameManager);
            if (!storeAvailable)
                PanelData.currencySelector.CurrentBooleanState = false;
            Listen<NotificationStoreChange>(this, _ => ShowCurrency(gameManager));

            PanelData.leaderboardButton.pressedAction += gameManager.DisplayLeaderboard;
            SetupSettings(gameManager);
            if (gameManager.LeaderboardVisible)
                PanelData.navigationButtonMask.SetState(ButtonId.Leaderboards);
        }

        /// <summary>
        /// The first matching rule wins. A logo that is switched off, or whose sprite is assigned
        /// but null, is hidden. Without disableLogoAfterPlay it shows in every state but
        /// LevelComplete. With that setting it is hidden outside a launch, while at launch the node
        /// is left as it stands.
        /// </summary>
        private void ShowLogo(GameSettingsConfiguration settings)
        {
            if (settings.neverDisplayLogo || PanelData.logo.sprite is { Assigned: true, Value: null })
                EnableLogo(false);
            else if (!settings.disableLogoAfterPlay)
                EnableLogo(MenuState != MenuState.LevelComplete);
            else if (!AtLaunch)
                EnableLogo(false);
        }

        private void ShowState(TemplateGameManager gameManager)
        {
            var settings = gameManager.GameSettings;
            // LevelComplete counts as starting by itself whatever the settings say. For
            // FirstLaunch and Launch autoStartGame decides, and for the other states
            // autoRestartGame. The start button is shown when the result is false.
            var startsByItself =
                MenuState == MenuState.LevelComplete || (AtLaunch ? settings.autoStartGame : settings.autoRestartGame);

            PanelData.streakSelector.CurrentBooleanState = false;
            PanelData.scoreSelector.CurrentBooleanState = !settings.disableScoreDisplay;
            PanelData.highScore.SetNumber(gameManager.HighScore);
            PanelData.previousScore.SetNumber(gameManager.PreviousScore);
            PanelData.stateSelector.CurrentState = MenuState;
            // A screen wider than it is high takes the default banner. A square one, say 1000 by
            // 1000, fails the comparison and follows the configuration, as portrait does.
            PanelData.bannerSelector.CurrentState =
                Screen.Width > Screen.Height
                    ? RuntimeConfiguration.BannerSetting.Default
                    : gameManager.RuntimeConfiguration.menuBannerSetting;
            PanelData.extraLifeSelector.CurrentBooleanState = gameManager.ExtraLifeAvailable;
            PanelData.startButtonSelector.CurrentBooleanState = !startsByItself;
        }
    }
}

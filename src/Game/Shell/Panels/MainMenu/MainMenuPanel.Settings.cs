/*
 * Runs the settings of the main menu: opening, closing, wiring the buttons and showing the values.
 * SetupSettings has to run before ShowSettings, because it adds the handler that ends the pause.
 * ShowSettings takes the pause and starts the animation, and the pause ends when the animation is
 * back at its start. The buttons that alter a value go through Change, which then refreshes all
 * the values shown.
 */
using Tessark;
using Tessark.Ui;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Template;

public abstract partial class TemplateGameManager
{
    public partial class MainMenuPanel
    {
        /// <summary>The settings hold a pause for exactly as long as this is true.</summary>
        private bool SettingsOpen
        {
            get => PanelData.settingsMenuSelector.CurrentBooleanState;
            set => PanelData.settingsMenuSelector.CurrentBooleanState = value;
        }

        public void EnableMusicButton(bool enable) => PanelData.musicButton.pressEnabled.Value = enable;

        public void ShowSettings(TemplateGameManager gameManager, bool show)
        {
            if (show && !SettingsOpen)
            {
                gameManager.PauseGame(true);
                SettingsOpen = true;
                PanelData.settingsMenuAnimate.AnimateState = UiDataStorageNodeAnimate.State.Forward;
            }
            else if (!show && SettingsOpen)
            {
                // SettingsOpen stays true while the closing animation plays, so the pause holds
                // and a request to open during that time does nothing.
                PanelData.settingsMenuAnimate.AnimateState = UiDataStorageNodeAnimate.State.Backward;
            }
        }

        /// <summary>
        /// Ends an open menu without waiting for the animation, so that the handler from
        /// SetupSettings releases the pause at once.
        /// </summary>
        private void ShutdownSettings()
        {
            if (SettingsOpen)
                PanelData.settingsMenuAnimate.ReachedStartOfPlayback();
        }

        /// <summary>
        /// Adds handlers and removes none, so it must run once per set of nodes: wired twice, one
        /// press would flip the sound off and on again.
        /// </summary>
        private void SetupSettings(TemplateGameManager gameManager)
        {
            var settings = gameManager.GameSettings;
            if (settings.showSettings)
                PanelData.navigationButtonMask.SetState(ButtonId.Settings);

            PanelData.settingsButton.pressedAction += () => ShowSettings(gameManager, true);
            PanelData.settingsCloseButton.pressedDownAction += () => ShowSettings(gameManager, false);
            PanelData.settingsMenuAnimate.reachedStartOfPlaybackEvent += () =>
            {
                // If the start is reported while the menu is closed, this test keeps a pause that
                // the settings did not take from being released.
                if (SettingsOpen)
                    gameManager.PauseGame(false);
                SettingsOpen = false;
            };

            Offer(SettingsAvailability.Sound, settings.enableSound);
            Offer(SettingsAvailability.Music, settings.enableMusic);
            Offer(SettingsAvailability.Haptic, HapticFeedback.Available);
            Offer(SettingsAvailability.Name, settings.showPlayerName);

            PanelData.soundButton.pressedAction += () => Change(() => gameManager.SoundEnabled ^= true);
            PanelData.musicButton.pressedAction += () => Change(() => gameManager.MusicEnabled ^= true);
            PanelData.hapticButton.pressedAction += () => Change(() => gameManager.HapticEnabled ^= true);
            PanelData.nameButton.pressedAction += () =>
                gameManager.KeyboardManager.OpenKeyboard(
                    gameManager.PlayerName,
                    name => Change(() => gameManager.PlayerName = name),
                    null
                );
            PanelData.gdprButton.pressedAction += () =>
            {
                gameManager.CloseGdprBanner();
                gameManager.ShowGdpr(GdprMode.Settings, null);
            };

            // GdprApplicable is read when the adverts activate or fail, so either outcome settles
            // whether the entry is offered.
            gameManager.AdvertManager.RegisterActivatedAction(OfferConsent);
            gameManager.AdvertManager.RegisterFailedAction(OfferConsent);

            void OfferConsent() => Offer(SettingsAvailability.Gdpr, gameManager.GdprApplicable);

            void Change(Action change)
            {
                change();
                ShowSettingValues(gameManager);
            }
        }

        private void Offer(SettingsAvailability setting, bool offered)
        {
            if (offered)
                PanelData.settingsAvailability.SetState(setting);
            else
                PanelData.settingsAvailability.UnsetState(setting);
        }

        private void ShowSettingValues(TemplateGameManager gameManager)
        {
            var sound = gameManager.SoundEnabled;
            EnableMusicButton(sound);
            PanelData.soundEnabledSelector.CurrentBooleanState = sound;
            // With sound off, music shows as off and its button is disabled, but MusicEnabled is
            // not written here, so the player's choice reappears with the sound.
            PanelData.musicEnabledSelector.CurrentBooleanState = sound && gameManager.MusicEnabled;
            PanelData.hapticEnabledSelector.CurrentBooleanState = gameManager.HapticEnabled;
            PanelData.nameText.text.Value = gameManager.PlayerName;
        }
    }
}

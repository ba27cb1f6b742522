/*
 * Builds the settings dialogue of the main menu and stores in the panel's data the nodes through
 * which it is opened, closed and read. One toggle shows the sheet, while settingsMenuAnimate
 * drives its fade and pop; that clock must exist before Settings runs. The rows come from the
 * local function Setting, which ties a row to one SettingsAvailability value. Switch builds on
 * Setting for the sound, music and haptic rows, and Symbol places the icons on the left.
 */
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Template.TemplateGameManager;

namespace LastLane.Content;

public static partial class MainMenuScene
{
    private const float SettingWidth = 772;
    private const float SettingHeight = 156;

    private static void Settings(View panel, UiDataPanelMainMenu data)
    {
        data.settingsMenuSelector = panel.Toggle(on: false);
        // Has to be set before the first row is built, because Setting reads it from data.
        data.settingsAvailability = panel.Node<UiDataStorageNodeSelectorSettingsAvailability>();

        var settings = panel.Sheet().ShownWhen(data.settingsMenuSelector);
        settings.Scrim().Fades(data.settingsMenuAnimate);
        var card = settings.Dialogue("loc_settings_title", Theme.Info, width: 900).Pops(data.settingsMenuAnimate);

        // A press beside the card closes it; the cross and the back key count as one.
        data.settingsCloseButton = card.PressesOutside();
        var cross = card.IconButton(Icons.Close, Theme.Danger, Theme.SmallestTarget)
            .At(Anchor.TopRight, 42, 56)
            .OnBack();
        // Passes the cross's press on to the outside-press node, so a listener on
        // settingsCloseButton hears both. The cross has no field of its own in data.
        cross.Node.pressedAction += data.settingsCloseButton.OnPressedDown;

        (data.soundButton, data.soundEnabledSelector) = Switch(
            SettingsAvailability.Sound,
            "loc_settings_sound",
            Icons.SoundOn,
            Icons.SoundOff
        );
        (data.musicButton, data.musicEnabledSelector) = Switch(
            SettingsAvailability.Music,
            "loc_settings_music",
            Icons.Music,
            Icons.MusicOff
        );
        (data.hapticButton, data.hapticEnabledSelector) = Switch(
            SettingsAvailability.Haptic,
            "loc_settings_vibration",
            Icons.Vibration,
            Icons.VibrationOff
        );

        var name = Setting(SettingsAvailability.Name, "loc_settings_name");
        data.nameButton = name;
        Symbol(name, Icons.Person);
        var field = name.Box(390, 104).At(Anchor.Right, -28).On(Plates.Well);
        field.Picture(Icons.Pencil, 56).At(Anchor.Right, -18);
        var typed = field.RawText(Theme.Body).Size(290, 96).At(Anchor.Left, 24).Aligned(TextAnchor.Left);
        // Clips a long name to the text's own box, 24 to 314 across the field, so that it stops
        // short of the pencil, which begins at 316.
        typed.Object.Add<RectClip>();
        data.nameText = typed;

        var privacy = Setting(SettingsAvailability.Gdpr, "loc_settings_privacy");
        data.gdprButton = privacy;
        Symbol(privacy, Icons.Shield);
        privacy.Picture(Icons.Right, 72).At(Anchor.Right, -36);

        ButtonView Setting(SettingsAvailability offer, string key)
        {
            // The condition sits on the box in the card and not on the tap area inside it, so a
            // setting that is not offered gives up its room as well.
            var place = card.Box(SettingWidth, SettingHeight).ShownWhen(data.settingsAvailability, offer);
            var row = place.TapArea(area => area.Sheet().On(Plates.Tile));
            row.Text(key, Theme.Label with { Size = 50 }).Size(380, 100).At(Anchor.Left, 152).Aligned(TextAnchor.Left);
            return row;
        }

        (UiDataStorageNodeButton, UiDataStorageNodeSelectorToggle) Switch(
            SettingsAvailability offer,
            string key,
            Sprite whenOn,
            Sprite whenOff
        )
        {
            // Both icons, the coloured bar and both knobs follow this one selector, so changing it
            // redraws the whole switch.
            var (row, on) = (Setting(offer, key), card.Toggle(on: true));
            Symbol(row, whenOn).ShownWhen(on);
            Symbol(row, whenOff).HiddenWhen(on);

            // The track is 168 wide and a knob 84, just half. Showing the right or the left knob
            // in turn therefore looks like one knob changing sides.
            var track = row.Picture(Plates.Track, 168, 64).At(Anchor.Right, -36);
            track.Picture(Plates.Bar(Theme.Go), 152, 48).ShownWhen(on);
            track.Picture(Plates.Knob, 84).At(Anchor.Right).ShownWhen(on);
            track.Picture(Plates.Knob, 84).At(Anchor.Left).HiddenWhen(on);
            return (row, on);
        }

        static View Symbol(View row, Sprite icon) => row.Picture(icon, 96).At(Anchor.Left, 32);
    }
}

using Tessark.Ui;

namespace Template;

/// <summary>Selects by the occasion on which a menu is shown.</summary>
public class UiDataStorageNodeSelectorMenu : UiDataStorageNodeSelectorEnumeration<TemplateGameManager.MenuState>;

/// <summary>Selects the page of the consent panel.</summary>
public class UiDataStorageNodeSelectorGdprMode : UiDataStorageNodeSelectorEnumeration<BaseTemplateGameManager.GdprMode>;

/// <summary>Selects by where the banner advert sits.</summary>
public class UiDataStorageNodeSelectorBannerSetting
    : UiDataStorageNodeSelectorEnumeration<RuntimeConfiguration.BannerSetting>;

/// <summary>Selects the layout of the continue panel.</summary>
public class UiDataStorageNodeSelectorContinueLayout
    : UiDataStorageNodeSelectorEnumeration<TemplateGameManager.ContinueLayout>;

/// <summary>Selects the buttons of the continue panel.</summary>
public class UiDataStorageNodeSelectorContinueState
    : UiDataStorageNodeSelectorBitmaskEnumeration<TemplateGameManager.ContinueButton>;

/// <summary>Selects the settings that are offered.</summary>
public class UiDataStorageNodeSelectorSettingsAvailability
    : UiDataStorageNodeSelectorBitmaskEnumeration<TemplateGameManager.SettingsAvailability>;

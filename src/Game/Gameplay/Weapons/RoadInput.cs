using Tessark.Platform.Ui;

/// <summary>Presses meant for the road, as against those on the interface drawn over it.</summary>
public static class RoadInput
{
    /// <summary>Whether the pointer went down this frame where no banner, button or panel takes it.</summary>
    public static bool PointerWentDown => Input.PointerWentDown && EventSystem.Current?.IsPointerOverUi() != true;
}

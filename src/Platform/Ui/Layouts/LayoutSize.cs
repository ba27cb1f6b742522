namespace Tessark.Platform.Ui;

/// <summary>The room that something asks for along one axis. A negative number is no opinion.</summary>
/// <param name="Minimum">The length it always gets.</param>
/// <param name="Preferred">The length it gets if there is room.</param>
/// <param name="Flexible">Its share of the room that is then left over.</param>
public readonly record struct LayoutSize(float Minimum, float Preferred, float Flexible = LayoutSize.None)
{
    public const float None = -1;
}

namespace Tessark.Platform.Ui;

/// <summary>A component that is told, while it is enabled, of changes to its rectangle and its surroundings.</summary>
public interface IUiObserver
{
    void OnUiChanged(UiChange change);
}

using Tessark;
using Tessark.Ui;

namespace Template;

/// <summary>Holds a panel that is loaded afresh for each opening, and unloaded when it closes.</summary>
internal sealed class PanelSlot<TPanel>(string sceneName)
    where TPanel : UiManager.Panel
{
    public TPanel? Panel { get; private set; }

    /// <summary>A panel that is still open stays as it is, since no scene loads twice.</summary>
    public void Open(UiManager uiManager, Action<TPanel> setUp, Action? completionAction)
    {
        if (Panel is null)
            uiManager.Load(sceneName, new DefaultAsynchronousOperation<TPanel>(Loaded), null, completionAction);
        else
            completionAction?.Invoke();

        void Loaded(TPanel panel) => setUp(Panel = panel);
    }

    public void Close()
    {
        Panel?.Manager.Close(Panel);
        Panel = null;
    }
}

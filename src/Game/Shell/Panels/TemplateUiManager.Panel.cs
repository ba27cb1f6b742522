using Tessark;
using Tessark.Ui;

namespace Template;

public partial class TemplateUiManager
{
    /// <summary>What a panel is told at each load.</summary>
    public interface IPanelData;

    /// <summary>A panel that is set up at every load; what must happen only once happens when it is not recycled.</summary>
    public new abstract class Panel(SceneManager.IScene uiScene, UiDataStorage uiData)
        : UiManager.Panel(uiScene, uiData)
    {
        public abstract void Setup(bool recycled, TemplateGameManager gameManager);

        public abstract void OnClose(bool recycle);
    }

    /// <summary>A panel that is set up with data.</summary>
    public abstract class Panel<TData>(SceneManager.IScene uiScene, UiDataStorage uiData) : Panel(uiScene, uiData)
        where TData : IPanelData
    {
        public override void Setup(bool recycled, TemplateGameManager gameManager) =>
            throw new InvalidOperationException("This method must not be called");

        public abstract void Setup(bool recycled, TemplateGameManager gameManager, TData data);
    }
}

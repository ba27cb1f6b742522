/*
 * Loads panels by name and keeps them for reuse. The two public loads that take a game manager
 * only wrap the panel's Setup in a callback and pass it to the third, which either loads a new
 * panel through the base class or reuses the one kept under that name. On both paths the panel is
 * set up first and the caller's operation completes after. Close hides a recyclable panel without
 * unloading it, which is what lets the next load find it.
 */
using Tessark;
using Tessark.AssetManagement;
using Tessark.Ui;

namespace Template;

/// <summary>Loads the shell's panels and recycles them: closing one hides it, and the next load shows it again.</summary>
public partial class TemplateUiManager : UiManager
{
    /// <summary>
    /// The data manager serves as the converter for localised text, so set it before loading panels
    /// that need translations.
    /// </summary>
    public void SetDataMananger(TemplateDataManager dataManager) => LocalisationConverter = dataManager;

    /// <summary>
    /// The data is captured by the callback and reaches Setup when the load completes, not when
    /// this method is called.
    /// </summary>
    public AssetManager.IHandle Load<TPanel, TData>(
        string panelName,
        TemplateGameManager gameManager,
        TData data,
        IAsynchronousOperation<TPanel> operation,
        AssetManager.IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persist = false
    )
        where TPanel : Panel<TData>
        where TData : IPanelData =>
        Load(
            panelName,
            operation,
            parentHandle,
            finaliseAction,
            persist,
            (panel, recycled) => panel.Setup(recycled, gameManager, data)
        );

    /// <summary>
    /// A panel derived from Panel with data also meets this constraint, but its two-argument Setup
    /// throws, so load such a panel through the overload that takes data.
    /// </summary>
    public AssetManager.IHandle Load<TPanel>(
        string panelName,
        TemplateGameManager gameManager,
        IAsynchronousOperation<TPanel> operation,
        AssetManager.IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persist = false
    )
        where TPanel : Panel =>
        Load(
            panelName,
            operation,
            parentHandle,
            finaliseAction,
            persist,
            (panel, recycled) => panel.Setup(recycled, gameManager)
        );

    /// <summary>The operation hears of a panel that <paramref name="setUp"/> has already seen, with whether it was recycled.</summary>
    public AssetManager.IHandle Load<TPanel>(
        string panelName,
        IAsynchronousOperation<TPanel> operation,
        AssetManager.IHandle? parentHandle,
        Action? finaliseAction,
        bool persist,
        Action<TPanel, bool> setUp
    )
        where TPanel : Panel
    {
        // With no panel under this name, the base class loads one, and Created stands between it
        // and the caller's operation.
        if (!namePanelDictionary.TryGetValue(panelName, out var kept))
            return base.Load(
                panelName,
                new DefaultAsynchronousOperation<TPanel>(Created, operation),
                parentHandle,
                finaliseAction,
                persist
            );

        // A name belongs to one panel type: asking for a kept panel as an unrelated type throws
        // here, before anything is shown.
        var recycled =
            kept as TPanel
            ?? throw new InvalidOperationException(
                $"Panel was previously loaded as a: {kept.GetType()}: but is now being loaded as a: {typeof(TPanel)}"
            );
        // Nothing needs loading, but a load group still gives the caller a handle and a
        // completion, just as a first load does.
        return AssetManager.CreateAssetLoadGroup(
            new DefaultAsynchronousOperation(Recycle, operation),
            parentHandle,
            finaliseAction,
            persist
        );

        void Created(TPanel panel)
        {
            setUp(panel, false);
            operation.OnComplete(panel);
        }

        void Recycle()
        {
            // Set up while still hidden, so that the panel does not appear with what it showed
            // last time.
            setUp(recycled, true);

            // A button answers the back key as it is shown, which would be before the caller knows of its panel.
            using (BlockInput())
                recycled.SceneSetActive(true);
            operation.OnComplete(recycled);
        }
    }

    public override void Close(UiManager.Panel panel)
    {
        // Panel here means the nested class that hides the base one; a panel derived only from the
        // base class is closed for good.
        if (panel is not Panel recyclable)
        {
            base.Close(panel);
            return;
        }

        recyclable.OnClose(recycle: true);
        recyclable.SceneSetActive(false);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Tessark.AssetManagement;

/// <summary>Loads assets and scenes asynchronously, through handles that can be chained.</summary>
/// <remarks>
/// A load's finalise action runs once its own outcome, and that of every load under it, has been reported. A load is
/// cancelled at a change of scene unless it is asked to persist.
/// </remarks>
public partial class AssetManager : Manager
{
    [DebugLogging.Category]
    public static readonly string LogCategory = DebugLogging.GetLogCategory(typeof(AssetManager));

    private AssetBundleManager? assetBundleManager;

    /// <summary>A load that can be cancelled and, until it has finalised, be the parent of other loads.</summary>
    public interface IHandle : Tessark.IHandle
    {
        bool Finalised { get; }
    }

    public SceneManager SceneManager { get; private set; } = Later<SceneManager>();

    /// <summary>Whether a ready bundle manager has the name, so that it does not come from the resources.</summary>
    [MemberNotNullWhen(true, nameof(assetBundleManager))]
    public bool IsAssetBundleAsset(string assetName) =>
        assetBundleManager is { Ready: true } && assetBundleManager.ContainsAsset(assetName);

    public IHandle LoadAsset<TAsset>(
        string assetName,
        IAsynchronousOperation<TAsset> asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
        where TAsset : EngineObject
    {
        var loader = CreateAssetLoader(
            assetName,
            parentHandle,
            asynchronousOperation,
            finaliseAction,
            persistDeactivate
        );
        loader.Load<TAsset>(assetName);
        return loader;
    }

    /// <summary>Loads an asset and reports a new copy of it.</summary>
    public IHandle CloneAsset<TAsset>(
        string assetName,
        IAsynchronousOperation<TAsset> asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
        where TAsset : EngineObject
    {
        var copying = new DefaultAsynchronousOperation<TAsset>(
            asset => asynchronousOperation.OnComplete((TAsset)Copy(asset)),
            asynchronousOperation
        );
        return LoadAsset(assetName, copying, parentHandle, finaliseAction, persistDeactivate);
    }

    public IHandle LoadAssetScene(
        string sceneName,
        IAsynchronousOperation<SceneManager.IScene> asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
    {
        var loader = CreateAssetLoader(
            sceneName,
            parentHandle,
            asynchronousOperation,
            finaliseAction,
            persistDeactivate
        );
        loader.LoadScene(sceneName);
        return loader;
    }

    /// <summary>Makes a handle that loads nothing and completes on the next frame, as a parent for other loads.</summary>
    public IHandle CreateAssetLoadGroup(
        IAsynchronousOperation asynchronousOperation,
        IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistDeactivate = false
    )
    {
        var group = new GroupAssetLoader
        {
            CancelledAction = asynchronousOperation.OnCancel,
            FinaliseAction = finaliseAction,
        };
        group.SetCompletionAction<object?>(_ => asynchronousOperation.OnComplete());
        Own(group, parentHandle, persistDeactivate);
        return group;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        SceneManager = Initialiser.GetManager<SceneManager>();
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        Initialiser.TryGetManager(out assetBundleManager);
    }

    private static EngineObject Copy(EngineObject asset) =>
        asset switch
        {
            SceneObject template => template.Clone(),
            Component component => component.Clone(),
            DataObject data => data.Copy(),
            _ => throw new NotSupportedException($"An asset of type {asset.GetType().Name} cannot be cloned."),
        };

    private AssetLoader CreateAssetLoader<TAsset>(
        string assetName,
        IHandle? parentHandle,
        IAsynchronousOperation<TAsset> asynchronousOperation,
        Action? finaliseAction,
        bool persistDeactivate
    )
    {
        if (string.IsNullOrEmpty(assetName))
            throw new InvalidOperationException(
                "Cannot pass a null or empty file name to Load/Clone. Use CreateAssetLoadGroup if a handle is required"
            );

        AssetLoader loader = IsAssetBundleAsset(assetName)
            ? new BundleAssetLoader(assetBundleManager)
            : new ResourceAssetLoader();
        loader.asset = assetName;
        loader.SetCompletionAction<TAsset>(asynchronousOperation.OnComplete);
        loader.FailedAction = asynchronousOperation.OnFailed;
        loader.ExceptionAction = asynchronousOperation.OnException;
        loader.CancelledAction = asynchronousOperation.OnCancel;
        loader.FinaliseAction = finaliseAction;
        Own(loader, parentHandle, persistDeactivate);
        return loader;
    }

    private void Own(AssetLoader loader, IHandle? parentHandle, bool persistDeactivate)
    {
        // The parent comes first, so that its refusal leaves no loader behind.
        loader.Parent = (AssetLoader?)parentHandle;
        RegisterManagedObject<AssetManager, AssetLoader>(loader);
        if (persistDeactivate)
            PersistManagedObject(loader);
    }
}

/*
 * Starts loads through the asset manager and answers look-ups from what has arrived. OnRegister
 * must run first, because it fetches the managers. Each storage load goes through LoadStorage and
 * CloneAsset, whose callback keeps the storage in a dictionary or field and hangs it under this
 * manager. Row look-ups go through FindRows and search one family, application or meta. OnShutdown
 * takes the storages down again.
 */
using Tessark.AssetManagement;

namespace Tessark.DataManagement;

/// <summary>Loads storages of designer data, keeps them under its own object and finds rows across them.</summary>
public abstract class BaseDataManager : Manager
{
    /// <summary>
    /// Order matters: FindRows takes the first storage with matching rows, and entries stand in the
    /// order in which their callbacks ran, not in which the loads were asked for.
    /// </summary>
    protected readonly OrderedDictionary<string, ApplicationDataStorage> applicationDataByFileName = [];
    protected readonly OrderedDictionary<string, MetaDataStorage> metaDataByFileName = [];
    protected LocalisationDataStorage? localisationDataStorage;
    protected LocalisationDataStorage? localLocalisationDataStorage;

    public AssetManager assetManager { get; private set; } = Later<AssetManager>();

    public DebugManager DebugManager { get; private set; } = Later<DebugManager>();

    public abstract void LoadRemoteData(Action onCompleteCallback);

    /// <summary>
    /// Add throws if a storage is already held under this file name.
    /// </summary>
    public AssetManager.IHandle LoadApplicationDataStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        LoadStorage<ApplicationDataStorage>(
            parentHandle,
            fileName,
            storage => applicationDataByFileName.Add(fileName, storage)
        );

    public AssetManager.IHandle LoadMetaDataStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        LoadStorage<MetaDataStorage>(parentHandle, fileName, storage => metaDataByFileName.Add(fileName, storage));

    /// <summary>
    /// Keeps one storage whatever the file name; a later load takes its place in the field.
    /// </summary>
    public AssetManager.IHandle LoadLocalisationStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        LoadStorage<LocalisationDataStorage>(parentHandle, fileName, storage => localisationDataStorage = storage);

    public AssetManager.IHandle LoadLocalLocalisationStorage(AssetManager.IHandle? parentHandle, string fileName) =>
        LoadStorage<LocalisationDataStorage>(parentHandle, fileName, storage => localLocalisationDataStorage = storage);

    public AssetManager.IHandle CloneAsset<T>(
        string fileName,
        Action<T> cloneCallback,
        AssetManager.IHandle? parentHandle
    )
        where T : EngineObject =>
        assetManager.CloneAsset(fileName, new DefaultAsynchronousOperation<T>(cloneCallback), parentHandle);

    /// <summary>The rows of the first storage that has any; storages are not merged.</summary>
    public List<TDataStorage> GetApplicationDataStorage<TDataStorage>() =>
        FindRows<TDataStorage>(applicationDataByFileName.Values, "application");

    /// <inheritdoc cref="GetApplicationDataStorage"/>
    public List<TDataStorage> GetMetaDataStorage<TDataStorage>() =>
        FindRows<TDataStorage>(metaDataByFileName.Values, "meta");

    /// <summary>
    /// An empty result does not reach ExactlyOne, since FindRows throws first.
    /// </summary>
    public TDataStorage GetSingleApplicationDataStorage<TDataStorage>() =>
        DataStorage.ExactlyOne(GetApplicationDataStorage<TDataStorage>());

    /// <summary>Asks the main storage, and the local one only when there is no main one.</summary>
    public string Translate(string key) =>
        (
            localisationDataStorage.OrNone()
            ?? localLocalisationDataStorage.OrNone()
            ?? throw new InvalidOperationException("No localisation storage has been loaded.")
        ).Translate(key);

    protected override void OnRegister()
    {
        assetManager = Initialiser.AcquireManager<AssetManager>();
        DebugManager = Initialiser.AcquireManager<DebugManager>();
    }

    protected override void OnShutdown()
    {
        // Meta data goes before application data, and each storage is unloaded before its object
        // is destroyed.
        foreach (var storage in metaDataByFileName.Values.Concat<DataStorage>(applicationDataByFileName.Values))
        {
            storage.Unload();
            storage.Object.Destroy();
        }
        localisationDataStorage?.Object.Destroy();
        localLocalisationDataStorage?.Object.Destroy();
        base.OnShutdown();
    }

    /// <summary>
    /// Storages are asked lazily, in order, up to the first with rows: counts of 0, 3 and 5 give
    /// the 3 rows, and the last storage is not asked. No rows anywhere is an error, not an empty
    /// list.
    /// </summary>
    private static List<TDataStorage> FindRows<TDataStorage>(IEnumerable<DataStorage> storages, string family) =>
        storages.Select(storage => storage.GetDataStorage<TDataStorage>()).FirstOrDefault(rows => rows.Count > 0)
        ?? throw new ArgumentException(
            $"The data type you are looking for was not found in any of the {family} data sheets: {typeof(TDataStorage).Name}"
        );

    private AssetManager.IHandle LoadStorage<TStorage>(
        AssetManager.IHandle? parentHandle,
        string fileName,
        Action<TStorage> keep
    )
        where TStorage : DataStorage =>
        CloneAsset<TStorage>(
            fileName,
            storage =>
            {
                // The storage can be found only after this callback has run; having the handle is
                // not enough.
                keep(storage);
                storage.Transform.SetParent(Transform);
            },
            parentHandle
        );
}

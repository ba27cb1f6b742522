using Tessark.Cache;
using Tessark.Helper;

namespace Tessark.Ui;

/// <summary>A picture that is downloaded, or read from the URL cache when the node has a cache folder.</summary>
public class UiDataStorageNodeImageUrl : UiDataStorageNodeRawImage
{
    [Stored]
    public StringValue imageUrl = new();

    [Stored]
    public StringValue cacheFolder = new();

    private IHandle? handle;
    private Routine? routine;

    public CacheManager CacheManager => LiveManager.CacheManager;

    public virtual string Url
    {
        set
        {
            if (imageUrl.Assigned && imageUrl.Value == value)
                return;

            imageUrl.Value = value;
            Cancel();
            if (cacheFolder.Assigned)
                handle = CacheManager.GetPath(cacheFolder.Value, value, file => Start(value, file), null);
            else
                Start(value, null);
        }
    }

    /// <summary>Ends the wait or the download that is under way, and leaves the texture as it is.</summary>
    public void Cancel()
    {
        HandleHelper.CancelAndMakeDefault(ref handle);
        routine?.Stop();
        routine = null;
    }

    public void Unset()
    {
        Cancel();
        texture.Unset();
        imageUrl.Unset();
    }

    public override void OnShutdown()
    {
        Cancel();
        base.OnShutdown();
    }

    private void Start(string url, CacheManager.IFilePath? file)
    {
        handle = null;
        routine = LiveManager.StartRoutine(Download(url, file));
    }

    private IEnumerator<Wait> Download(string url, CacheManager.IFilePath? file)
    {
        Texture? picture;
        try
        {
            var cachedUrl = file is { Exists: true } ? FilenameHelper.GetFileUrl(file.Path) : null;
            using var request = new WebRequest(cachedUrl ?? url);
            yield return Wait.For(request);

            picture = request.Succeeded ? Texture.Decode(request.Bytes) : null;
            if (picture is not null && cachedUrl is null)
            {
                file?.WriteAndDispose(request.Bytes, null);
                file = null;
            }
        }
        finally
        {
            // Also runs when the routine is stopped: a file that stayed held would block this URL for good.
            file?.Dispose();
        }

        routine = null;
        if (picture is null)
            texture.Unset();
        else
            texture.Value = picture;
    }
}

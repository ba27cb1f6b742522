using Tessark;

namespace Template;

/// <summary>A web page that the player is reading. Its object lives until the page reports that it has closed.</summary>
public class WebView : EngineBehaviour
{
    public enum Orientation
    {
        Unspecified = -1,
        Landscape,
        Portrait,
    }

    public event Action<string>? onOpened;
    public event Action<string>? onClosed;
    public event Action<string>? onStoreOpened;

    /// <summary>Shows a page in the system's browser, which brings its own title bar, buttons and orientation.</summary>
    public static WebView OpenWebView(
        string url,
        string title,
        string closeButtonText,
        bool showTitleBar,
        bool allowScroll,
        Orientation orientation
    )
    {
        var view = new SceneObject(nameof(WebView)).Add<WebView>();
        Device.OpenUrl(url);
        view.StartRoutine(view.Report(url));
        return view;
    }

    public void OnOpen(string message) => onOpened?.Invoke(message);

    public void OnStore(string message) => onStoreOpened?.Invoke(message);

    public void OnClose(string message)
    {
        onClosed?.Invoke(message);
        Object.Destroy();
    }

    // A browser never reports back, so the page counts as closed once the caller has had time to subscribe.
    private IEnumerator<Wait> Report(string url)
    {
        yield return Wait.NextFrame;
        OnOpen(url);
        OnClose(url);
    }
}

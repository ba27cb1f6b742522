using Tessark.NotificationManagement;

namespace Tessark.Ui;

/// <summary>A loading screen has begun to cover the screen.</summary>
public class NotificationLoadingScreenStart(LoadingScreen loadingScreen) : BaseNotification
{
    public readonly LoadingScreen loadingScreen = loadingScreen;
}

/// <summary>A loading screen covers the screen.</summary>
public class NotificationOnLoadingScreenFullyVisible(LoadingScreen loadingScreen) : BaseNotification
{
    public readonly LoadingScreen loadingScreen = loadingScreen;
}

/// <summary>A loading screen has gone.</summary>
public class NotificationOnLoadingScreenFullyHidden(LoadingScreen loadingScreen) : BaseNotification
{
    public readonly LoadingScreen loadingScreen = loadingScreen;
}

using Tessark.Platform.Ui;

/// <summary>Sends an icon from each headshot to its place in the streak.</summary>
public sealed class GameFeedbackUiController : Component
{
    [Stored]
    public List<HeadshotFeedbackUiElement> cachedHeadshotElements = [];

    [Stored]
    public List<RectTransform> chainedHeadshotDestinations = [];

    /// <summary>Shows an icon, if one is free, for the headshot that follows <paramref name="chain"/> others.</summary>
    public void PlayHeadshotFeedback(Camera worldCamera, Vector3 worldPosition, int chain)
    {
        if (cachedHeadshotElements.Find(static element => element.IsAvailable) is not { } icon)
            return;

        var index = chain % chainedHeadshotDestinations.Count;
        icon.Play(
            worldCamera.WorldToScreen(worldPosition + icon.WorldOffset),
            0,
            chainedHeadshotDestinations[index],
            index
        );
    }

    public void CancelAllFeedback()
    {
        foreach (var icon in cachedHeadshotElements)
            icon.MakeActive(false);
    }
}

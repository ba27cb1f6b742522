namespace Tessark.Platform.Ui;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    /// <summary>Multiplies the opacity. An invisible group still catches the pointer.</summary>
    [Stored]
    public float Alpha
    {
        get;
        set => StoreSetting(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    [Stored]
    public bool Interactable
    {
        get;
        set => StoreSetting(ref field, value);
    } = true;

    [Stored]
    public bool BlocksRaycasts
    {
        get;
        set => StoreSetting(ref field, value);
    } = true;

    [Stored]
    public bool IgnoresParentGroups
    {
        get;
        set => StoreSetting(ref field, value);
    }

    /// <summary>Whether the groups around an object let its controls be used.</summary>
    internal static bool AllowInteraction(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
            if (
                transform.Object.Enabled<CanvasGroup>() is { } group
                && (!group.Interactable || group.IgnoresParentGroups)
            )
                return group.Interactable;
        return true;
    }

    protected override void OnEnabled() => UiTree.TellAllBelow(Object, UiChange.Groups);

    protected override void OnDisabled() => UiTree.TellAllBelow(Object, UiChange.Groups);

    private void StoreSetting<T>(ref T stored, T value)
    {
        if (Store(ref stored, value) && IsRunning)
            UiTree.TellAllBelow(Object, UiChange.Groups);
    }
}

using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A button's presses. The pointer data is none when the back key did the pressing.</summary>
public class UiDataStorageNodeButton : UiDataStorageNodeInteractable
{
    public enum BackButtonMode
    {
        None,

        /// <summary>The back key presses the button too.</summary>
        Back,

        /// <summary>Only the back key presses the button.</summary>
        BackOnly,
    }

    /// <summary>Of the single-touch buttons pressed in one frame, only the first acts.</summary>
    [Stored]
    public bool singleTouch = true;

    /// <summary>The older form of <see cref="BackButtonMode.Back"/>.</summary>
    [Stored]
    public bool backButton;

    [Stored]
    public UiDataStorageNodeAudioClip? yesAudio;

    [Stored]
    public UiDataStorageNodeAudioClip? noAudio;

    [Stored]
    public BackButtonMode backButtonMode;

    /// <summary>The seconds after which a press counts as held; 0 or less for no hold.</summary>
    [Stored]
    public FloatValue holdDuration = new();

    public event Action? pressedAction;

    public event Action<UiDataStorageNodeButton>? pressedActionShared;

    public event Action? pressedDownAction;

    public event Action? pressedUpAction;

    public event Action? heldAction;

    public event Action<PointerEvent?>? pressedActionWithData;

    public event Action<PointerEvent>? pressedUpActionWithData;

    public event Action<PointerEvent>? pressedDownActionWithData;

    public virtual void OnPressedDown(PointerEvent? data)
    {
        pressedDownAction?.Invoke();
        if (data is not null)
            pressedDownActionWithData?.Invoke(data);
    }

    public virtual void OnPressedUp(PointerEvent? data)
    {
        pressedUpAction?.Invoke();
        if (data is not null)
            pressedUpActionWithData?.Invoke(data);
    }

    public virtual void OnHeld() => heldAction?.Invoke();

    public virtual void OnPressed(PointerEvent? data)
    {
        if (!AcquireSingleTouch())
            return;

        yesAudio?.Play(LiveManager);
        if (pressedAction is null && pressedActionShared is null && pressedActionWithData is null)
        {
            LiveManager.Trigger(new UiButtonNotification(this));
            return;
        }

        pressedAction?.Invoke();
        pressedActionShared?.Invoke(this);
        pressedActionWithData?.Invoke(data);
    }

    public bool AcquireSingleTouch() => !singleTouch || LiveManager.AcquireSingleTouch();

    public void ClearPressedActionList()
    {
        pressedAction = null;
        pressedActionShared = null;
        pressedActionWithData = null;
    }

    public void ClearHeldActionList() => heldAction = null;

    public void ClearPressedDownActionList() => pressedDownAction = null;

    public void ClearPressedUpActionList() => pressedUpAction = null;

    /// <summary>Leaves the subscribers that take the pointer data of a down or an up.</summary>
    public void ClearAllActions()
    {
        ClearPressedActionList();
        ClearHeldActionList();
        ClearPressedDownActionList();
        ClearPressedUpActionList();
    }

    public override void OnAfterRead()
    {
        base.OnAfterRead();
        if (backButton && backButtonMode == BackButtonMode.None)
            backButtonMode = BackButtonMode.Back;
    }
}

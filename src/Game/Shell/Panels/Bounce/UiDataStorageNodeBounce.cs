using Tessark.Ui;

namespace Template;

/// <summary>Chooses the short clip with which a control draws attention to itself.</summary>
public class UiDataStorageNodeBounce : UiDataStorageNode
{
    public enum Animation
    {
        None,
        Default,
        Alert,
        Highlight,
        Attract,
        Wiggle,
        SassyWiggle,
    }

    [Stored]
    public AnimationValue animation = new();

    /// <summary>Raised when a clip that was started has stopped.</summary>
    public event Action? finishedAction;

    public void OnFinished() => finishedAction?.Invoke();

    /// <summary>A slot that holds the choice of clip.</summary>
    public sealed class AnimationValue : EnumerationValue<Animation>;
}

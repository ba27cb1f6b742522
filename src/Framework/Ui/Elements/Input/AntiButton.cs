using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Reports the primary presses that go down or up anywhere but on this object or its children.</summary>
public class AntiButton : Component
{
    private readonly PointerEvent probe = new();
    private readonly List<UiHit> hits = [];

    public event Action? onPressedDown;

    public event Action? onPressedUp;

    /// <summary>Whether any graphic under the pointer, covered or not, lies inside this object.</summary>
    public bool ChildPressed
    {
        get
        {
            var eventSystem =
                EventSystem.Current ?? throw new InvalidOperationException("An anti-button needs an event system");
            probe.Position = Input.PointerPosition;
            eventSystem.Raycast(probe, hits);
            return hits.Exists(hit => hit.Object.Transform.IsWithin(Transform));
        }
    }

    protected override void OnFrame()
    {
        var due = (Input.PointerWentDown ? onPressedDown : null) ?? (Input.PointerWentUp ? onPressedUp : null);
        if (due is not null && !ChildPressed)
            due();
    }
}

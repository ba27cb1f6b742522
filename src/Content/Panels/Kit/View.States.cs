using Tessark.Ui;

namespace LastLane.Content;

public partial class View
{
    /// <summary>An on/off selector, which has to be told how it starts.</summary>
    public UiDataStorageNodeSelectorToggle Toggle(bool on) =>
        Node<UiDataStorageNodeSelectorToggle>(node => node.CurrentBooleanState = on);

    /// <summary>A clock that takes this long whatever it drives, and whether or not that is showing.</summary>
    public UiDataStorageNodeAnimate Clock(float seconds = Theme.EaseSeconds, bool loops = false)
    {
        var clock = Node<UiDataStorageNodeAnimate>(node => node.looping = loops);
        Scope.Draft.Clocks.Add(clock, seconds);
        Scope.Host.Add<UiAnimatePopulatorAlpha>(keeper =>
            (keeper.animationData, keeper.curve) = (clock, Curve.Linear((seconds, 1)))
        );
        return clock;
    }

    internal float LengthOf(UiDataStorageNodeAnimate clock) =>
        Scope.Draft.Clocks.TryGetValue(clock, out var seconds)
            ? seconds
            : throw Fault("only a clock made with Clock() can drive it");

    /// <summary>Puts this element's activity into a selector's hands.</summary>
    internal TPopulator SwitchedBy<TPopulator>(UiDataStorageNodeSelector selector, string[] states)
        where TPopulator : UiSelectorPopulator
    {
        if (Object == Scope.Host)
            throw Fault("its list shows and hides a cell; switch a sheet inside it");
        if (selector.StateStringList is { Length: > 0 } known && states.Except(known).FirstOrDefault() is { } unknown)
            throw Fault($"\"{unknown}\" is none of its selector's states ({string.Join(", ", known)})");

        Scope.Draft.Claim(Object, "visibility");
        return Scope.PopulatorOf<TPopulator>(selector);
    }
}

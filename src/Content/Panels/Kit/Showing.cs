using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>Says when an element is shown and how it comes and goes. Each call hands the element back.</summary>
public static class Showing
{
    private const float PoppedScale = 0.8f;

    public static TView ShownWhen<TView>(this TView view, UiDataStorageNodeSelectorToggle toggle)
        where TView : View => view.ShownWhen(toggle, UiDataStorageNodeSelectorToggle.State.On);

    public static TView HiddenWhen<TView>(this TView view, UiDataStorageNodeSelectorToggle toggle)
        where TView : View => view.ShownWhen(toggle, UiDataStorageNodeSelectorToggle.State.Off);

    public static TView ShownWhen<TView, TState>(
        this TView view,
        UiDataStorageNodeSelectorEnumeration<TState> selector,
        params TState[] states
    )
        where TView : View
        where TState : struct, Enum => view.ShownInStates(selector, [.. states.Select(state => state.ToString())]);

    public static TView HiddenWhen<TView, TState>(
        this TView view,
        UiDataStorageNodeSelectorEnumeration<TState> selector,
        params TState[] states
    )
        where TView : View
        where TState : struct, Enum => view.ShownWhen(selector, [.. Enum.GetValues<TState>().Except(states)]);

    /// <summary>Shown while any of the flags is set.</summary>
    public static TView ShownWhen<TView, TFlag>(
        this TView view,
        UiDataStorageNodeSelectorBitmaskEnumeration<TFlag> selector,
        params TFlag[] flags
    )
        where TView : View
        where TFlag : struct, Enum => view.ShownInStates(selector, [.. flags.Select(flag => flag.ToString())]);

    public static TView ShownInStates<TView>(
        this TView view,
        UiDataStorageNodeSelector selector,
        params string[] states
    )
        where TView : View
    {
        var populator = view.SwitchedBy<UiSelectorPopulatorEnable>(selector, states);
        populator.stateList =
        [
            .. populator.stateList,
            .. states.Select(state => new UiSelectorPopulatorEnable.State
            {
                state = state,
                enableList = [view.Object],
            }),
        ];
        return view;
    }

    /// <summary>Makes the element the pane of one state. The selector hears when each slide ends, also one to no pane.</summary>
    public static TView SlidesInWhen<TView, TState>(
        this TView view,
        UiDataStorageNodeSelectorEnumeration<TState> selector,
        TState state
    )
        where TView : View
        where TState : struct, Enum
    {
        var populator = view.SwitchedBy<UiSelectorPopulatorSlide>(selector, [state.ToString()]);
        if (populator.stateList.Any(pane => pane.state == state.ToString()))
            throw view.Fault($"the state {state} has a pane already");

        (populator.offset, populator.duration) = (
            new(view.Scope.Draft.Canvas.Require<CanvasScaler>().ReferenceResolution.X, 0, 0),
            Theme.EaseSeconds
        );
        populator.stateList =
        [
            .. populator.stateList,
            new() { state = state.ToString(), transform = view.RectTransform },
        ];
        return view;
    }

    /// <summary>Fades and grows in by itself each time it is shown; a scale of 1 only fades.</summary>
    public static TView EasesIn<TView>(this TView view, float fromScale = PoppedScale)
        where TView : View
    {
        view.Object.Add<Entrance>(entrance => (entrance.group, entrance.startScale) = (view.ClaimOpacity(), fromScale));
        return view;
    }

    /// <summary>Invisible at the clock's start and opaque at its end. It catches presses all the while.</summary>
    public static TView Fades<TView>(this TView view, UiDataStorageNodeAnimate clock)
        where TView : View => view.FadesTo(clock, alpha: 1);

    /// <summary>Makes way for whatever the clock brings in.</summary>
    public static TView FadesAway<TView>(this TView view, UiDataStorageNodeAnimate clock)
        where TView : View => view.FadesTo(clock, alpha: 0);

    /// <summary>Fades in while it grows a little past its size and back.</summary>
    public static TView Pops<TView>(this TView view, UiDataStorageNodeAnimate clock)
        where TView : View
    {
        var end = view.LengthOf(clock);
        return view.Fades(clock)
            .Plays(
                clock,
                new AnimationClip("pop").Scale("", (0, PoppedScale, Ease.Out), (0.7f * end, 1.04f), (end, 1f))
            );
    }

    /// <summary>Lies at an offset from its place at the clock's start.</summary>
    public static TView SlidesFrom<TView>(this TView view, UiDataStorageNodeAnimate clock, float x, float y)
        where TView : View =>
        view.Plays(
            clock,
            new AnimationClip("slide").Offset(
                "",
                (0, new Vector3(x, y, 0), Ease.Out),
                (view.LengthOf(clock), Vector3.Zero)
            )
        );

    /// <summary>Posed by a clip that is as long as the clock.</summary>
    public static TView Plays<TView>(this TView view, UiDataStorageNodeAnimate clock, AnimationClip clip)
        where TView : View
    {
        if (clip.Length != view.LengthOf(clock))
            throw view.Fault($"the clip \"{clip.Name}\" is not as long as its clock");

        var player = view.Object.Add<ClipPlayer>(fresh => fresh.Clip = clip);
        view.Object.Add<UiAnimatePopulatorSingleClip>(sampler =>
            (sampler.animationData, sampler.cachedAnimation) = (clock, player)
        );
        return view;
    }

    private static TView FadesTo<TView>(this TView view, UiDataStorageNodeAnimate clock, float alpha)
        where TView : View
    {
        var curve = Curve.Eased((0, 1 - alpha), (view.LengthOf(clock), alpha));
        view.Object.Add<UiAnimatePopulatorAlpha>(fade =>
            (fade.animationData, fade.curve, fade.canvasGroup) = (clock, curve, view.ClaimOpacity())
        );
        return view;
    }
}

using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using static Tessark.Ui.UiDataStorageNode;

namespace Tessark.Tests;

public sealed class SelectorTests : IDisposable
{
    private readonly TestEngine test = new();

    [Flags]
    private enum Letters
    {
        A = 1,
        B = 2,
        C = 4,
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void An_enumeration_selector_announces_equal_writes_and_knows_exact_names_only()
    {
        var toggle = Node<UiDataStorageNodeSelectorToggle>("toggle");
        List<string> heard = [];
        toggle.stateSetAction += () => heard.Add(toggle.CurrentStateString);

        toggle.CurrentBooleanState = true;
        toggle.CurrentBooleanState = false;

        Assert.Equal(["On", "Off"], heard);
        Assert.Equal(UiDataStorageNodeSelectorToggle.State.Off, toggle.GetState("Off"));
        Assert.All(["off", "1", "On, Off"], name => Assert.Throws<ArgumentException>(() => toggle.GetState(name)));
        Assert.Throws<InvalidOperationException>(() => toggle.CurrentStateString = "On");
    }

    [Fact]
    public void A_bitmask_selector_announces_real_changes_and_refuses_strict_no_ops()
    {
        var selector = Node<LetterSet>("set", node => node.bitmask = Letters.C);
        List<string> heard = [selector.CurrentStateString];
        selector.stateSetAction += () => heard.Add(selector.CurrentStateString);

        selector.SetState(Letters.C);
        selector.UnsetState(Letters.A);
        Assert.EndsWith("already in the list: C", Refusal.Of(() => selector.AddState(Letters.C)));
        Assert.EndsWith("not already in the list: A", Refusal.Of(() => selector.RemoveState(Letters.A)));
        selector.AddState(Letters.A | Letters.C);
        selector.RemoveState(Letters.B | Letters.C);
        selector.IntegerBitmask = 2 + 16;
        selector.ClearState();

        Assert.Equal(["C", "A|C", "A", "B|16", ""], heard);
    }

    [Fact]
    public void Completion_actions_run_until_they_ask_to_stop_and_new_ones_wait_for_the_next_completion()
    {
        var selector = Node<AnimatedLetter>("letter");
        List<string> heard = [];
        selector.AddStateCompleteAction(letter =>
        {
            selector.AddStateCompleteAction(later => Hear($"always {later}", ActionState.Continue));
            return Hear($"once {letter}", ActionState.Stop);
        });

        foreach (var state in selector.StateStringList)
            selector.OnStateComplete(state);

        Assert.Equal(["once A", "always B", "always C"], heard);

        ActionState Hear(string what, ActionState answer)
        {
            heard.Add(what);
            return answer;
        }
    }

    private sealed class LetterSet : UiDataStorageNodeSelectorBitmaskEnumeration<Letters>;

    private sealed class AnimatedLetter : UiDataStorageNodeSelectorAnimationEnumeration<Letters>;
}

/*
 * Opens three keyboard entries through one manager and checks the order of the reports: a request
 * made while another entry is open returns false, and its cancel callback runs before the first
 * entry's text arrives.
 */
namespace Tessark.Tests;

public sealed class KeyboardManagerTests
{
    [Fact]
    public void One_entry_is_open_at_a_time_and_reports_once()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<KeyboardManager>());
        var reports = new List<string>();
        bool Open(string name) =>
            test.Get<KeyboardManager>().OpenKeyboard("", reports.Add, () => reports.Add($"{name} cancelled"));

        Assert.True(Open("first"));
        Assert.False(Open("second"));
        test.Input.Type("Ada");
        test.Tap(Key.Enter);
        test.Step(3);
        Assert.True(Open("third"));
        test.Tap(Key.Escape);
        test.Step(3);

        Assert.Equal(["second cancelled", "Ada", "third cancelled"], reports);
    }
}

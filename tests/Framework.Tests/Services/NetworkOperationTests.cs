/*
 * Checks that a network operation passes each way of ending to the matching action and to no
 * other, for the kind without data and the kind with it. A table maps the name of an ending to the
 * calls that cause it. The name is also the text its handler writes, so the expected result
 * follows from the test's own argument.
 */
using Tessark.Error;
using Tessark.Networking;

namespace Tessark.Tests;

public sealed class NetworkOperationTests
{
    private static readonly LogError Refusal = new("Category", "refused");
    /// <summary>
    /// One shared instance, which the handlers compare by reference, so an exception that was
    /// wrapped or copied would be heard as "another exception".
    /// </summary>
    private static readonly TimeoutException Fault = new();

    // Each way in which an operation can end, told to a plain operation and to one with data.
    private static readonly Dictionary<string, Action<INetworkOperation<int>, INetworkOperation<int, string>>> Endings =
        new()
        {
            ["complete 7"] = (plain, withData) =>
            {
                plain.OnComplete(7);
                withData.OnComplete(7, "data");
            },
            ["incomplete 7"] = (plain, withData) =>
            {
                plain.OnIncomplete(7);
                withData.OnIncomplete(7);
            },
            ["timeout"] = (plain, withData) =>
            {
                plain.OnTimeout();
                withData.OnTimeout();
            },
            ["failed refused"] = (plain, withData) =>
            {
                plain.OnFailed(Refusal);
                withData.OnFailed(Refusal);
            },
            ["exception"] = (plain, withData) =>
            {
                plain.OnException(Fault);
                withData.OnException(Fault);
            },
            ["cancel"] = (plain, withData) =>
            {
                plain.OnCancel();
                withData.OnCancel();
            },
        };

    /// <summary>
    /// Feeds the table's keys to the theory, so an ending added to the table is tested without
    /// further change, provided its key equals the text its handlers write.
    /// </summary>
    public static TheoryData<string> EndingNames => [.. Endings.Keys];

    [Theory]
    [MemberData(nameof(EndingNames))]
    public void Each_ending_runs_its_own_action_and_no_other_and_none_without_one(string ending)
    {
        List<string> heard = [];
        // Every action gets a handler, so one that ran by mistake would leave an extra entry in
        // the list.
        var plain = new DefaultNetworkOperation<int>();
        plain.completeAction += status => heard.Add($"complete {status}");
        plain.incompleteAction += status => heard.Add($"incomplete {status}");
        plain.timeoutAction += () => heard.Add("timeout");
        // The cast requires the very type that was passed in, and the message "refused" completes
        // the expected "failed refused".
        plain.failedAction += error => heard.Add($"failed {((LogError)error).message}");
        plain.exceptionAction += exception => heard.Add(exception == Fault ? "exception" : "another exception");
        plain.cancelAction += () => heard.Add("cancel");
        var withData = new DefaultNetworkOperation<int, string>();
        withData.completeAction += (status, data) => heard.Add($"complete {status} with {data}");
        withData.incompleteAction += status => heard.Add($"incomplete {status}");
        withData.timeoutAction += () => heard.Add("timeout");
        withData.failedAction += error => heard.Add($"failed {((LogError)error).message}");
        withData.exceptionAction += exception => heard.Add(exception == Fault ? "exception" : "another exception");
        withData.cancelAction += () => heard.Add("cancel");

        Endings[ending](plain, withData);
        // Repeats the ending on operations without any handlers. It must not throw, and the list
        // must not grow.
        Endings[ending](new DefaultNetworkOperation<int>(), new DefaultNetworkOperation<int, string>());

        // The plain operation is told first, so its entry leads. For "timeout" both entries are
        // the same; for "complete 7" the second reads "complete 7 with data", as only that kind
        // hands data to its action.
        Assert.Equal([ending, ending == "complete 7" ? "complete 7 with data" : ending], heard);
    }
}

/*
 * Raises the outcomes of DefaultAsynchronousOperation by hand and compares what was heard or
 * logged. One test leaves the operation without handlers. The other puts a generic wrapper around
 * an inner operation whose handlers write to a list shared with the wrapper's own completion.
 */
using Tessark.Error;

namespace Tessark.Tests;

public class AsynchronousOperationTests
{
    [Fact]
    public void Without_handlers_a_failure_logs_itself_and_an_exception_is_dropped()
    {
        using var test = new TestEngine();
        var operation = new DefaultAsynchronousOperation();

        operation.OnException(new FormatException("dropped"));
        operation.OnFailed(new LogError("Category", "nobody was listening"));

        test.ExpectError("nobody was listening");
    }

    [Fact]
    public void A_wrapper_replaces_the_completion_and_forwards_the_rest_to_the_handlers_of_that_moment()
    {
        List<string> heard = [];
        var inner = new DefaultAsynchronousOperation(() => heard.Add("inner completion"));
        inner.failedAction += _ => heard.Add("failed");
        inner.exceptionAction += exception => heard.Add(exception.Message);
        inner.cancelAction += () => heard.Add("cancelled");
        var wrapper = new DefaultAsynchronousOperation<string>(heard.Add, inner);
        // Subscribed after the wrapper was built, so it must stay silent: the wrapper holds the
        // cancel handlers as they stood at construction.
        inner.cancelAction += () => heard.Add("added too late");

        wrapper.OnComplete("result");
        wrapper.OnFailed(new LogError("Category", "handled"));
        wrapper.OnException(new FormatException("thrown"));
        wrapper.OnCancel();

        Assert.Equal(["result", "failed", "thrown", "cancelled"], heard);
    }
}

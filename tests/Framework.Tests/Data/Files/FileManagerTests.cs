/*
 * Runs file reads and writes, plain and as JSON, and checks that each request ends as complete,
 * failed, exception or cancelled. Work happens off the main thread, and its outcome arrives
 * through the execution queue as the framework steps. FileOutcomes records what an operation
 * hears, and Outcome wraps one request with a fresh recorder. Save can block its own
 * serialisation, which lets tests hold a write open while they cancel it or change scenes.
 */
using Tessark.Execution;
using Tessark.Io;
using Tessark.Io.Path;
using Directory = Tessark.Io.Directory;
using File = Tessark.Io.File;

namespace Tessark.Tests;

public sealed class FileManagerTests : IDisposable
{
    private readonly TestFramework test = new(AcquireFiles);
    private readonly FileOutcomes outcomes = new();
    private readonly SystemPath path = SystemPath.PersistentDataPath.AppendRelativePath("deep/er/save");

    private FileManager Files => test.Get<FileManager>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_write_makes_its_folders_and_a_second_swaps_the_file_under_a_reader()
    {
        var handle = Files.WriteFile(path, [1, 2, 3], outcomes);
        Assert.Equal("complete", outcomes.Await(test));
        Assert.False(handle.Cancel());

        // Sharing for deletion lets the file be replaced while this reader has it open, which
        // Windows would otherwise refuse.
        using var reader = new FileStream(
            BasePath.Manipulator.GetAsString(path),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        Assert.Equal("complete", Outcome(next => Files.WriteFile(path, [9], next)));

        Assert.Equal("09", Outcome(next => Files.ReadFile(path, next)));
        // The open reader still sees the old three bytes, so the new content came as a separate
        // file and did not overwrite the old one in place.
        Assert.Equal((3, 1), (reader.Length, reader.ReadByte()));
        // A single file in the whole tree shows that the swap leaves no temporary file behind.
        Assert.Equal(
            [path],
            Directory.GetFiles(SystemPath.PersistentDataPath, "*", Directory.SearchOption.AllDirectories)
        );
        Assert.Equal(0, Files.ManagedCount);
    }

    [Fact]
    public void A_missing_file_or_folder_is_a_failure_and_anything_else_an_exception()
    {
        Assert.Equal("failed", Outcome(next => Files.ReadFile(path, next)));

        // A folder now stands where the file would be. A missing file inside it is a failure, but
        // reading or writing the folder itself as a file is an exception.
        Directory.CreateDirectory(path);
        Assert.Equal("failed", Outcome(next => Files.ReadFile(path.AppendRelativePath("absent"), next)));
        Assert.Equal("exception", Outcome(next => Files.ReadFile(path, next)));
        Assert.Equal("exception", Outcome(next => Files.WriteFile(path, [1], next)));
        Assert.Throws<Io.FileNotFoundException>(() => File.GetAttributes(path.AppendRelativePath("absent")));
    }

    [Fact]
    public void An_object_is_serialised_off_the_main_thread_and_read_back()
    {
        var save = new Save { level = 7 };
        // Released in advance, because the getter of Worker would otherwise block the serialising
        // thread for good.
        save.MayFinish.SetResult();
        Files.WriteJsonFile(path, save, new(outcomes));
        outcomes.Await(test);

        Save? read = null;
        Files.ReadJsonFile<Save>(path, new(data => read = data));
        test.WaitFor(() => read != null);

        Assert.Equal(7, read?.level);
        Assert.NotEqual(Environment.CurrentManagedThreadId, save.Worker);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 7")]
    public void A_damaged_JSON_file_is_an_exception_and_not_an_empty_success(string text)
    {
        Directory.CreateDirectory(path.GetDirectory());
        File.WriteAllText(path, text);

        // A success would be recorded as "complete", so an empty or truncated text that yields
        // null or half an object cannot pass unnoticed.
        Files.ReadJsonFile<Save>(path, new(_ => outcomes.OnComplete(), outcomes));

        Assert.Equal("exception", outcomes.Await(test));
    }

    [Fact]
    public void A_request_cancelled_earlier_in_the_same_batch_stays_cancelled()
    {
        // MayFinish is left unset, so the write cannot finish before the cancellation has run.
        var save = new Save();
        var write = (FileManager.Operation)Files.WriteJsonFile(path, save, new(outcomes));
        var queue = test.Get<ExecutionManager>();

        // The cancellation is queued ahead of the operation itself, so both run in one step and
        // the operation finds itself already cancelled.
        queue.EnqueueExecution(() => Assert.True(write.Cancel()));
        queue.EnqueueExecution(write);
        test.Step();
        save.MayFinish.SetResult();

        // Handling the completion now, after the worker was released, must return false and leave
        // the state alone.
        Assert.False(write.HandleCompletion());
        Assert.False(write.Cancel());
        Assert.Equal((FileManager.OperationState.Cancelled, "cancelled"), (write.State, outcomes.Await(test)));
    }

    [Fact]
    public void A_scene_change_cancels_only_what_was_not_asked_to_persist_and_shutdown_cancels_the_rest()
    {
        var save = new Save();
        var persistent = new FileOutcomes();
        // The JSON write persists by default and the plain read does not, which is the difference
        // the first change of scene shows.
        Files.WriteJsonFile(path, save, new(persistent));
        Files.ReadFile(path, outcomes);

        // With the queue stopped, the read's outcome cannot arrive before the scene changes.
        test.Get<ExecutionManager>().Enabled = false;
        test.ChangeScene("second", AcquireFiles);
        Assert.Equal(["cancelled"], outcomes.Heard);
        Assert.Empty(persistent.Heard);

        // This scene acquires no file manager, so the old one shuts down and cancels even the
        // persistent write.
        test.ChangeScene("third");
        // Releasing the worker lets it end, and the cancellation must remain the one outcome
        // heard.
        save.MayFinish.SetResult();
        Assert.Equal(["cancelled"], persistent.Heard);
    }

    private static void AcquireFiles(TestInitialiser scene) => scene.AcquireManager<FileManager>();

    /// <summary>
    /// A new recorder for each request keeps its result apart from those of earlier requests.
    /// </summary>
    private string Outcome(Action<FileOutcomes> start)
    {
        var next = new FileOutcomes();
        start(next);
        return next.Await(test);
    }

    /// <summary>Holds up the worker that serialises it, for as long as a test needs.</summary>
    private sealed class Save
    {
        public int level;

        public int Worker
        {
            get
            {
                MayFinish.Task.Wait();
                // Keeps the id of the first thread that reads it. Serialisation comes first, so a
                // later read from the test still returns the worker's id.
                return field == 0 ? field = Environment.CurrentManagedThreadId : field;
            }
        }

        internal TaskCompletionSource MayFinish { get; } = new();
    }
}

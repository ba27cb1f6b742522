using Tessark.Execution;

namespace Tessark.Networking;

/// <summary>Makes REST clients, whose answers arrive on the main thread, and queues that send one request at a time.</summary>
public partial class RestManager : Manager
{
    [DebugLogging.Category]
    public static readonly string LogCategory = DebugLogging.GetLogCategory(typeof(RestManager));

    private ExecutionManager executionManager = Later<ExecutionManager>();

    /// <summary>The HTTP implementations that a client can be made with.</summary>
    public enum SubSystem
    {
        HttpRest,
    }

    /// <summary>The HTTP methods, which are these names in upper case.</summary>
    public enum RequestMethod
    {
        Get,
        Post,
        Put,
        Delete,
        Head,
        Options,
        Patch,
        Merge,
    }

    /// <summary>How a request's body is written.</summary>
    public enum RequestFormat
    {
        Json,
        XML,
    }

    /// <summary>How a request ended. It is completed when the server answered, whatever the status code.</summary>
    public enum ResponseStatus
    {
        Completed,
        Exception,
        Error,
        TimedOut,
    }

    /// <param name="persistDeactivate">Keeps the client across scene changes, until the manager is shut down.</param>
    public IClient CreateClient(string url, SubSystem subSystem, bool persistDeactivate)
    {
        if (subSystem != SubSystem.HttpRest)
            throw new NotImplementedException($"Rest SubSystem {subSystem} is not implemented");

        var client = new HttpRestClient(url);
        RegisterManagedObject<RestManager, HttpRestClient>(client);
        if (persistDeactivate)
            PersistManagedObject(client);
        return client;
    }

    public RequestQueue CreateQueue() => CreateManagedObject<RestManager, RequestQueue>();

    protected override void OnRegister()
    {
        base.OnRegister();
        executionManager = Initialiser.AcquireManager<ExecutionManager>();
    }

    /// <summary>A failure of the transport.</summary>
    public class Error(string message) : IError
    {
        public string Message { get; } = message;

        public void Log() { }
    }
}

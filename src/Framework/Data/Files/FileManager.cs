using System.IO.IsolatedStorage;
using Tessark.Error;
using Tessark.Execution;
using Tessark.Io.Path;
using Tessark.Json;

namespace Tessark.Io;

/// <summary>
/// Reads and writes whole files on worker threads and reports one outcome on the main thread. A write goes to a
/// temporary sibling first, so the target never holds part of the data.
/// </summary>
public partial class FileManager : Manager
{
    private ExecutionManager executionManger = Later<ExecutionManager>();

    public IHandle WriteFile(
        SystemPath path,
        byte[] data,
        IAsynchronousOperation asynchronousOperation,
        bool persistDeactivate = false
    ) =>
        Start(
            new Operation(asynchronousOperation),
            persistDeactivate,
            operation => WriteAtomically(path, operation, temporary => File.WriteAllBytes(temporary, data))
        );

    /// <summary>The object is serialised on the worker, so leave it alone until the outcome arrives.</summary>
    public IHandle WriteJsonFile<TData>(
        SystemPath path,
        TData jsonObject,
        DefaultAsynchronousOperation asynchronousOperation
    ) =>
        Start(
            new Operation(asynchronousOperation),
            persistDeactivate: true,
            operation =>
            {
                var text = JsonCodecHelper.SerialiseObject(jsonObject, typeHandling: JsonTypeHandling.Auto);
                if (!operation.IsAbandoned)
                    WriteAtomically(path, operation, temporary => File.WriteAllText(temporary, text));
            }
        );

    public IHandle ReadFile(
        SystemPath path,
        IAsynchronousOperation<byte[]> asynchronousOperation,
        bool persistDeactivate = false
    ) =>
        StartRead(
            asynchronousOperation,
            persistDeactivate,
            operation => operation.HandleCompletion(File.ReadAllBytes(path))
        );

    /// <summary>A file that holds no value at all is an exception, like any other that cannot be understood.</summary>
    public IHandle ReadJsonFile<TData>(SystemPath path, DefaultAsynchronousOperation<TData> asynchronousOperation) =>
        StartRead(
            asynchronousOperation,
            persistDeactivate: true,
            operation =>
            {
                var text = File.ReadAllText(path);
                if (!operation.IsAbandoned)
                    operation.HandleCompletion(
                        JsonCodecHelper.DeserialiseObject<TData>(text, typeHandling: JsonTypeHandling.Auto)
                            ?? throw new InvalidDataException($"{path} holds no value.")
                    );
            }
        );

    public void CancelExecution(BaseOperation operation) => executionManger.RemoveExecution(operation);

    protected override void OnRegister()
    {
        base.OnRegister();
        executionManger = Initialiser.AcquireManager<ExecutionManager>();
    }

    private static void WriteAtomically(SystemPath path, Operation operation, Action<SystemPath> write)
    {
        var temporary = path.CreateTemporary();
        Directory.CreateDirectory(path.GetDirectory());
        write(temporary);

        if (!operation.HandleCompletion())
            File.Delete(temporary);
        else if (File.Exists(path))
            File.Replace(temporary, path, backup: null);
        else
            File.Move(temporary, path);
    }

    private IHandle StartRead<TData>(
        IAsynchronousOperation<TData> receiver,
        bool persistDeactivate,
        Action<Operation<TData>> read
    ) =>
        Start(
            new Operation<TData>(receiver),
            persistDeactivate,
            operation =>
            {
                try
                {
                    read(operation);
                }
                catch (Exception missing)
                    when (missing
                            is System.IO.FileNotFoundException
                                or DirectoryNotFoundException
                                or IsolatedStorageException
                    )
                {
                    operation.HandleError(new ExceptionError(missing));
                }
            }
        );

    private TOperation Start<TOperation>(TOperation operation, bool persistDeactivate, Action<TOperation> work)
        where TOperation : BaseOperation
    {
        RegisterManagedObject<FileManager, TOperation>(operation);
        if (persistDeactivate)
            PersistManagedObject(operation);

        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                work(operation);
            }
            catch (Exception exception)
            {
                operation.HandleException(exception);
            }
            Deliver(operation);
        });
        return operation;
    }

    private void Deliver(BaseOperation operation)
    {
        if (!operation.IsAbandoned)
            executionManger.TryEnqueueExecution(operation);
    }
}

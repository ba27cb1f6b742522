namespace Tessark.Execution;

/// <summary>A piece of work for the main thread.</summary>
public interface IExecutable
{
    void Execute();
}

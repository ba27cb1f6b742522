namespace Tessark;

/// <summary>A failure that can write itself to the log.</summary>
public interface IError
{
    void Log();
}

namespace Tessark.Error;

/// <summary>A failure that an exception caused.</summary>
public class ExceptionError(Exception exception) : IError
{
    public readonly Exception exception = exception;

    public void Log() => Platform.Log.Exception(exception);
}

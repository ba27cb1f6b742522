namespace Tessark;

/// <summary>Lets whoever started some work stop it.</summary>
public interface IHandle
{
    /// <returns>Whether something was running and is now cancelled.</returns>
    bool Cancel();
}

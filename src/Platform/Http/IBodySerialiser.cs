namespace Tessark.Platform;

/// <summary>Turns objects into the bodies of HTTP calls, and the bodies of answers into objects.</summary>
public interface IBodySerialiser
{
    /// <summary>The content type of what it writes.</summary>
    string ContentType { get; }

    string Write(object body);

    /// <summary>Runs on a worker thread.</summary>
    T? Read<T>(HttpAnswer answer);
}

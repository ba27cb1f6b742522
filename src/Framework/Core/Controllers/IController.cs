namespace Tessark.Pattern;

/// <summary>An object that initialises itself over time and says when it is done.</summary>
public interface IController : IDisposable
{
    event Action<IController>? onInitialisationComplete;

    bool isInitialised { get; }

    void Reset();
}

/// <summary>A controller of a <typeparamref name="T"/>.</summary>
public interface IController<T> : IController;

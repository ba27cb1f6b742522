namespace Tessark.Hierarchy;

/// <summary>The one object that outlives every scene. The managers and the update host live below it.</summary>
public class TessarkRoot : EngineBehaviour
{
    private static readonly EngineLocal<TessarkRoot?> Live = new();

    private UnhandledExceptionHandler? exceptionHandler;

    public static TessarkRoot? Instance => Live.Value.OrNone();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance is not null)
            throw new InvalidOperationException("You can only ever instantiate one TessarkRoot.");

        exceptionHandler = new();
        Live.Value = this;
    }

    protected override void OnDestroyed()
    {
        exceptionHandler?.Dispose();
        exceptionHandler = null;
        if (Live.Value == this)
            Live.Value = null;
        base.OnDestroyed();
    }
}

namespace Tessark.Platform;

/// <summary>A static value that belongs to the running engine: the next engine finds it as new.</summary>
public sealed class EngineLocal<T>(Func<T> initial)
{
    private readonly Lock gate = new();
    private Slot? slot;

    /// <summary>A value that starts as its type's default.</summary>
    public EngineLocal()
        : this(() => default!) { }

    public T Value
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    private Slot Current
    {
        get
        {
            var engine = Engine.Running;
            if (slot is { } known && known.Owner == engine)
                return known;

            lock (gate)
                return slot is { } made && made.Owner == engine ? made : slot = new Slot(engine, initial());
        }
    }

    private sealed class Slot(Engine? owner, T value)
    {
        public readonly Engine? Owner = owner;
        public T Value = value;
    }
}

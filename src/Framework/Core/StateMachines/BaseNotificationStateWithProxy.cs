/*
 * Extends the notification state with one extra object, the proxy, handed over at creation. The
 * constructor calls the two-argument Setup, which prepares the bus and then stores the proxy,
 * while the one-argument Create and Setup throw so that the proxy cannot be left out.
 */
using Tessark.Helper;
using Tessark.Hierarchy;

namespace Tessark.StateManagement;

/// <summary>A notification state that is also handed an object of the caller's choosing.</summary>
public abstract class BaseNotificationStateWithProxy<TProxy> : BaseNotificationState
{
    protected BaseNotificationStateWithProxy(IInitialiser initialiser, TProxy proxy) => Setup(initialiser, proxy);

    public TProxy? proxy { get; private set; }

    public static new TState Create<TState>(IInitialiser initialiser) =>
        throw new InvalidOperationException("Call Create(initialiser, proxy) instead.");

    public static TState Create<TState>(IInitialiser initialiser, TProxy proxy)
        where TState : BaseNotificationStateWithProxy<TProxy> =>
        TypeHelper.InvokeConstructor<TState>([initialiser, proxy]);

    public override void Setup(IInitialiser initialiser) =>
        throw new InvalidOperationException("Call Setup(initialiser, proxy) instead.");

    public virtual void Setup(IInitialiser initialiser, TProxy proxy)
    {
        // The base call is essential: this class's own one-argument Setup throws.
        base.Setup(initialiser);
        this.proxy = proxy;
    }
}

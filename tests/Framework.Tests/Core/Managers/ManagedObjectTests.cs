/*
 * Tests how a manager owns plain objects, behaviours and data assets, and when it ends them. Owner
 * creates or registers them; a scene change then shuts down what was not persisted, and persisted
 * objects end only when a new scene does not acquire Owner. Acquire is the callback that keeps the
 * same Owner alive from scene to scene. Owned counts its shutdowns, so the tests can tell an
 * object that was ended twice from one ended once.
 */
using Tessark.Execution;
using Tessark.NotificationManagement;

namespace Tessark.Tests;

public class ManagedObjectTests
{
    [Fact]
    public void Owned_objects_end_with_the_scene_and_persistent_ones_with_their_manager()
    {
        using var test = new TestFramework(Acquire);
        var owner = test.Get<Owner>();
        var (kept, passing) = (owner.Create(), owner.Create());
        var behaviour = new SceneObject("Holder", owner.Transform).Add<OwnedBehaviour>();
        owner.RegisterManagedBehaviour<Owner, OwnedBehaviour>(behaviour);
        owner.PersistManagedObject(kept);
        kept.RegisterForUpdate(UpdateType.Update);
        kept.Listen<Ping>(kept, _ => { });
        // Persisting moved kept behind passing, although it was created first.
        Assert.Equal([passing, kept], owner.GetManagedObjects<Owned>());

        test.ChangeScene("with the owner", Acquire);
        Assert.Equal((0, 1, 1), (kept.Shutdowns, passing.Shutdowns, owner.ManagedCount));
        // Only the component is destroyed. Its scene object survives, because it is a child of the
        // owner, which lives on.
        Assert.Equal((false, true), (behaviour.IsAlive(), behaviour.Object.IsAlive()));

        test.ChangeScene("without the owner");
        Assert.Equal((1, 1), (kept.Shutdowns, passing.Shutdowns));
        // The object never removed its own registrations, so its shutdown has to clear both the
        // update and the listener; otherwise they would keep calling an ended object.
        Assert.False(kept.IsRegisteredForUpdate(UpdateType.Update));
        Assert.False(test.Bus.IsListening<Ping>(kept));
        Assert.Equal(
            "Manager has been shut down and cannot be used at this point in time",
            Refusal.Of(owner.ValidateManager)
        );
    }

    /// <summary>
    /// The first ping is heard and counted. The second is sent after the release, through the owner
    /// because the data object no longer has a manager, and must leave the count at 1.
    /// </summary>
    [Fact]
    public void An_owned_data_object_is_on_its_managers_bus_until_it_is_released()
    {
        using var test = new TestFramework(Acquire);
        var (owner, data, pings) = (test.Get<Owner>(), DataObject.Create<OwnedData>(), 0);
        owner.RegisterManagedDataAsset<Owner, OwnedData>(data);
        data.Listen<Ping>(data, _ => pings++);
        data.RegisterForUpdate(UpdateType.Update);
        data.Trigger(new Ping());

        owner.ReleaseManagedObject(data);
        owner.Trigger(new Ping());

        Assert.Equal((1, false, 0), (pings, data.IsRegisteredForUpdate(UpdateType.Update), owner.ManagedCount));
    }

    /// <summary>
    /// Shutting down the first object releases the second while the manager is still working
    /// through its objects. The manager has to cope with its collection changing under it, neither
    /// skipping the third object nor ending the second again.
    /// </summary>
    [Fact]
    public void An_object_released_by_the_disposal_of_another_is_disposed_once()
    {
        using var test = new TestFramework(Acquire);
        var owner = test.Get<Owner>();
        Owned[] objects = [owner.Create(), owner.Create(), owner.Create()];
        objects[0].WhenShutDown = () => owner.ReleaseManagedObject(objects[1]);

        test.ChangeScene("next", Acquire);

        Assert.Equal([1, 1, 1], objects.Select(owned => owned.Shutdowns));
    }

    [Fact]
    public void Misuse_of_ownership_is_refused()
    {
        using var test = new TestFramework(Acquire);
        var (owner, stranger) = (test.Get<Owner>(), test.Get<DebugManager>());
        var owned = owner.Create();

        Assert.Equal(
            "Object has already been registered with a manager",
            Refusal.Of(() => owner.RegisterManagedObject<Owner, Owned>(owned))
        );
        Assert.Equal(
            "Object is not owned by this manager. Ensure DebugManager.Create/RegisterManagedObject was called",
            Refusal.Of(() => stranger.ReleaseManagedObject(owned))
        );
        // Both calls above were refused, yet the object has been shut down once by now. A refusal
        // therefore does not mean that the object is untouched.
        Assert.Equal(1, owned.Shutdowns);
        Assert.Equal(
            "Managed object cannot be found. Ensure that it is created with CreateManaged*Object()?",
            Refusal.Of(() => stranger.PersistManagedObject(owned))
        );
        Assert.Equal(1, stranger.ManagedCount);
    }

    /// <summary>
    /// The key is the folder name plus the manager's type name in lower case, so Owner leads to
    /// "ManagerAssets/owner". Renaming the class changes the key.
    /// </summary>
    [Fact]
    public void A_manager_loads_its_own_asset_by_its_lower_case_name()
    {
        var asset = DataObject.Create<DebugLoggingConfiguration>();
        using var test = new TestFramework(Acquire, new Catalogue().AddResource("ManagerAssets/owner", () => asset));

        Assert.Same(asset, test.Get<Owner>().LoadAsset<DebugLoggingConfiguration>());
    }

    /// <summary>
    /// Given to the constructor and to ChangeScene alike; a scene change without it is what ends
    /// the Owner.
    /// </summary>
    private static void Acquire(TestInitialiser scene) => scene.AcquireManager<Owner>();

    private sealed class Ping : BaseNotification;

    private sealed class Owner : Manager
    {
        public Owned Create() => CreateManagedObject<Owner, Owned>();
    }

    private sealed class OwnedBehaviour : ManagedBehaviour<Owner>;

    private sealed class OwnedData : ManagedDataAsset<Owner>;

    private sealed class Owned : ManagedObject<Owner>
    {
        public int Shutdowns { get; private set; }
        public Action? WhenShutDown { get; set; }

        public override UpdateState OnUpdate() => UpdateState.Updating;

        /// <summary>
        /// Counts first and then runs the hook before the base shutdown, so that a release made by
        /// the hook happens while this object is only halfway through its own end.
        /// </summary>
        public override void OnShutdown()
        {
            Shutdowns++;
            WhenShutDown?.Invoke();
            base.OnShutdown();
        }
    }
}

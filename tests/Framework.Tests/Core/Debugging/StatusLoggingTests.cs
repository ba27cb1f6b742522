/*
 * Checks that status values are held as text and outlast a change of scene, as long as the next
 * scene acquires the manager too.
 */
using Tessark.StatusManagement;

namespace Tessark.Tests;

public class StatusLoggingTests
{
    [Fact]
    public void Values_are_kept_as_text_across_scenes_until_they_are_set_to_none()
    {
        using var test = new TestFramework(Acquire);
        var status = test.Get<StatusLoggingManager>();
        status.SetKeyValue("level", 3);
        status.SetKeyValue("gun", "pistol");

        test.ChangeScene("next", Acquire);
        // Null removes the key altogether, so only the level remains, as "3".
        status.SetKeyValue("gun", null);

        Assert.Equal([new("level", "3")], Assert.IsType<DummyStatusLogging>(status.handler).valuesByKey.ToList());

        static void Acquire(TestInitialiser scene) => scene.AcquireManager<StatusLoggingManager>();
    }
}

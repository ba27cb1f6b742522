/*
 * Builds the rig, adds a Bullet component wired to the rig's trail and body and to two sounds, and
 * returns that component from the finished prototype.
 */
namespace LastLane.Content;

/// <summary>The bullet that the gun's pool is cloned from.</summary>
public static class BulletPrototype
{
    public static Bullet Build() =>
        Prototype
            .Build(
                "Bullet",
                root =>
                {
                    var rig = BulletRig.Build(root);
                    root.Add<Bullet>(bullet =>
                    {
                        bullet.trailRenderer = rig.Trail;
                        bullet.rendererObject = rig.Body;
                        // Leaves out Projectile, the layer that the bullet itself is given below,
                        // so its raycast does not meet other bullets.
                        bullet.raycastLayerMask = GameplayParts.MaskOf(
                            GameEnums.Layer.Enemy,
                            GameEnums.Layer.Landscape
                        );
                        bullet.audioSourceController = root.AddSound(Sounds.BulletHit);
                        bullet.audioControllerEndedLifeOnLandscape = root.AddSound(Sounds.Ricochet);
                    });
                    // Stays last, because it reaches the children that exist by now; one added
                    // later would keep its own layer.
                    LayerHelper.ChangeWorldObjectAndChildLayer(root, GameEnums.Layer.Projectile);
                }
            )
            .Require<Bullet>();
}

/*
 * Lays out three hit areas along the local X axis, with the arms against the sides of the body. On
 * creation the widths come from the data of the enemy type, unless hasSetScales says that they
 * have been set already. Every change of width passes through SetWidths, which raises that flag.
 */
using Tessark.DataManagement;

/// <summary>Sizes a zombie's three hit areas from its type's data and sets them side by side.</summary>
public sealed class BodyEnemyHitAreas : Component
{
    [Stored]
    public Enemy.EnemyType enemyType;

    [Stored]
    public Transform bodyTransform = Wired<Transform>();

    [Stored]
    public Transform leftArmTransform = Wired<Transform>();

    [Stored]
    public Transform rightArmTransform = Wired<Transform>();

    [Stored]
    public bool hasSetScales;

    [Stored]
    public DataStorage applicationDataStorage = Wired<DataStorage>();

    public DataStorageEnemy RelevantEnemyDataStorage => DataStorageEnemy.Require(applicationDataStorage, enemyType);

    public void SetBodyAreaScaleFromData()
    {
        var data = RelevantEnemyDataStorage;
        SetBodyAreaScale(data.bodyScale, data.armScale);
    }

    public void SetBodyAreaScale(float bodyScale, float armScale)
    {
        SetWidths(bodyScale, armScale);
        // Half of each width, so that the edges meet. For unit-wide shapes with a body of 0.6 at 0
        // and arms of 0.2, the offset is 0.4: the body ends at 0.3 and the right arm spans 0.3 to
        // 0.5.
        var offset = (armScale + bodyScale) / 2;
        leftArmTransform.LocalPosition = leftArmTransform.LocalPosition with { X = -offset };
        rightArmTransform.LocalPosition = rightArmTransform.LocalPosition with { X = offset };
    }

    /// <summary>Widens the centre area over both arms, so that every hit is a headshot.</summary>
    public void MakeCenterOnlyCollider() =>
        SetWidths(bodyTransform.LocalScale.X + leftArmTransform.LocalScale.X + rightArmTransform.LocalScale.X, 0);

    protected override void OnCreated()
    {
        if (!hasSetScales)
            SetBodyAreaScaleFromData();
    }

    private void SetWidths(float body, float arm)
    {
        bodyTransform.LocalScale = bodyTransform.LocalScale with { X = body };
        leftArmTransform.LocalScale = leftArmTransform.LocalScale with { X = arm };
        rightArmTransform.LocalScale = rightArmTransform.LocalScale with { X = arm };
        // Also covers MakeCenterOnlyCollider: without the flag, a later OnCreated would give the
        // arms their width back.
        hasSetScales = true;
    }
}

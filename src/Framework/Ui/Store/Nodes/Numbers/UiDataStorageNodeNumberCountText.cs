namespace Tessark.Ui;

/// <summary>A number that counts from one value to another while its clock runs.</summary>
public class UiDataStorageNodeNumberCountText : UiDataStorageNodeNumberText
{
    [Stored]
    public UiDataStorageNodeAnimate animateCountDataStorage = Wired<UiDataStorageNodeAnimate>();

    /// <summary>The seconds that a count takes: in all, or for each unit with <see cref="perInterval"/>.</summary>
    [Stored]
    public float linearDuration = 1;

    [Stored]
    public bool perInterval;

    public double StartValue { get; set; }

    public double TargetValue { get; set; }

    public double RawCurrentValue =>
        StartValue + animateCountDataStorage.NormalizedPlaybackTime * (TargetValue - StartValue);

    public double CurrentValue =>
        valueRoundingOption is ValueRoundingOption.FloorToInt or ValueRoundingOption.CeilingToInt
            ? Rounded(RawCurrentValue)
            : RawCurrentValue;

    /// <summary>Sets up a count and gives the clock its length. Starting the clock is left to the caller.</summary>
    public void SetCountValues(double start, double target)
    {
        (StartValue, TargetValue) = (start, target);
        animateCountDataStorage.SetAnimationTimeValues(
            perInterval ? linearDuration * (float)Math.Abs(target - start) : linearDuration
        );
    }

    public override string FormatText(string text)
    {
        SetNumber(CurrentValue);
        return base.FormatText(text);
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        animateCountDataStorage = referenceMap.Remap(animateCountDataStorage);
    }
}

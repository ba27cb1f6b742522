namespace Tessark.Platform;

/// <summary>Draws the renderers at and below its object after those of any lower order, whatever their materials'.</summary>
public sealed class SortingGroup : Component
{
    [Stored]
    public int Order { get; set; }

    protected override void OnEnabled() => Drawing.Stage.SortingGroups++;

    protected override void OnDisabled() => Drawing.Stage.SortingGroups--;
}

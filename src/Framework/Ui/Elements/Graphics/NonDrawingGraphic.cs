using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Catches the pointer over its rectangle and draws nothing.</summary>
public class NonDrawingGraphic : Graphic
{
    public override void MarkMeshDirty() { }

    public override void MarkMaterialDirty() { }
}

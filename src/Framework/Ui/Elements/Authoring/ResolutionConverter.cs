namespace Tessark.Ui;

/// <summary>Records the scene that this one was converted from. It does nothing at run time.</summary>
public class ResolutionConverter : Component
{
    [Stored]
    public string sourceScenePath = "";

    [Stored]
    public string sourceSceneHash = "";
}

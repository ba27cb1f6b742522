namespace Tessark.Ui;

/// <summary>Marks its scene as one to be shipped. It does nothing at run time.</summary>
public class AddSceneToBuild : Component;

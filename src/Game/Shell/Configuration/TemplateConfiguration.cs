namespace Template;

/// <summary>The shell's own settings, which do not vary from game to game.</summary>
public class TemplateConfiguration : DataObject
{
    public const string TemplateConfigurationName = "configuration/templateconfiguration";

    [Stored]
    public int versionNumber = 1;

    [Stored]
    public List<string> adMobTestDevices = [];

    public static TemplateConfiguration? GetInstance() =>
        Resources.Load<TemplateConfiguration>(TemplateConfigurationName);
}

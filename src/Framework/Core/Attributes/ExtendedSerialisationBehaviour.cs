namespace Tessark;

/// <summary>A behaviour whose fields may tell a design tool how to store them in a prototype.</summary>
public class ExtendedSerialisationBehaviour : EngineBehaviour
{
    /// <summary>Says whether prototypes may refer to the object.</summary>
    public interface ISerialisationControl
    {
        bool AllowPrototypeReferences { get; }
    }

    /// <summary>The base of the markers below.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public class ExtendedAttribute : Attribute;

    /// <summary>The field is left out of a saved prototype.</summary>
    public class IgnorePrototypeSerialisationAttribute : ExtendedAttribute;

    /// <summary>The field is saved in a prototype as none.</summary>
    public class NullPrototypeSerialisationAttribute : ExtendedAttribute;
}

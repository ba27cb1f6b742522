/*
 * Converts by building fresh settings with CreateJsonSerializerSettings and handing them to
 * JsonText, which does the writing or reading. The short overloads choose CustomContractResolver;
 * the generic ones let a caller bring a subclass of it. Each conversion has its own resolver, so
 * contracts and the opt-in set are not shared between calls, at the price of building them again
 * each time. JsonCodecHelperObject offers the same conversions through an instance.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tessark.Json;

/// <summary>Turns objects into JSON and back, honouring the serialisation markers. Any thread may call it.</summary>
public static partial class JsonCodecHelper
{
    public static string SerialiseObject(
        object? value,
        bool includePrivateVariables = false,
        JsonTypeHandling typeHandling = JsonTypeHandling.Off,
        bool indented = false
    ) => SerialiseObject<CustomContractResolver>(value, includePrivateVariables, typeHandling, indented);

    public static string SerialiseObject<TContractResolver>(
        object? value,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling,
        bool indented
    )
        where TContractResolver : CustomContractResolver, new() =>
        JsonText.Write(
            value,
            CreateJsonSerializerSettings<TContractResolver>(includePrivateVariables, typeHandling),
            indented
        );

    public static TObject? DeserialiseObject<TObject>(
        string text,
        bool includePrivateVariables = false,
        JsonTypeHandling typeHandling = JsonTypeHandling.Off
    ) => DeserialiseObject<TObject, CustomContractResolver>(text, includePrivateVariables, typeHandling);

    /// <summary>
    /// Give the flags that the text was written with: without includePrivateVariables its unmarked
    /// hidden members are skipped, and with Off its class names are not followed.
    /// </summary>
    public static TObject? DeserialiseObject<TObject, TContractResolver>(
        string text,
        bool includePrivateVariables,
        JsonTypeHandling typeHandling
    )
        where TContractResolver : CustomContractResolver, new() =>
        JsonText.Read<TObject>(
            text,
            CreateJsonSerializerSettings<TContractResolver>(includePrivateVariables, typeHandling)
        );

    public static JsonSerializerSettings CreateJsonSerializerSettings<TContractResolver>(
        bool includePrivateVariable,
        JsonTypeHandling typeHandling
    )
        where TContractResolver : CustomContractResolver, new()
    {
        var settings = new JsonSerializerSettings
        {
            ContractResolver = new TContractResolver { IncludesPrivateMembers = includePrivateVariable },
            Converters = [new DataAssetConverter()],
            SerializationBinder = TypeNameBinder.OwnClasses,
        };
        // Off leaves the library's default, under which class names are neither written nor
        // followed.
        if (typeHandling is JsonTypeHandling.Auto or JsonTypeHandling.On)
        {
            settings.TypeNameHandling =
                typeHandling == JsonTypeHandling.On ? TypeNameHandling.All : TypeNameHandling.Auto;
            // Finds the class name wherever it stands in an object, not just as the first member;
            // the object is loaded whole before it is filled.
            settings.MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead;
        }
        return settings;
    }

    /// <summary>Makes data objects through their factory, so that their hooks run.</summary>
    public class DataAssetConverter : CustomCreationConverter<DataObject>
    {
        /// <summary>An abstract class is left to the reader, which knows the class that the text names.</summary>
        public override bool CanConvert(Type objectType) => base.CanConvert(objectType) && !objectType.IsAbstract;

        /// <summary>
        /// The base class calls this and then fills the returned object from the text; for a JSON
        /// null it is not called. When CanConvert declines an abstract class, the DefaultCreator
        /// set in CustomContractResolver makes the object instead.
        /// </summary>
        public override DataObject Create(Type objectType) => DataObject.Create(objectType);
    }

    /// <summary>Writes an enumeration as its member's name.</summary>
    public class StringEnumerationConverter : StringEnumConverter;

    /// <summary>The helper as an object.</summary>
    public class JsonCodecHelperObject : IJsonHelperObject
    {
        /// <summary>
        /// The class name in front of the call is needed: without it the call would find this
        /// method itself and never end.
        /// </summary>
        public string SerialiseObject(
            object? value,
            bool includePrivateVariables,
            JsonTypeHandling typeHandling,
            bool indented
        ) => JsonCodecHelper.SerialiseObject(value, includePrivateVariables, typeHandling, indented);

        public TObject? DeserialiseObject<TObject>(
            string text,
            bool includePrivateVariables,
            JsonTypeHandling typeHandling
        ) => JsonCodecHelper.DeserialiseObject<TObject>(text, includePrivateVariables, typeHandling);
    }
}

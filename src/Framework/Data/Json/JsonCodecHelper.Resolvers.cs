/*
 * Builds the contracts that tell the JSON library which members of a class to write and read, and
 * under which names. For each class CreateObjectContract first notes the opt-in marker; the base
 * method then calls GetSerializableMembers to list the members and CreateProperty to settle each
 * one. Being listed is not enough: CreateProperty may still ignore a member, and a hidden one
 * needs AllowHiddenAccess. The opt-in set belongs to one resolver and is filled while contracts
 * are built.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tessark.Json;

public static partial class JsonCodecHelper
{
    /// <summary>Chooses and names the members to serialise by the framework's markers.</summary>
    public class CustomContractResolver : DefaultContractResolver
    {
        private const BindingFlags OwnHiddenMembers =
            BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly HashSet<Type?> optInSet = [];

        public bool IncludesPrivateMembers { get; init; }

        /// <summary>
        /// Lists a hidden member even when IncludesPrivateMembers is off. It grants no access, so
        /// an override that admits unmarked members needs ForceIncludeProperty to accept them too.
        /// </summary>
        protected virtual bool ForceSerialisation(MemberInfo member) =>
            member.WithAttribute(typeof(SerialiseIncludeAttribute));

        /// <summary>
        /// Asked before the reasons to ignore, so true here beats the ignore marker, engine state
        /// and opt-in.
        /// </summary>
        protected virtual bool ForceIncludeProperty(JsonProperty property) => false;

        protected virtual bool ForceIgnoreProperty(JsonProperty property) => false;

        protected override List<MemberInfo> GetSerializableMembers(Type objectType)
        {
            var members = base.GetSerializableMembers(objectType);
            // Reflection on a derived class does not return the private members of its bases, so
            // each class is asked in turn. Names already listed are skipped: where a base and a
            // derived class both have a private field called count, only the derived one is
            // serialised.
            for (var type = objectType; type != null; type = type.BaseType)
            {
                members.AddRange(
                    type.GetMembers(OwnHiddenMembers)
                        .Where(member => HoldsData(member) && (IncludesPrivateMembers || ForceSerialisation(member)))
                        .ExceptBy([.. members.Select(listed => listed.Name)], member => member.Name)
                );
            }
            return members;
        }

        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            // Must come before the base call, which creates the properties and so makes
            // CreateProperty read the set.
            if (objectType.WithAttribute(typeof(SerialiseOptInAttribute)))
                optInSet.Add(objectType);

            var contract = base.CreateObjectContract(objectType);
            if (objectType.IsSubclassOf(typeof(DataObject)) && !objectType.IsAbstract)
                contract.DefaultCreator = () => DataObject.Create(objectType);
            return contract;
        }

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (IncludesPrivateMembers)
                AllowHiddenAccess(property, member);

            if (member.WithAttribute(typeof(SerialiseIncludeAttribute)) || ForceIncludeProperty(property))
                Include(property, member);
            else if (
                member.WithAttribute(typeof(SerialiseIgnoreAttribute))
                || IsEngineState(member)
                || ForceIgnoreProperty(property)
                || optInSet.Contains(member.DeclaringType)
            )
                property.Ignored = true;
            return property;
        }

        // An object's identity and life hold for one run only.
        private static bool IsEngineState(MemberInfo member) =>
            member.DeclaringType == typeof(EngineObject) && member.Name != nameof(EngineObject.Name);

        /// <summary>
        /// Indexers have no single value to store, and compiler-generated backing fields would
        /// repeat the data of their properties.
        /// </summary>
        private static bool HoldsData(MemberInfo member) =>
            (member is FieldInfo || (member is PropertyInfo property && property.GetIndexParameters() is []))
            && member.WithoutAttribute(typeof(CompilerGeneratedAttribute));

        private static void AllowHiddenAccess(JsonProperty property, MemberInfo member)
        {
            // CanRead and CanWrite count private accessors, so a property with a private setter
            // becomes writable and one without a setter does not. Fields become both.
            property.Readable = member is not PropertyInfo { CanRead: false };
            property.Writable = member is not PropertyInfo { CanWrite: false };
        }

        private static void Include(JsonProperty property, MemberInfo member)
        {
            AllowHiddenAccess(property, member);
            if (member.GetCustomAttribute<SerialiseNameAttribute>() is { } renamed)
                property.PropertyName = renamed.Name;
            // Comes after the rename, so a non-empty name in this marker wins over
            // SerialiseNameAttribute.
            if (member.GetCustomAttribute<SerialiseEnumerationAsStringAttribute>() is { } asText)
                WriteAsText(property, asText);
        }

        private static void WriteAsText(JsonProperty property, SerialiseEnumerationAsStringAttribute marker)
        {
            if (property.Converter != null)
                throw new InvalidOperationException(
                    $"Would override custom propery converter: {property.Converter}: because of attribute: {marker}"
                );

            var converter = new StringEnumerationConverter
            {
                NamingStrategy = marker.LowerCase ? new LowerCaseNames() : null,
            };
            // CanConvert accepts an enumeration or its nullable form; a list of enumerations is
            // refused.
            if (property.PropertyType is not { } type || !converter.CanConvert(type))
                throw new InvalidOperationException(
                    $"Cannot convert: {property.PropertyName}: with StringEnumConverter"
                );

            property.Converter = converter;
            if (!string.IsNullOrEmpty(marker.Name))
                property.PropertyName = marker.Name;
        }

        private sealed class LowerCaseNames : NamingStrategy
        {
            protected override string ResolvePropertyName(string name) => name.ToLowerInvariant();
        }
    }

    /// <summary>Also leaves out the name that every data object inherits from the engine.</summary>
    public class DataAssetContractResolver : CustomContractResolver
    {
        /// <summary>
        /// IsEngineState already drops the other members of EngineObject, so in effect this adds
        /// Name.
        /// </summary>
        protected override bool ForceIgnoreProperty(JsonProperty property) =>
            property.DeclaringType == typeof(EngineObject);
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Tessark.Utilities.AssetManagement;

public partial class AssetMapping
{
    /// <summary>A node of the tree.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public abstract class Entry
    {
        private string lowerCaseName = "";

        public Parameter? Parent { get; set; }

        /// <summary>Always in lower case, however it is written.</summary>
        [JsonProperty, AllowNull]
        public string Name
        {
            get => lowerCaseName;
            set => lowerCaseName = value?.ToLowerInvariant() ?? "";
        }

        public virtual string? AssetName => null;

        public virtual Entry? GetSelf(bool allowAlias) => this;

        public void Modify(string name) => Name = name;
    }

    /// <summary>A choice between entries, by the value that a query gives for this name.</summary>
    public class Parameter : Entry
    {
        [JsonProperty("Values")]
        public OrderedDictionary<string, Entry> Children { get; } = [];

        public void AddChild(string value, Entry child)
        {
            Children.Add(value.ToLowerInvariant(), child);
            child.Parent = this;
        }

        public void RemoveChild(string value) => Children.Remove(value.ToLowerInvariant());

        public Entry? GetChild(string lowerCaseName, bool includeAlias) =>
            Children.GetValueOrDefault(lowerCaseName)?.GetSelf(includeAlias);

        [OnDeserialized]
        private void AdoptChildren(StreamingContext context)
        {
            foreach (var child in Children.Values)
                child?.Parent = this;
        }
    }

    /// <summary>A leaf that names an asset.</summary>
    public class Asset : Entry
    {
        public Asset(string path) => Name = path;

        public override string AssetName => Name;
    }

    /// <summary>Stands for the sibling under the value that it names.</summary>
    public class Alias : Entry
    {
        public override Entry? GetSelf(bool allowAlias) => allowAlias ? Parent?.Children[Name] : null;
    }
}

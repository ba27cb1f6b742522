/*
 * Checks how a tree of parameters, assets, aliases and a default turns query values into an asset
 * name, and how it answers the reverse question. The shared mapping is built from the serialised
 * text of BuildTree, so the lookups also prove that the tree survives storage. The storage test
 * feeds the same text to a scene component, and the last test alters that text to name a foreign
 * class.
 */
using Newtonsoft.Json;
using Tessark.Utilities.AssetManagement;

namespace Tessark.Tests;

public sealed class AssetMappingTests
{
    private readonly AssetMapping mapping = new(BuildTree().Serialise());

    /// <summary>
    /// "at" is an alias of "de", and "desk" of "tablet", so desk with "en" passes through the
    /// tablet branch to "big_en". Query values are matched with regard to case: "Tablet" fits no
    /// branch and falls to the default, "small".
    /// </summary>
    [Theory]
    [InlineData("tablet", "de", "big_de")]
    [InlineData("tablet", "at", "big_de")]
    [InlineData("desk", "en", "big_en")]
    [InlineData("Tablet", "de", "small")]
    public void A_query_follows_values_aliases_and_defaults_through_a_stored_tree(
        string device,
        string language,
        string asset
    ) => Assert.Equal(asset, mapping.Query(Query(("device", device), ("language", language))));

    [Fact]
    public void A_dead_end_is_reported_with_the_path_that_led_to_it()
    {
        var missing = Assert.Throws<AssetMappingNotFoundException>(() => mapping.Query(Query(("device", "tablet"))));

        Assert.StartsWith("Cannot find value for parameter \"language\" (/device=tablet/language=).", missing.Message);
        // The alias "desk" is followed to the tablet branch, whose keys come back in the order
        // they were added, with "DE" in lower case.
        Assert.Equal(["de", "at", "en"], mapping.FindAllKeys(Query(("device", "desk")), "language"));
        // Without a device the default leads straight to the asset "small", so no language
        // parameter is ever reached.
        Assert.Throws<AssetMappingNotFoundException>(() => mapping.FindAllKeys(Query(), "language"));
    }

    [Fact]
    public void A_reverse_query_lists_the_branches_that_lead_to_an_asset()
    {
        Assert.Equal(["tablet", "desk"], mapping.ReverseQuery("device", "big_de", includeAlias: true, null));
        Assert.Equal(["tablet"], mapping.ReverseQuery("device", "big_de", includeAlias: false, null));
        Assert.Equal(["de"], mapping.ReverseQueryGroup("language", "language", includeAlias: true, null));
        Assert.Empty(mapping.ReverseQuery("big_de", includeAlias: true, Query(("language", "en"))));
    }

    [Fact]
    public void A_storage_builds_its_mapping_once_and_only_from_a_text()
    {
        using var test = new TestEngine();
        var storage = new SceneObject("Mapping").Add<AssetMappingStorage>();
        Assert.Equal("TextResource for the mapping file is null", Refusal.Of(() => _ = storage.AssetMapping));

        storage.asset = new TextAsset(mapping.Serialise());

        Assert.Equal("small", storage.AssetMapping.Query(Query()));
        Assert.Same(storage.AssetMapping, storage.AssetMapping);
    }

    [Fact]
    public void The_text_can_name_no_class_but_the_three_entries()
    {
        // The type name and then the assembly name are replaced, so that the text names a class
        // that really exists in this test assembly.
        var text = mapping.Serialise().Replace(typeof(AssetMapping.Alias).ToString(), typeof(Intruder).ToString());
        text = text.Replace("Intruder, Tessark.Framework", "Intruder, Framework.Tests");

        var refusal = Assert.Throws<JsonSerializationException>(() => new AssetMapping(text));
        // ToString includes inner exceptions, so the reason is found at whatever depth it was
        // thrown.
        Assert.Contains("is not a class that JSON text may name", refusal.ToString());
    }

    private static AssetMappingQuery Query(params (string, string)[] values) => new(values.ToDictionary());

    private static AssetMapping BuildTree()
    {
        var language = new AssetMapping.Parameter { Name = "Language" };
        language.AddChild("DE", new AssetMapping.Asset("Big_DE"));
        language.AddChild("at", new AssetMapping.Alias { Name = "de" });
        language.AddChild("en", new AssetMapping.Asset("big_en"));
        var device = new AssetMapping.Parameter { Name = "Device" };
        device.AddChild("tablet", language);
        device.AddChild("desk", new AssetMapping.Alias { Name = "tablet" });
        device.AddChild(AssetMapping.Default, new AssetMapping.Asset("small"));
        return new AssetMapping { rootParameter = device };
    }

    /// <summary>
    /// Deriving from Entry makes this class fit where an entry is expected, so a mere type mismatch
    /// cannot explain the refusal.
    /// </summary>
    private sealed class Intruder : AssetMapping.Entry;
}

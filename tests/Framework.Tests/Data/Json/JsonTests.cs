/*
 * Checks which members the JSON helper writes, how it names them, and which classes a text may
 * bring to life. Most cases serialise one of the small private classes at the end, or the
 * framework's own values, and compare the exact text or read it back. Type handling is the main
 * variable: it decides whether class names are written, and reading has to hold such names to
 * permitted classes and to the declared type. Tests that author data objects first create a test
 * engine and keep it until they end.
 */
using Newtonsoft.Json;
using Tessark.Io.Path;
using Tessark.Json;
using Tessark.Maths;
using Tessark.Networking;
using static Tessark.Json.JsonCodecHelper;

namespace Tessark.Tests;

public class JsonTests
{
    [Fact]
    public void Markers_choose_and_name_the_members()
    {
        const string Text = """{"open":5,"day":"friday","renamed":6}""";

        // The values differ from the initial ones (5, friday, 6 against 1, Sunday, 2), so equal
        // text proves that each member was read as well as written. That includes the lower-case
        // day and the private property of the base class.
        Assert.Equal(Text, SerialiseObject(DeserialiseObject<Marked>(Text)));
        // Including private members adds Hidden under its own name, while the member marked as
        // ignored stays out.
        Assert.Equal(
            """{"open":1,"day":"sunday","renamed":2,"Hidden":3}""",
            SerialiseObject(new Marked(), includePrivateVariables: true)
        );
        Assert.Equal("""{"shown":1}""", SerialiseObject(new OptIn()));
        Assert.Equal(
            "Cannot convert: number: with StringEnumConverter",
            Refusal.Of(() => SerialiseObject(new NotAnEnumeration()))
        );
    }

    [Theory]
    [InlineData(JsonTypeHandling.Auto)]
    [InlineData(JsonTypeHandling.On)]
    public void Our_own_values_survive_a_round_trip_inside_plain_collections(JsonTypeHandling handling)
    {
        // The elements are declared as object, so even Auto has to write a class name for a value
        // such as Angle. Otherwise the reader could not tell what to build.
        List<object> values =
        [
            Angle.degrees90,
            BitField.FromInt(513),
            Normal.up,
            new SystemPath("/a/b"),
            new RelativePath(""),
            new Vector3(1, 2, 3),
            new[] { Angle.zero },
        ];

        var text = SerialiseObject(values, typeHandling: handling);

        Assert.Contains("\"objectTypeJsonParser\":\"Tessark.Maths.Angle, ", text);
        // The list itself is both written and read as its declared type, so its own name appears
        // only with On.
        Assert.Equal(handling == JsonTypeHandling.On, text.Contains("List`1"));
        Assert.Equal(values, DeserialiseObject<List<object>>(text, typeHandling: handling));
    }

    /// <summary>
    /// Score is written although it has no setter. Resource, Headers, QueryParameters and Method,
    /// which PostScore overrides only to describe the call, must not reach the body.
    /// </summary>
    [Fact]
    public void A_REST_command_is_written_without_the_members_that_describe_its_call() =>
        Assert.Equal("""{"Score":7}""", SerialiseObject(new PostScore()));

    [Fact]
    public void Of_what_a_data_object_inherits_only_its_name_is_written()
    {
        using var test = new TestEngine();
        var settings = DataObject.Author<DataStorageExportAsset>(asset => asset.Name = "export");

        Assert.Equal("""{"tempExportPath":"","indented":false,"Name":"export"}""", SerialiseObject(settings));
    }

    /// <summary>
    /// The rows try both spellings of the type member, names with and without an assembly, and a
    /// foreign class hidden as a generic argument or as an array element. Checking only the outer
    /// name would let the List and array rows through.
    /// </summary>
    [Theory]
    [InlineData("objectTypeJsonParser", "System.Text.StringBuilder")]
    [InlineData("$type", "System.Text.StringBuilder")]
    [InlineData("objectTypeJsonParser", "System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("objectTypeJsonParser", "System.Collections.Generic.List`1[[System.Text.StringBuilder]]")]
    [InlineData("objectTypeJsonParser", "System.Text.StringBuilder[]")]
    [InlineData("objectTypeJsonParser", "No.Such.Class, Nowhere")]
    public void A_text_cannot_name_a_class_that_is_not_ours(string member, string name)
    {
        // With two dollar signs, only doubled braces are filled in and single ones are literal
        // JSON. The class name comes after the values, so it has to be noticed even when it is not
        // the first member.
        var text = $$"""{"$values": [], "{{member}}": "{{name}}"}""";

        var error = Assert.Throws<JsonSerializationException>(() =>
            DeserialiseObject<object>(text, typeHandling: JsonTypeHandling.Auto)
        );

        // The refusal is the inner exception; the outer one is what Json.NET raises around it, so
        // its type alone would not show why the text failed.
        Assert.Contains("is not a class that JSON text may name", error.InnerException?.Message);
    }

    [Fact]
    public void A_named_class_must_fit_the_declared_type()
    {
        // On writes the name of Marked at the root. That class can be named, but it is not an
        // OptIn, so the second read must fail.
        var text = SerialiseObject(new Marked(), typeHandling: JsonTypeHandling.On);

        Assert.Throws<JsonSerializationException>(() =>
            DeserialiseObject<OptIn>(text, typeHandling: JsonTypeHandling.On)
        );
    }

    [Fact]
    public void Data_objects_are_made_by_their_factory_also_behind_an_abstract_type()
    {
        using var test = new TestEngine();
        DataObject[] written = [DataObject.Author<Tuning>(tuning => tuning.speed = 3)];
        Assert.Equal(
            """[{"speed":3}]""",
            SerialiseObject<DataAssetContractResolver>(written, false, JsonTypeHandling.Off, false)
        );

        var text = SerialiseObject(written[0], typeHandling: JsonTypeHandling.On);

        // WasEnabled is set only in OnEnabled, so it shows that the object went through the data
        // object life cycle and not just a constructor. The second read declares only DataObject
        // and must take Tuning from the name in the text.
        Assert.True(DeserialiseObject<Tuning>(text) is { speed: 3, WasEnabled: true });
        Assert.True(
            DeserialiseObject<DataObject>(text, typeHandling: JsonTypeHandling.Auto)
                is Tuning { speed: 3, WasEnabled: true }
        );
    }

    private class MarkedBase
    {
        /// <summary>
        /// The marker brings in a property that is private and inherited, two reasons for which it
        /// would otherwise be left out; Hidden is the same without a marker.
        /// </summary>
        [SerialiseName("renamed")]
        private int Included { get; set; } = 2;

        private int Hidden { get; set; } = 3;
    }

    private sealed class Marked : MarkedBase
    {
        public int open = 1;

        [SerialiseEnumerationAsString("day", forceLowerCase: true)]
        public DayOfWeek weekday = DayOfWeek.Sunday;

        [SerialiseIgnore]
        public int ignored = 4;
    }

    [SerialiseOptIn]
    private sealed class OptIn
    {
        [SerialiseInclude]
        public int shown = 1;
        public int unmarked = 2;
    }

    private sealed class NotAnEnumeration
    {
        /// <summary>
        /// An int cannot be written as an enumeration name, so serialising this member is refused
        /// with a message that names it.
        /// </summary>
        [SerialiseEnumerationAsString]
        public int number = 1;
    }

    private sealed class Tuning : DataObject
    {
        public int speed;

        internal bool WasEnabled { get; private set; }

        protected override void OnEnabled() => WasEnabled = true;
    }

    private sealed class PostScore : CommandSessionManager.CommandSession.RestCommand
    {
        public int Score => 7;
        public override string Resource => "scores";
        public override Dictionary<string, string> Headers => [];
        public override List<KeyValuePair<string, string>> QueryParameters => [];
        public override RestManager.RequestMethod Method => RestManager.RequestMethod.Post;

        public override void Process() { }
    }
}

/*
 * Reads small JSON texts into a shop made up for the test, and checks both the values and the
 * complaints. Load does what a reader of real data would: it lets CheckedJson fill the object,
 * then checks a range through the same reader, so that the complaint can name the file and the
 * field.
 */
using LastLane.Content;

namespace LastLane.Tests;

public class CheckedJsonTests
{
    [Fact]
    public void Every_form_is_read_and_what_is_left_out_keeps_its_default()
    {
        var shop = Load(
            """{ "day": "Friday", "open": true, "wares": [{ "size": [1, 2.5] }], "signs": { "a": ["x"] } }"""
        );

        // The ware gives only its size, so its price must still be the 3 of the initialiser.
        Assert.Equal((DayOfWeek.Friday, true), (shop.day, shop.open));
        Assert.Equal((3, new Vector2(1, 2.5f)), (shop.wares[0].price, shop.wares[0].size));
        Assert.Equal(["x"], shop.signs["a"]);
    }

    /// <summary>
    /// StartsWith lets a complaint be cut short, as with the list of days. The day "3" must fail
    /// although an enum parser would take it as a number, and 1e99 because it is beyond the range
    /// of a float.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"day\" }", "line 2 is not valid JSON.")]
    [InlineData("[]", "the file must be an object, not [].")]
    [InlineData("""{ "wares": [{ "cost": 1 }] }""", "wares[0].cost is not a known field; the fields are price, size.")]
    [InlineData("""{ "wares": [{}, { "price": 1.5 }] }""", "wares[1].price must be a whole number, not 1.5.")]
    [InlineData("""{ "wares": [{ "price": 10 }] }""", "wares[0].price must be from 1 to 9, not 10.")]
    [InlineData(
        """{ "wares": [{ "size": [1, 1e99] }] }""",
        "wares[0].size must be a list of two numbers, not [1, 1e99]."
    )]
    [InlineData("""{ "wares": null }""", "wares must be a list, not null.")]
    [InlineData("""{ "day": "3" }""", "day must be one of Sunday, Monday,")]
    [InlineData("""{ "open": true, "open": false }""", "open must be given only once.")]
    public void A_mistake_names_the_file_the_field_and_what_is_allowed(string text, string complaint) =>
        Assert.StartsWith($"shop.json: {complaint}", Assert.Throws<StartupException>(() => Load(text)).Message);

    private static Shop Load(string text)
    {
        var json = new CheckedJson("shop.json", text);
        var shop = json.Read<Shop>();
        // The range is checked after reading, so defaults pass through it as well: a price left
        // out is 3, which lies within 1 to 9.
        foreach (var ware in shop.wares)
            json.At(ware).Between(ware.price, 1, 9);
        return shop;
    }

    public sealed class Shop
    {
        public DayOfWeek day;
        public bool open;
        public List<Ware> wares = [];
        public Dictionary<string, string[]> signs = [];
    }

    public sealed class Ware
    {
        [Stored]
        public int price = 3;

        [Stored]
        public Vector2 size;
    }
}

using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using Rounding = Tessark.Ui.UiDataStorageNodeNumberText.ValueRoundingOption;
using TimeMask = Tessark.Ui.UiDataStorageNodeTimeSpanText.TimeMask;

namespace Tessark.Tests;

public sealed class TextNodeTests : IDisposable
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private readonly UiTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("x {a} y", "x 1 y")]
    [InlineData("{a}{b}", "1{a}")]
    [InlineData("{A} {unassigned} {} {{a}", "{A} {unassigned} {} {{a}")]
    [InlineData("} {a} {a", "} 1 {a")]
    [InlineData("{inner}!", "<1>!")]
    [InlineData("{loop}", "again {outer} {loop}")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void Placeholders_are_filled_once_by_the_first_entry_of_their_exact_name(string? text, string? expected)
    {
        var one = Word("a", "1");
        var inner = Node<UiDataStorageNodeRawText>(
            "inner",
            node =>
            {
                (node.prefix.Constant, node.text.Constant, node.suffix.Constant) = ("<", "{a}", ">");
                node.substitutionList = [one];
            }
        );
        var loop = Node<UiDataStorageNodeRawText>("loop", node => node.text.Constant = "again {outer} {loop}");
        var outer = Node<UiDataStorageNodeRawText>(
            "outer",
            node =>
            {
                node.text.Constant = "{loop}";
                node.substitutionList =
                [
                    one,
                    inner,
                    loop,
                    Node<UiDataStorageNodeStringValue>("unassigned", word => word.used = false),
                ];
                node.substitutionStringList = [Word("a", "2"), Word("b", "{a}")];
            }
        );
        loop.substitutionList = [outer, loop];

        Assert.Equal(expected, outer.FormatText(text!));
    }

    [Fact]
    public void Only_a_localised_text_gives_its_substitutions_the_converter()
    {
        var localised = Node<UiDataStorageNodeText>(
            "localised",
            node =>
            {
                node.text.Constant = "key";
                node.substitutionList = [Phrase("word", "coins")];
            }
        );
        var raw = Node<UiDataStorageNodeRawText>("raw", node => node.substitutionList = [Phrase("word", "coins")]);

        bed.Open(localised, raw);

        Assert.Equal(
            ("KEY", "COINS", "*coins"),
            (localised.AssignedText, localised.FormatText("{word}"), raw.FormatText("{word}"))
        );
    }

    [Theory]
    [InlineData(Rounding.None, 2.5, "2.5")]
    [InlineData(Rounding.FloorToInt, 2.5, "2")]
    [InlineData(Rounding.CeilingToInt, 2.1, "3")]
    [InlineData(Rounding.CeilingToInt, -0.3, "0")]
    [InlineData(Rounding.Round, 2.5, "3")]
    [InlineData(Rounding.Round, -2.5, "-2")]
    [InlineData(Rounding.Round, -3, "-3")]
    [InlineData(Rounding.RoundToNearest10, 15, "20")]
    [InlineData(Rounding.RoundToNearest10, 14.9, "10")]
    [InlineData(Rounding.RoundToNearest10, -20, "-20")]
    public void Numbers_are_rounded_when_they_are_set(Rounding rounding, double value, string expected)
    {
        var node = Node<UiDataStorageNodeNumberText>("number", number => number.valueRoundingOption = rounding);

        node.SetNumber(value);

        Assert.Equal(expected, node.FormatText("ignored"));
    }

    [Fact]
    public void Reading_a_progress_writes_its_number_within_the_range()
    {
        var number = Node<UiDataStorageNodeNumberText>("number");
        var bar = Node<UiDataStorageNodeProgressNumber>("bar", node => node.numberText = number);
        bar.SetRange(10, 20);

        bar.Progress = 1.5f;

        Assert.Equal((0, 1.5f, 20), (number.number, bar.Progress, number.number));
    }

    [Fact]
    public void A_count_follows_its_clock_beyond_32_bits_and_drives_its_progress()
    {
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var count = Node<UiDataStorageNodeNumberCountText>(
            "count",
            node => (node.animateCountDataStorage, node.stringFormat, node.prefix.Constant) = (clock, "N0", "$")
        );
        var bar = Node<UiDataStorageNodeNumberCountProgress>(
            "bar",
            node => (node.numberCountText, node.maximumValue) = (count, 2e10f)
        );
        bed.Open(clock, count, bar);

        count.SetCountValues(0, 10_000_000_000);
        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        bed.Run(0.5f);
        Assert.InRange(bar.Progress, 0.23f, 0.27f);
        bed.Run(0.6f);

        Assert.Equal("$10,000,000,000", count.FormatText(""));
    }

    [Fact]
    public void Ordinals_get_their_English_endings()
    {
        var node = Node<UiDataStorageNodeOrdinalNumber>("place");

        var texts = new[] { -1, 0, 1, 3, 4, 11, 13, 21, 112, 1002 }.Select(place =>
        {
            node.SetNumber(place);
            return node.FormatText("");
        });

        Assert.Equal("-1 0 1st 3rd 4th 11th 13th 21st 112th 1002nd", string.Join(' ', texts));
    }

    [Theory]
    [InlineData(false, 0, 0, "0s")]
    [InlineData(false, 0, Minute, "60s")]
    [InlineData(false, 0, Minute + 1, "1m 1s")]
    [InlineData(false, 0, Hour + 5, "60m 5s")]
    [InlineData(false, 0, Day, "24h 0m 0s")]
    [InlineData(false, 0, 2 * Day, "2d 0h 0m 0s")]
    [InlineData(false, 2, Day + Hour + Minute + 1, "1d 1h ")]
    [InlineData(false, 1, Hour + Minute + 1, "1h ")]
    [InlineData(true, 0, Hour, "60m ")]
    [InlineData(true, 0, Day + Hour + 5, "1d 1h 0m 5s")]
    [InlineData(true, 0, 2 * Day + Minute, "2d 0h 1m ")]
    public void A_timer_shows_the_units_that_matter(bool asDuration, int unitLimit, int seconds, string expected)
    {
        var timer = Node<UiDataStorageNodeTimer>("timer", node => node.unitLimit = unitLimit);

        if (asDuration)
            timer.Duration = seconds;
        else
            timer.EndTime = seconds;

        Assert.Equal(expected, timer.FormatText(""));
    }

    [Fact]
    public void A_countdown_expires_once_and_then_shows_its_own_text()
    {
        var timer = Node<UiDataStorageNodeTimer>("timer", node => node.disableAtZero = true);
        timer.EndTime = 100;

        Assert.Equal((false, "5s"), (timer.UpdateTimer(95), timer.FormatText("Ready")));
        Assert.Equal((true, "Ready"), (timer.UpdateTimer(100), timer.FormatText("Ready")));
        Assert.False(timer.UpdateTimer(101));
    }

    [Theory]
    [InlineData(TimeMask.All, "01:05:250")]
    [InlineData(TimeMask.Seconds, "05")]
    [InlineData(TimeMask.Minutes | TimeMask.Milliseconds, "01250")]
    [InlineData(TimeMask.None, "")]
    public void A_time_span_shows_the_fields_of_its_mask(TimeMask mask, string expected)
    {
        var span = Node<UiDataStorageNodeTimeSpanText>("span", node => node.timeMask = mask);

        span.Duration = TimeSpan.FromSeconds(Hour + 65.25);

        Assert.Equal(expected, span.FormatText("ignored"));
    }

    [Fact]
    public void A_date_counts_from_1970_or_from_now()
    {
        var date = Node<UiDataStorageNodeDateTime>("date", node => node.format = "yyyy-MM-dd HH:mm");
        Assert.Equal("never", date.FormatText("never"));

        date.time.Value = Day + Hour;
        Assert.Equal("1970-01-02 01:00", date.FormatText(""));

        date.relativeLocalTime.Value = true;
        Assert.Equal(Clock.LocalNow.AddHours(25).ToString("yyyy-MM-dd HH:mm", Locale.CultureInfo), date.FormatText(""));
    }

    [Fact]
    public void Reading_unchanged_texts_allocates_nothing()
    {
        var clock = Node<UiDataStorageNodeAnimate>("clock");
        var link = Node<UiDataStorageNodeUrlButton>(
            "link",
            node => (node.displayText, node.url) = (Phrase("text", "see {url}"), "https://example.org")
        );
        UiDataStorageNodeTextCommon[] texts =
        [
            Node<UiDataStorageNodeNumberCountText>(
                "coins",
                node => (node.animateCountDataStorage, node.stringFormat) = (clock, "#,0")
            ),
            Node<UiDataStorageNodeOrdinalNumber>("place", node => node.number = 1234),
            Node<UiDataStorageNodeTimer>("timer", node => node.suffix.Constant = " left"),
            Node<UiDataStorageNodeTimeSpanText>("span"),
            Node<UiDataStorageNodeDateTime>("date", node => node.time.Constant = Day),
            Node<UiDataStorageNodeText>("title", node => node.text.Constant = "key"),
        ];
        var sentence = Node<UiDataStorageNodeText>("sentence", node => node.substitutionList = [.. texts]);
        var toggle = Node<UiDataStorageNodeSelectorToggle>("toggle");
        bed.Open([clock, link, sentence, toggle, .. texts]);

        ReadAll();
        Assert.Equal(0, Allocations.Fewest(ReadAll));

        void ReadAll()
        {
            foreach (var text in texts)
                text.FormatText("");
            _ = (
                sentence.FormatText("{coins} {place} {title} {nothing}"),
                link.FormattedText,
                toggle.CurrentStateString
            );
        }
    }
}

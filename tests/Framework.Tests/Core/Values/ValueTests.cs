/*
 * Checks small value helpers: matching and substituting words in asset names, binary search, bit
 * fields and the rewriting of names. The tests share no state; each compares one result, or a
 * refusal, with a literal.
 */
using Tessark.Legacy.Linq;
using static Tessark.AssetNameHelper;

namespace Tessark.Tests;

public class ValueTests
{
    /// <summary>
    /// Case is ignored, and a word in the name serves only one wanted word, so "red red" fails
    /// against a single Red. A name with fewer words than wanted cannot end with them, so
    /// MustNotEndWith holds for "Red".
    /// </summary>
    [Theory]
    [InlineData("Enemy_Big_Red", CompareRule.AnyOrder, "red ENEMY", true)]
    [InlineData("Enemy_Big_Red", CompareRule.AnyOrder, "red red", false)]
    [InlineData("Enemy_Big_Red", CompareRule.MustMatchOrder, "big red", true)]
    [InlineData("Enemy_Big_Red", CompareRule.MustMatchOrder, "red more", false)]
    [InlineData("a_b_x_a", CompareRule.MustMatchOrder, "a b", false)]
    [InlineData("Enemy_Big_Red", CompareRule.MustMatchOrderFromStart, "enemy red", false)]
    [InlineData("Enemy_Big_Red", CompareRule.MustNotMatchOrderFromStart, "enemy big", false)]
    [InlineData("Enemy_Big_Red", CompareRule.EndsWith, "big red", true)]
    [InlineData("Red", CompareRule.MustNotEndWith, "big red", true)]
    public void Asset_names_match_by_their_words(string name, CompareRule rule, string words, bool matches) =>
        Assert.Equal(matches, CompareAssetName(name, rule, words.Split(' ')));

    /// <summary>
    /// The final Big is kept because no Red follows it.
    /// </summary>
    [Fact]
    public void Every_run_of_words_is_substituted_and_the_rest_keeps_its_case() =>
        Assert.Equal("Enemy_small_small_Big", SubstituteAssetName("Enemy_Big_Red_Big_Red_Big", "big_red", "small"));

    /// <summary>
    /// A missing key gives the complement of where it would go: 5 belongs at index 2, and ~2 is -3.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, -1)]
    [InlineData(5, -3)]
    [InlineData(9, -4)]
    public void A_binary_search_answers_the_position_or_the_complement_of_the_gap(int key, int expected) =>
        Assert.Equal(
            expected,
            Enumerable.AsEnumerable([1, 3, 7]).BinarySearch(key, (wanted, element) => wanted - element)
        );

    [Fact]
    public void A_bit_field_is_little_endian_and_refuses_what_does_not_fit()
    {
        var field = new BitField(10)
        {
            [0] = true,
            [3] = true,
            [9] = true,
        };
        // Cloned before bit 3 is cleared, so the later inequality shows that the clone has bits of
        // its own.
        var clone = field.Clone();
        field[3] = false;

        // Bits 0 and 9 remain: 1 + 512 = 513. The text puts the highest bit first and fills ten
        // bits up to sixteen digits.
        Assert.Equal(("0000001000000001", 513), (field.ToString(), field.ToInt()));
        Assert.NotEqual(field, clone);
        Assert.Equal(-1, BitField.FromInt(-1).ToInt());
        Assert.Throws<ArgumentOutOfRangeException>(() => field[10]);
        // The width decides, not the content: 33 bits are refused even though none is set.
        Assert.Throws<InvalidOperationException>(() => new BitField(33).ToInt());
    }

    [Fact]
    public void Names_are_rewritten_character_by_character()
    {
        // Each capital starts a new word, so XML falls apart into letters.
        Assert.Equal("Camel X M L File", "camelXMLFile".ConvertCamelCaseToHumanReadable());
        Assert.Equal("a_b_c", "a b\tc".Replace(char.IsWhiteSpace, '_'));
    }
}

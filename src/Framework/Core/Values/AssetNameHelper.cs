/*
 * Compares and replaces whole words of a name, after splitting it at underscores and lowering its
 * case. The CompareAssetName overloads all end in the one that takes a single rule. Apart from
 * AnyOrder, which compares sets, the rules only choose a start position and leave the comparison
 * to MatchesAt, which SubstituteAssetName also uses.
 */
namespace Tessark;

/// <summary>Matches and rewrites asset names made of words joined by underscores, ignoring letter case.</summary>
public static class AssetNameHelper
{
    private const char Separator = '_';

    /// <summary>How the given words must appear in a name.</summary>
    public enum CompareRule
    {
        /// <summary>
        /// Other words may stand between or around them: "Big_Red_Car" matches "car" and "big".
        /// </summary>
        AnyOrder,

        /// <summary>In a row, starting at the last occurrence of the first word.</summary>
        MustMatchOrder,
        MustMatchOrderFromStart,
        MustNotMatchOrderFromStart,
        EndsWith,
        MustNotEndWith,
    }

    public static bool CompareAssetName(string assetName, params string[] nameComponents) =>
        CompareAssetName(assetName, CompareRule.AnyOrder, nameComponents);

    /// <summary>
    /// True for no rules at all; otherwise stops at the first rule that fails.
    /// </summary>
    public static bool CompareAssetName(string assetName, IEnumerable<CompareInfo> rules) =>
        rules.All(rule => CompareAssetName(assetName, rule.compareRule, rule.nameComponents));

    public static bool CompareAssetName(string assetName, CompareRule compareRule, params string[] nameComponents)
    {
        if (nameComponents.Length == 0)
            throw new ArgumentException("There must be at least one name component");

        // Components are not split, so each must be a single word without an underscore.
        var wanted = Array.ConvertAll(nameComponents, component => component.ToLowerInvariant());
        var words = LowerCaseWords(assetName);
        return compareRule switch
        {
            CompareRule.AnyOrder => words.Intersect(wanted).Count() == wanted.Length,
            CompareRule.MustMatchOrder => MatchesAt(words, Array.LastIndexOf(words, wanted[0]), wanted),
            CompareRule.MustMatchOrderFromStart => MatchesAt(words, 0, wanted),
            CompareRule.MustNotMatchOrderFromStart => !MatchesAt(words, 0, wanted),
            CompareRule.EndsWith => MatchesAt(words, words.Length - wanted.Length, wanted),
            CompareRule.MustNotEndWith => !MatchesAt(words, words.Length - wanted.Length, wanted),
            _ => false,
        };
    }

    /// <summary>Replaces every occurrence of a run of words, from left to right.</summary>
    public static string SubstituteAssetName(string assetName, string fromComponent, string toComponent)
    {
        // Lowering the case moves no underscore, so one index fits both arrays.
        var asWritten = assetName.Split(Separator);
        var words = LowerCaseWords(assetName);
        var wanted = LowerCaseWords(fromComponent);
        List<string> result = [];
        for (var index = 0; index < words.Length; )
        {
            var matches = MatchesAt(words, index, wanted);
            result.Add(matches ? toComponent : asWritten[index]);
            // Skips the whole run, so its words are not matched twice: replacing "a_a" by "b"
            // turns "a_a_a" into "b_a".
            index += matches ? wanted.Length : 1;
        }
        return string.Join(Separator, result);
    }

    private static string[] LowerCaseWords(string name) => name.ToLowerInvariant().Split(Separator);

    /// <summary>
    /// A negative start means no match. It arises when the first word is absent, or when more words
    /// are wanted than the name has.
    /// </summary>
    private static bool MatchesAt(string[] words, int start, string[] wanted) =>
        start >= 0 && words.AsSpan(start).StartsWith(wanted);

    /// <summary>A rule with the words to which it applies.</summary>
    public struct CompareInfo(CompareRule initialCompareRule, params string[] initialNameComponents)
    {
        public CompareRule compareRule = initialCompareRule;
        public string[] nameComponents = initialNameComponents;
    }
}

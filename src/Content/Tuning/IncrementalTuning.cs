/*
 * Reads the incremental variant's data and refuses it with a StartupException at the first value
 * out of bounds. Read must come first: the two Create methods then turn the checked title keys
 * into StringsList objects, and rely on its checks for complete ratings and for lists that are not
 * empty.
 */
using MetaGame;

namespace LastLane.Content;

/// <summary>The incremental variant's checked numbers and titles. Every title is a text key.</summary>
public sealed class IncrementalTuning
{
    public const string FileName = "incremental.json";

    public Tuning tuning = new();
    public RatingTitles[] ratings = [];
    public string[] levelUpTitles = [];
    public float delayNumbersIncrement;
    public float incrementTime;

    /// <exception cref="StartupException">The file is wrong.</exception>
    public static IncrementalTuning Read(CheckedJson json)
    {
        var data = json.Read<IncrementalTuning>();
        // One row for each rating, no more and no fewer, is what lets CreateRatingLists give a
        // list for every rating.
        json.At(data)
            .OneOfEach(data.ratings, row => row.rating)
            .NotEmpty(data.levelUpTitles)
            .Between(data.delayNumbersIncrement, 0, 10)
            .Between(data.incrementTime, 0, 10);
        foreach (var row in data.ratings)
            json.At(row).NotEmpty(row.titles);

        var tuning = data.tuning;
        // One limit is itself a field: with a minimum of 60 offline seconds, a maximum of 30 fails
        // as "must be at least 60, not 30".
        json.At(tuning)
            .Between(tuning.scoreBaseConversionRate, 0, 1000)
            .AtLeast(tuning.initialLevelScore, 1)
            .AtLeast(tuning.nextLevelScoreIncrement, 1)
            .Between(tuning.levelUpUpgrade0PercentIncrement, 0, 100)
            .Between(tuning.levelUpCurrencyPercentIncrement, 0, 100)
            .AtLeast(tuning.upgradeCostPercentIncrement, 0)
            .Between(tuning.offlineEarningSecondsConversionRate, 0, 1000)
            .AtLeast(tuning.minimumOfflineSecondsBeforeEarning, 0)
            .AtLeast(tuning.maxOfflineSeconds, tuning.minimumOfflineSecondsBeforeEarning)
            .AtLeast(tuning.incrementalFrequency, 1)
            .AtLeast(tuning.freeUpgradeAfterMissedRewarded, 1)
            .Between(tuning.currencyRewardMultiplier, 1, 99);
        return data;
    }

    /// <summary>
    /// Sorted by rating, so the position of a list follows the enum's order and not that of the
    /// rows in the file.
    /// </summary>
    public StringsList[] CreateRatingLists() => [.. ratings.OrderBy(row => row.rating).Select(row => List(row.titles))];

    public StringsList CreateLevelUpList() => List(levelUpTitles);

    /// <summary>
    /// Keeps the keys in file order and stores them untranslated.
    /// </summary>
    private static StringsList List(string[] keys) =>
        DataObject.Author<StringsList>(list =>
            list.strings = Array.ConvertAll(keys, key => new StringsList.StringContainer { text = key })
        );

    /// <summary>The titles from which a turn with one rating draws.</summary>
    public sealed class RatingTitles
    {
        public MetaGameManager.RoundRatings rating;
        public string[] titles = [];
    }
}

/*
 * Turns the words of the command line into a soak trial and its outcome into the exit code, 0 for
 * success and 1 for failure. Words that fit no trial, game or number throw a FormatException,
 * which ends in a message. The same program also acts as the saver process that the saving trials
 * start.
 */
using System.Globalization;
using LastLane.Harness;
using LastLane.Soak;

var games = Enum.GetValues<CageKind>();
try
{
    return Run(args) ? 0 : 1;
}
catch (FormatException mistake)
{
    return ToolJobs.Fail($"{mistake.Message} See the top of scripts/soak.");
}

// The single & runs all four trials even after one has failed; && would stop there. Count does the
// same for the games, where All would stop at the first failure.
bool Run(params string[] words) =>
    words switch
    {
        [] => Run("monkeys") & Run("leaks") & Run("kills") & Run("copies"),
        ["monkeys"] => games.Count(game => !MonkeyTrials.RunSeeds(game, 1, 24, Minutes("5"))) == 0,
        ["monkeys", var game, var first, var last, var minutes] => MonkeyTrials.RunSeeds(
            Game(game),
            Number(first),
            Number(last),
            Minutes(minutes)
        ),
        ["leaks"] => games.Count(game => !MonkeyTrials.WatchForLeaks(game, Minutes("120"))) == 0,
        ["leaks", var game, var minutes] => MonkeyTrials.WatchForLeaks(Game(game), Minutes(minutes)),
        ["kills"] => SavingTrials.Kill(200),
        ["kills", var count] => SavingTrials.Kill(Number(count)),
        ["copies"] => SavingTrials.RunTwoCopies(),
        [Saver.Command, var folder, var name, var saves] => Saver.Run(folder, name, Number(saves)),
        _ => throw new FormatException("There is no such trial."),
    };

// TryParse also accepts bare numbers, even those that stand for no game, so the result is looked
// up among the defined ones.
CageKind Game(string name) =>
    Enum.TryParse<CageKind>(name, ignoreCase: true, out var game) && games.Contains(game)
        ? game
        : throw new FormatException($"The games are {string.Join(", ", games)}.");

// Digits only: a sign, a space or a separator, as in "-1" or "1,000", is a FormatException.
static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

static TimeSpan Minutes(string text) => TimeSpan.FromMinutes(Number(text));

/*
 * Checks how the game is started, both by calling the command line parser directly and by running
 * the whole program and judging its exit code, output and errors. Refusals are held to one form:
 * the parser names the option at fault, and the program ends with code 1 and a single line of
 * error.
 */
using LastLane.Content;
using LastLane.Desktop;

namespace LastLane.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// The options are compared whole, so a value that lands in the wrong place fails as surely as
    /// one that is lost. An empty command line gives the ordinary game and null for the rest.
    /// </summary>
    [Fact]
    public void Every_option_is_read_and_none_is_needed()
    {
        Assert.Equal(new LaunchOptions(Variant.Game, null, null, null, null), CommandLine.Parse([]));
        Assert.Equal(
            new LaunchOptions(Variant.Incremental, "saves", new Vector2(540, 960), -7, "de-DE"),
            CommandLine.Parse(
                "--variant incremental --data-dir saves --size 540x960 --seed -7 --locale de-DE".Split(' ')
            )
        );
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("pt_BR.UTF-8")]
    [InlineData("zh-Hant-TW")]
    [InlineData("C")]
    [InlineData("POSIX")]
    public void A_locale_may_be_named_as_the_system_names_it(string locale) =>
        Assert.Equal(locale, CommandLine.Parse(["--locale", locale])?.Locale);

    /// <summary>
    /// The row with a lone --seed stands for an option whose value is missing. The first argument
    /// must appear in the message in every row.
    /// </summary>
    [Theory]
    [InlineData("--variant", "arcade")]
    [InlineData("--variant", "1")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed")]
    [InlineData("--locale", "../en")]
    [InlineData("--data-dir", "")]
    public void A_bad_value_is_refused_by_the_name_of_its_option(params string[] args) =>
        Assert.Contains(args[0], Assert.Throws<StartupException>(() => CommandLine.Parse(args)).Message);

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void Help_and_the_version_need_no_display(string option, string pattern)
    {
        using var game = RunningGame.Launch(screen: null, option);
        var (code, output, errors) = game.WaitForExit();

        Assert.Equal((0, ""), (code, errors));
        Assert.Matches(pattern, output);
    }

    [WindowFact]
    public void What_stops_the_start_is_said_in_one_line()
    {
        using var screen = new VirtualScreen();

        AssertRefused(RunningGame.Launch(screen: null), "no display");
        AssertRefused(RunningGame.Launch(screen, "--fast"), "--fast");
        // /proc/version is a file of the Linux kernel, so no folder can be made beneath it,
        // whatever rights the test runs with.
        AssertRefused(
            RunningGame.Launch(screen, "--data-dir", "/proc/version/saves"),
            "cannot write to the data folder"
        );
    }

    [WindowFact]
    public void Two_copies_on_one_data_folder_each_keep_a_log_of_their_own()
    {
        using var screen = new VirtualScreen();
        using var first = RunningGame.LaunchFixture(screen, "--seed", "111");
        // The first copy must have its log open before the second starts, or either of them could
        // end up with log-2.txt.
        first.WaitForLog("seed 111");

        using var second = RunningGame.LaunchFixture(screen, "--seed", "222", "--data-dir", first.DataFolder);

        // The second copy's log is read through the first, since both share the first one's
        // folder.
        second.WaitUntil(() => first.Read("log-2.txt").Contains("seed 222"), "the second copy's log");
        Assert.Contains("Another copy of the game is using this data folder", first.Read("log-2.txt"));
        Assert.Contains("seed 111", first.Log);
        Assert.DoesNotContain("Another copy", first.Log);
    }

    /// <summary>
    /// Takes over the game it is given and disposes of it. The line end is trimmed before the
    /// split, as it would otherwise count as a second, empty line.
    /// </summary>
    private static void AssertRefused(RunningGame game, string reason)
    {
        using (game)
        {
            var (code, output, errors) = game.WaitForExit();
            Assert.Equal((1, ""), (code, output));
            Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }
}

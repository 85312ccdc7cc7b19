/*
 * Feeds the command lines of the game and the playtest with wrong input and checks the exit code,
 * the error lines and the help that follows. A table pairs each program and its arguments with the
 * expected lines, and Run builds the right command tree and captures both output streams. A second
 * test passes the outermost valid seeds and checks that they reach the session options.
 */
using System.CommandLine;
using Ringhold.Desktop;
using Ringhold.Playtest;

namespace Ringhold.Game.Tests;

/// <summary>What the game and the playtest say about a mistake on their command lines.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// The limits are those of a 32-bit integer. A seed of -2147483649, one below the range, gets
    /// this message, while 4.5 is not a whole number and gets another.
    /// </summary>
    private const string SeedOutOfRange =
        "--seed is out of range: it takes a whole number from -2147483648 to 2147483647.";

    /// <summary>A program, what it is given, and the lines that it writes on its error stream.</summary>
    public static TheoryData<string, string[], string[]> Mistakes => new()
    {
        { "game", ["--seed", "99999999999999999999999"], [SeedOutOfRange] },
        { "game", ["--seed", "-2147483649"], [SeedOutOfRange] },
        { "game", ["--seed", "4.5"], ["--seed takes a whole number."] },
        { "game", ["--seed"], ["Required argument missing for option: '--seed'."] },
        { "game", ["--profile", " "], ["--profile takes the path of a folder."] },
        { "game", ["--bogus"], [Unrecognized("--bogus")] },
        { "game", ["--seeds", "4"], [Unrecognized("--seeds"), Unrecognized("4")] },
        { "playtest", ["run", "--seed", "99999999999999999999999"], [SeedOutOfRange] },
        { "playtest", ["run", "--chapter", "one"], ["--chapter takes a whole number."] },
        { "playtest", ["monkey", "--fail-rate", "1e400"], [NotFinite("--fail-rate")] },
        { "playtest", ["range", "--turrets", "Carbine", "--seconds", "NaN"], [NotFinite("--seconds")] },
        {
            "playtest", ["monkey", "--fail-rate", "1.5"],
            ["--fail-rate is out of range: it takes a number from 0 to 1."]
        },
        { "playtest", ["run", "--bogus"], [Unrecognized("--bogus")] },
        { "playtest", ["--bogus"], ["Required command was not provided.", Unrecognized("--bogus")] },
    };

    /// <summary>
    /// Error lines go to the error stream and the help to the output stream, so the two can be
    /// compared apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeIsNamedAndFollowedByTheHelpThatHelpPrints(string program, string[] args, string[] errors)
    {
        var (code, output, error) = Run(program, args);
        Assert.Equal(1, code);
        Assert.Equal(errors, error.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // The words before the first option name the command whose help is expected. From "run
        // --seed 999" this keeps "run", and from "--bogus" nothing, which means the help of the
        // program itself.
        string[] command = [.. args.TakeWhile(arg => !arg.StartsWith('-'))];
        var help = Run(program, [.. command, "--help"]);
        Assert.Equal((0, ""), (help.Code, help.Error));
        Assert.StartsWith("Description:", help.Output, StringComparison.Ordinal);
        // Comparing with the real help text keeps the test valid when options or descriptions
        // change.
        Assert.Equal(help.Output, output);
    }

    [Theory]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("2147483647", int.MaxValue)]
    public void TheGameTakesEverySeedWithinTheRange(string given, int seed)
    {
        // Stays null unless the command reaches its callback, and then the comparison fails on the
        // seed instead of throwing.
        SessionOptions? opened = null;
        var code = PlainCommandLine.Invoke(
            GameCommand.Build(options =>
            {
                opened = options;
                return 0;
            }),
            ["--seed", given]);
        Assert.Equal((0, seed), (code, opened?.Seed));
    }

    /// <summary>
    /// An unknown option does not claim the value after it, so "--seeds 4" gives two such lines.
    /// </summary>
    private static string Unrecognized(string given) => $"Unrecognized command or argument '{given}'.";

    /// <summary>
    /// NaN and 1e400, which is too large for a double and becomes infinity, both parse as numbers,
    /// so they need a message of their own.
    /// </summary>
    private static string NotFinite(string option) => $"{option} is out of range: it takes a finite number.";

    private static (int Code, string Output, string Error) Run(string program, string[] args)
    {
        // Neither a mistake nor a request for help may start a session, so the game's callback
        // throws if it is reached.
        var root = program == "game"
            ? GameCommand.Build(_ => throw new InvalidOperationException("A mistake opened the game."))
            : PlaytestRoot.Build();
        var (output, error) = (new StringWriter(), new StringWriter());
        var code = PlainCommandLine.Invoke(root, args, new InvocationConfiguration { Output = output, Error = error });
        return (code, output.ToString(), error.ToString());
    }
}

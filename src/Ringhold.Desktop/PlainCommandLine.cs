using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Ringhold.Desktop;

/// <summary>How the game and its tools read their command lines, and answer a mistake in plain words.</summary>
public static class PlainCommandLine
{
    /// <summary>Reads an option's whole number, or says what was wrong with it.</summary>
    public static int WholeNumber(ArgumentResult given, string name)
    {
        var token = given.Tokens[0].Value;
        if (int.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        // Digits enough for a number that no int holds would make "takes a whole number" sound wrong.
        var tooLarge = BigInteger.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
        given.AddError(tooLarge
            ? $"{name} is out of range: it takes a whole number from {int.MinValue} to {int.MaxValue}."
            : $"{name} takes a whole number.");
        return 0;
    }

    /// <summary>
    /// Runs the command that the arguments name. A mistake is told on the error stream, followed by the same help
    /// that --help prints.
    /// </summary>
    public static int Invoke(RootCommand root, string[] args, InvocationConfiguration? configuration = null)
    {
        var parsed = root.Parse(args);
        if (parsed.Action is ParseErrorAction mistake)
        {
            // Its guesses at a misspelt option go to the help's stream, before it, and leave a blank line there when
            // it has none; the help lists every option anyway.
            mistake.ShowTypoCorrections = false;
        }

        return parsed.Invoke(configuration ?? new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}

/*
 * Walks the options of the root's subcommands and gives each a parser or validator that suits its
 * type, so that a mistyped value is answered with the option's name and what it takes. Numbers get
 * a parser, which replaces the library's own conversion, and strings get a validator, chosen by
 * their HelpName. Options that match no case, such as switches, stay as they are.
 */
using System.CommandLine.Parsing;
using System.Globalization;
using Ringhold.Desktop;

namespace Ringhold.Playtest;

/// <summary>Has every option of the commands say in plain words what a mistyped value should have been.</summary>
internal static class PlainOptions
{
    public static void Apply(Command root)
    {
        // Sees only options that are already added, so the commands must be complete before this
        // is called.
        foreach (var option in root.Subcommands.SelectMany(command => command.Options))
        {
            switch (option)
            {
                case Option<int> number:
                    number.CustomParser = given => PlainCommandLine.WholeNumber(given, option.Name);
                    break;
                case Option<int?> number:
                    number.CustomParser = given => PlainCommandLine.WholeNumber(given, option.Name);
                    break;
                case Option<double> number:
                    // Checks only that the number is finite; a narrower range, such as that of
                    // --fail-rate, is left to the option's own validator.
                    number.CustomParser = given => Parse(given, option.Name);
                    break;
                case Option<string?> { HelpName: "DIR" } folder:
                    folder.Validators.Add(given =>
                    {
                        // Without tokens the option was left out, and a missing value is then no
                        // mistake.
                        if (given.Tokens.Count > 0 && string.IsNullOrWhiteSpace(given.GetValueOrDefault<string?>()))
                        {
                            given.AddError($"{option.Name} takes the path of a folder.");
                        }
                    });
                    break;
                case Option<string?> { HelpName: { } help } choice when help.Contains('|', StringComparison.Ordinal):
                    // The help text doubles as the list of allowed values, compared with case:
                    // "a|b|c" allows a, b and c, and the message reads "takes a, b or c". The bar
                    // in the guard ensures at least two entries, so the message has something on
                    // both sides of its "or".
                    var choices = help.Split('|');
                    choice.Validators.Add(given =>
                    {
                        if (given.Tokens.Count > 0 && !choices.Contains(given.GetValueOrDefault<string?>()))
                        {
                            given.AddError($"{option.Name} takes {string.Join(", ", choices[..^1])} or {choices[^1]}.");
                        }
                    });
                    break;
            }
        }
    }

    private static double Parse(ArgumentResult given, string name)
    {
        // The invariant culture reads "0.5" alike whatever the machine's language.
        if (!double.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var value))
        {
            given.AddError($"{name} takes a number.");
        }
        else if (!double.IsFinite(value))
        {
            // "1e400" and "NaN" read as numbers, but no option can use them.
            given.AddError($"{name} is out of range: it takes a finite number.");
        }

        // After an error the result is 0: a failed TryParse leaves 0 in value, and NaN or an
        // infinity is replaced here.
        return double.IsFinite(value) ? value : default;
    }
}

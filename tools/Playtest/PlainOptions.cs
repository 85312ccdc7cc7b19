using System.CommandLine.Parsing;
using System.Globalization;

namespace Ringhold.Playtest;

/// <summary>Has every option of the commands say in plain words what a mistyped value should have been.</summary>
internal static class PlainOptions
{
    public static void Apply(Command root)
    {
        foreach (var option in root.Subcommands.SelectMany(command => command.Options))
        {
            var wholeNumber = $"{option.Name} takes a whole number.";
            switch (option)
            {
                case Option<int> number:
                    number.CustomParser = given => Parse<int>(given, wholeNumber);
                    break;
                case Option<int?> number:
                    number.CustomParser = given => Parse<int>(given, wholeNumber);
                    break;
                case Option<double> number:
                    number.CustomParser = given => Parse<double>(given, $"{option.Name} takes a number.");
                    break;
                case Option<string?> { HelpName: "DIR" } folder:
                    folder.Validators.Add(given =>
                    {
                        if (given.Tokens.Count > 0 && string.IsNullOrWhiteSpace(given.GetValueOrDefault<string?>()))
                        {
                            given.AddError($"{option.Name} takes the path of a folder.");
                        }
                    });
                    break;
                case Option<string?> { HelpName: { } help } choice when help.Contains('|', StringComparison.Ordinal):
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

    private static T Parse<T>(ArgumentResult given, string refusal)
        where T : struct, IParsable<T>
    {
        if (T.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        given.AddError(refusal);
        return default;
    }
}

/*
 * Parses the shared options, runs a command's Execute, and turns its outcome into JSON lines,
 * messages on the error stream and an exit code. The action stores the parsed values in properties
 * first, then calls Execute through Attempt, so a subclass can read Seed, RigOptions and the
 * picture settings there but not in its constructor. Attempt and Print share the exception count,
 * and the failure flag, once set, stays set until the exit code is returned.
 */
using System.Text.Json;

namespace Ringhold.Playtest;

/// <summary>What all commands share: their options, their output, and how they fail.</summary>
internal abstract class PlaytestCommand : Command
{
    private readonly Option<int> seed = new("--seed") { Description = "Fixes all luck.", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for PNGs.", HelpName = "DIR" };
    private readonly Option<string?> window = new("--window")
    {
        Description = "The size of the window that the PNGs show, such as 504x896. By default 540x960.",
        HelpName = "WxH",
        Validators =
        {
            result =>
            {
                // Without the option there is no single token, so nothing is checked and the
                // default stands. A value that ParseWindow rejects ends here as a parse error,
                // which is why the action can parse it again without a check.
                if (result.Tokens is [var token] && ParseWindow(token.Value) is null)
                {
                    result.AddError($"A window is given as WIDTHxHEIGHT, not \"{token.Value}\".");
                }
            },
        },
    };

    private readonly Option<string?> profile = new("--profile")
    {
        Description = "A profile to play on and keep, instead of a throw-away one.",
        HelpName = "DIR",
    };

    private int exceptions;
    private bool failed;

    protected PlaytestCommand(string name, string description)
        : base(name, description)
    {
        Options.Add(seed);
        Options.Add(profile);
        Options.Add(shots);
        Options.Add(window);
        SetAction(given =>
        {
            Seed = given.GetValue(seed);
            ShotFolder = given.GetValue(shots);
            ShotWindow = ParseWindow(given.GetValue(window));
            RigOptions = new RigOptions { Seed = Seed, ProfileDirectory = given.GetValue(profile) };
            // Execute runs as a step named after the command. If it throws, a last line such as
            // {"failed":true,"exceptions":1} follows. A step that the command itself passes to
            // Attempt prints no such line when it fails, yet still makes the exit code 1.
            if (!Attempt(name, () => Execute(given)))
            {
                Print(new { failed = true });
            }

            return failed ? 1 : 0;
        });
    }

    protected int Seed { get; private set; }

    /// <summary>The option that names the gear of a new profile, for the commands that make one.</summary>
    protected static Option<string?> GearOption() => new("--gear")
    {
        Description = "What a new profile starts with. Par by default; a kept profile is played as it is.",
        HelpName = "starter|par|max",
    };

    protected string? ShotFolder { get; private set; }

    protected RigOptions RigOptions { get; private set; } = new();

    private (int Width, int Height)? ShotWindow { get; set; }

    protected abstract void Execute(ParseResult given);

    /// <summary>Prints a result as a line of JSON, with the count of exceptions so far.</summary>
    protected void Print(object result)
    {
        // The web options turn a member such as Kills into "kills". The result must serialize to a
        // JSON object, since AsObject throws on an array or a plain value; null becomes an empty
        // object.
        var line = JsonSerializer.SerializeToNode(result, JsonSerializerOptions.Web)?.AsObject() ?? [];
        line["exceptions"] = exceptions;
        Console.WriteLine(line.ToJsonString());
    }

    /// <summary>Runs a step. If it fails, this says why, makes the exit code non-zero and returns false.</summary>
    protected bool Attempt(string what, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            failed = true;
            // A StuckException fails the command without counting as an exception: after one bad
            // argument the exit code is 1 and "exceptions" is still 0.
            exceptions += exception is StuckException ? 0 : 1;
            // These types are reported by their message alone; other exceptions are written in
            // full, with their stack trace.
            var explainsItself = exception
                is StuckException or BrokenPromiseException or ContentException or ProfileException;
            Console.Error.WriteLine($"{what}: {(explainsItself ? exception.Message : exception)}");
            return false;
        }
    }

    /// <summary>Takes a picture, if pictures were asked for.</summary>
    protected void Shot(Rig rig, string name)
    {
        if (ShotFolder is not null)
        {
            var path = Path.Combine(ShotFolder, name + ".png");
            if (ShotWindow is { } size)
            {
                // The rig takes the height first, the reverse of the option's order: 504x896 is
                // passed as 896, 504.
                rig.Shot(path, size.Height, size.Width);
            }
            else
            {
                rig.Shot(path);
            }
        }
    }

    /// <summary>
    /// Gives null unless there are exactly two positive whole numbers around one lower-case x:
    /// "504x896" gives (504, 896), while "0x896", "504X896" and "1x2x3" give null, as does a
    /// missing value.
    /// </summary>
    private static (int Width, int Height)? ParseWindow(string? given) =>
        given?.Split('x') is [var width, var height]
        && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
            ? (w, h)
            : null;
}

/*
 * Turns the game's four options into one SessionOptions and hands it to the play callback, whose
 * return value becomes the exit code. The validator and the custom parser run while the arguments
 * are parsed, so a bad value becomes a parse error and the game is not started. Values that were
 * left out are filled in by the profile's default factory, or in the action itself for the seed
 * and the first scene.
 */
using System.CommandLine;
using Ringhold.Game;

namespace Ringhold.Desktop;

/// <summary>The game's command line: the options that a player may give it, and what they start.</summary>
public static class GameCommand
{
    /// <param name="play">Opens the game as the options say, and gives its exit code.</param>
    public static RootCommand Build(Func<SessionOptions, int> play)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that holds your progress, preferences and log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultProfile(),
        };
        // Path.GetFullPath in the action throws on an empty path; refusing a blank one here makes
        // it an ordinary mistake on the command line.
        profile.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
            {
                given.AddError("--profile takes the path of a folder.");
            }
        });
        // Nullable, so that --seed 0 fixes the luck at 0 while a missing option draws a random
        // seed.
        var seed = new Option<int?>("--seed")
        {
            Description = "Fixes the game's luck.",
            HelpName = "N",
            CustomParser = given => PlainCommandLine.WholeNumber(given, "--seed"),
        };
        var prototype = new Option<bool>("--prototype") { Description = "Opens the game's early prototype." };
        var testScreen = new Option<bool>("--test-screen") { Description = "Opens the developers' test screen." };
        var command = new RootCommand("Ringhold: three turrets and a ring of barricades against robot zombies.")
        {
            profile,
            seed,
            prototype,
            testScreen,
        };
        // A relative profile path is resolved against the current folder. When both scene options
        // are given, --prototype wins.
        command.SetAction(given => play(new SessionOptions
        {
            ProfileDirectory = Path.GetFullPath(given.GetRequiredValue(profile)),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            FirstScene = given.GetValue(prototype) ? PrototypeScene.Name
                : given.GetValue(testScreen) ? TestScreenScene.Name
                : LoaderScene.Name,
        }));
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the profile would land in the current folder.
    /// </summary>
    private static string DefaultProfile() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ringhold");
}

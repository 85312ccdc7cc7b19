using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Ringhold.Game;
using Ringhold.Services;

namespace Ringhold.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that holds your progress, preferences and log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultProfile(),
        };
        profile.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
            {
                given.AddError("--profile takes the path of a folder.");
            }
        });
        var seed = new Option<int?>("--seed")
        {
            Description = "Fixes the game's luck.",
            HelpName = "N",
            CustomParser = given => int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var number)
                ? number
                : Refuse(given, "--seed takes a whole number."),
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
        command.SetAction(given => Play(new SessionOptions
        {
            ProfileDirectory = Path.GetFullPath(given.GetRequiredValue(profile)),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            FirstScene = given.GetValue(prototype) ? PrototypeScene.Name
                : given.GetValue(testScreen) ? TestScreenScene.Name
                : LoaderScene.Name,
        }));
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static string DefaultProfile() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ringhold");

    private static int? Refuse(ArgumentResult given, string message)
    {
        given.AddError(message);
        return null;
    }

    private static int Play(SessionOptions options)
    {
        WarmUp.Start();
        try
        {
            using var session = GameSession.Open(options);
            using var window = GameView.Open(() => new PlayerWindow(session.World));
            session.World.Device.TextCopied += text => Sdl.SetClipboardText(text);
            session.World.Device.LinkOpened += address => Sdl.OpenUrl(address.AbsoluteUri);
            using var terminate = CloseOn(PosixSignal.SIGTERM, window);
            using var interrupt = CloseOn(PosixSignal.SIGINT, window);
            return Run(window, session);
        }
        catch (Exception exception) when (exception.GetBaseException() is ContentException badFile)
        {
            return Fail(badFile.Message);
        }
        catch (ProfileException refusal)
        {
            return Fail(refusal.Message);
        }
        catch (Exception exception) when (exception is NoDisplayException or IOException or UnauthorizedAccessException)
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>What the player has earned is saved even if the window fails.</summary>
    private static int Run(PlayerWindow window, GameSession session)
    {
        try
        {
            window.Run();
            return 0;
        }
        catch (Exception exception) when (exception.GetBaseException() is not ContentException)
        {
            Log.Error($"The window has failed: {exception}");
            return Fail($"Ringhold had to close: {exception.Message} The log in the profile folder says more.");
        }
        finally
        {
            session.Quit();
        }
    }

    /// <summary>Lets a signal close the game as the window's own button would, with everything saved.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, PlayerWindow window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            window.RequestClose();
        });

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

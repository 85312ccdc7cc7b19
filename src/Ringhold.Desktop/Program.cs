/*
 * Starts the game and turns its outcome into an exit code: 0 after a normal close, 1 after a
 * failure told on the error stream. Main parses the arguments and calls Play, which opens the
 * session, then the window that shows its world, and connects the two before Run enters the
 * window's loop. Run quits the session before Play disposes of the signal handlers, the window and
 * the session, in that order.
 */
using System.Runtime.InteropServices;
using Ringhold.Game;
using Ringhold.Services;

namespace Ringhold.Desktop;

internal static class Program
{
    private static int Main(string[] args) => PlainCommandLine.Invoke(GameCommand.Build(Play), args);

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
            // Looks beneath wrapping exceptions too, so a broken file met while the window opens
            // or runs is reported by its own message.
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
            // A ContentException passes this filter by and is reported by Play, after the finally
            // block has run.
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
            // Stops the runtime from ending the process at once, which would skip the session's
            // Quit.
            context.Cancel = true;
            // The handler runs on another thread, so it just sets a flag that the window reads in
            // its next Update.
            window.RequestClose();
        });

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

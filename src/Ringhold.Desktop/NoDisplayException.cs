namespace Ringhold.Desktop;

/// <summary>No window could be opened. The message is fit to show a player.</summary>
public sealed class NoDisplayException(Exception? cause = null) : Exception(
    "Ringhold cannot open its window: start it from a graphical desktop with OpenGL, or under xvfb-run.", cause);

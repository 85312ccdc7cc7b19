namespace Ringhold.Tests;

/// <summary>
/// A fact that needs what Windows lacks or forbids: links and pipes in a file's place, the modes of a file, or the
/// deleting of a file that the game holds open. Elsewhere it is skipped, and says so, rather than passing untried.
/// </summary>
internal sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = UnixOnly.Why;
        }
    }
}

/// <inheritdoc cref="UnixFactAttribute"/>
internal sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = UnixOnly.Why;
        }
    }
}

internal static class UnixOnly
{
    public const string Why = "It needs the files of a Unix system.";
}

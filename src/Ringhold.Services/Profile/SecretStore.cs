using System.Security.Cryptography;
using System.Text;

namespace Ringhold.Services;

/// <summary>Keeps the client's password for each account in a file that only the user can read.</summary>
public sealed class SecretStore
{
    private const int SecretLength = 64;

    // A file so much larger than a secret is not one, and reading it could exhaust memory.
    private const long LargestFile = 1 << 20;

    private readonly string directory;
    private readonly Action<string> warn;

    internal SecretStore(string directory, Action<string> warn)
    {
        this.directory = directory;
        this.warn = warn;
    }

    /// <summary>
    /// The account's secret, drawn at random the first time, and again where what stands in its place cannot be one
    /// (a folder, a link, a pipe, a huge file, or one that cannot be read), which is set aside beside any that was set
    /// aside before.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read or written.</exception>
    public string SecretOf(string accountId)
    {
        var path = Path.Combine(directory, FileOf(accountId));
        var kind = PrivateFile.KindOf(path);
        if (kind == PrivateFile.Kind.File && Read(path) is { } secret)
        {
            return secret;
        }

        if (kind != PrivateFile.Kind.Nothing)
        {
            var aside = PrivateFile.SetAside(path);
            warn($"{path} cannot be the account's secret and was set aside as {aside}; a new secret is drawn.");
        }

        return Create(path);
    }

    /// <summary>The names of the secrets' files in a profile folder.</summary>
    internal static IEnumerable<string> Files(string directory) => Directory.Exists(directory)
        ? Directory.EnumerateFiles(directory, "account-*.secret").Select(path => Path.GetFileName(path))
        : [];

    internal static string FileOf(string accountId) => $"account-{Uri.EscapeDataString(accountId)}.secret";

    /// <summary>What a plain file holds, or null if it is too large to be a secret or cannot be read.</summary>
    private static string? Read(string path)
    {
        try
        {
            return new FileInfo(path).Length > LargestFile ? null : File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string Create(string path)
    {
        // Written beside its place, so that a killed game leaves no half of a secret.
        var secret = RandomNumberGenerator.GetHexString(SecretLength);
        var next = path + ".new";
        try
        {
            using (var file = PrivateFile.CreateNew(next))
            {
                file.Write(Encoding.ASCII.GetBytes(secret));
                file.Flush(flushToDisk: true);
            }

            File.Move(next, path);
            return secret;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // On a full disk, say; what was begun would otherwise stay beside the secrets.
            PrivateFile.DeleteIfAble(next);
            throw;
        }
    }
}

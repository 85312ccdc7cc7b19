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
    /// The account's secret, drawn at random the first time, and again where a folder or a huge file stood in its
    /// place, which is set aside beside any that was set aside before.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read or written.</exception>
    public string SecretOf(string accountId)
    {
        var path = Path.Combine(directory, FileOf(accountId));
        if (Directory.Exists(path) || (File.Exists(path) && new FileInfo(path).Length > LargestFile))
        {
            var aside = PrivateFile.SetAside(path);
            warn($"{path} cannot be the account's secret and was set aside as {aside}; a new secret is drawn.");
        }

        if (!File.Exists(path))
        {
            Create(path);
        }

        return File.ReadAllText(path);
    }

    /// <summary>The names of the secrets' files in a profile folder.</summary>
    internal static IEnumerable<string> Files(string directory) => Directory.Exists(directory)
        ? Directory.EnumerateFiles(directory, "account-*.secret").Select(path => Path.GetFileName(path))
        : [];

    internal static string FileOf(string accountId) => $"account-{Uri.EscapeDataString(accountId)}.secret";

    private static void Create(string path)
    {
        // Written beside its place, so that a killed game leaves no half of a secret.
        using (var file = PrivateFile.Open(path + ".new", FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(SecretLength)));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + ".new", path);
    }
}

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

    internal SecretStore(string directory) => this.directory = directory;

    /// <summary>
    /// The account's secret, drawn at random the first time, and again where a folder or a huge file stood in its
    /// place, which is set aside.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read or written.</exception>
    public string SecretOf(string accountId)
    {
        var path = Path.Combine(directory, FileOf(accountId));
        if (Directory.Exists(path))
        {
            Directory.Move(path, path + ".damaged");
        }
        else if (File.Exists(path) && new FileInfo(path).Length > LargestFile)
        {
            File.Move(path, path + ".damaged", overwrite: true);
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
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // On Windows the file takes the rights of the user's own folder.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Written beside its place, so that a killed game leaves no half of a secret.
        using (var file = new FileStream(path + ".new", options))
        {
            file.Write(Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(SecretLength)));
            file.Flush(flushToDisk: true);
        }

        File.Move(path + ".new", path);
    }
}

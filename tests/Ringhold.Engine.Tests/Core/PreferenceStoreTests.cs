namespace Ringhold.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("ringhold-").FullName;

    private string PreferencesFile => Path.Combine(directory, "preferences.json");

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData("not JSON")]
    [InlineData("huge")]
    [InlineData("folder")]
    public void WhatCannotBeThePreferencesIsSetAsideAndTheGameStartsFromDefaults(string harm)
    {
        switch (harm)
        {
            case "huge":
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(PreferencesFile))
                {
                    file.SetLength(3L << 30);
                }

                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(PreferencesFile, "inside"));
                break;
            default:
                File.WriteAllText(PreferencesFile, """{"Vibration":""");
                break;
        }

        using (new World(new WorldOptions { PreferencesFile = PreferencesFile }))
        {
            Assert.Equal(1, Preferences.GetInt("Vibration", 1));
            Preferences.SetInt("Vibration", 0);
        }

        Assert.True(Path.Exists(PreferencesFile + ".damaged"));
        Assert.Equal("""{"Vibration":"0"}""", File.ReadAllText(PreferencesFile));
    }
}

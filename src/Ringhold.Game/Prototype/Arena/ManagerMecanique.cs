namespace Ringhold.Game;

/// <summary>
/// The arena's score panel, whose counters live in the device's preferences. The gameplay scene holds one without any
/// display, which only counts the starts of the first battle.
/// </summary>
public sealed class ManagerMecanique : Component
{
    private const int FlashPerStart = 3;

    public Label? Flash { get; init; }

    public Label? Gems { get; init; }

    public Label? Coins { get; init; }

    public Label? ValueLevel { get; init; }

    public Image? BarLevel { get; init; }

    public int FlashInt
    {
        get => Preferences.GetInt("flash");
        private set => Preferences.SetInt("flash", value);
    }

    public int GemsInt
    {
        get => Preferences.GetInt("gems");
        set => Preferences.SetInt("gems", value);
    }

    public int CoinsInt
    {
        get => Preferences.GetInt("coins");
        set => Preferences.SetInt("coins", value);
    }

    public int LevelInt
    {
        get => Preferences.GetInt("currentScore");
        private set => Preferences.SetInt("currentScore", value);
    }

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public float LevelLevel
    {
        get => Preferences.GetFloat("Score");
        set => Preferences.SetFloat("Score", value);
    }

    public void SetStart() => FlashInt += FlashPerStart;

    public void AppearValues()
    {
        Flash?.Text = $"{FlashInt}/100";
        Gems?.Text = $"{GemsInt}";
        Coins?.Text = $"{CoinsInt}";
    }

    /// <summary>Shows the level bar, and counts a level if it is full.</summary>
    public void LevelScore()
    {
        BarLevel?.FillAmount = Maths.Clamp01(LevelLevel);
        if (LevelLevel >= 1f)
        {
            LevelInt++;
            LevelLevel = 0f;
        }

        ValueLevel?.Text = $"{LevelInt}";
    }
}

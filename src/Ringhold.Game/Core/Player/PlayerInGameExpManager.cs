namespace Ringhold.Game;

/// <summary>The player's experience within a run. Every level-up offers cards.</summary>
public sealed class PlayerInGameExpManager : Component
{
    public static PlayerInGameExpManager Instance { get; private set; } = null!;

    public required int startingTargetExp { get; init; }

    public required float nextExpTargetMultiplier { get; init; }

    /// <summary>The fraction added to every gain.</summary>
    public float expGainedMultiplier { get; private set; }

    /// <summary>Level-ups whose cards have not been offered yet.</summary>
    public int choicesToDisplay { get; private set; }

    /// <summary>Level-ups reached in this run.</summary>
    public int LevelUps { get; private set; }

    public Signal OnExpIncrease { get; } = new();

    public static void ChoiceSelected() => PlayerStats.CurrentExpLevel++;

    public void OnGameStart()
    {
        PlayerStats.CurrentExp = 0;
        PlayerStats.NextExpTarget = startingTargetExp;
        PlayerStats.CurrentExpLevel = 0;
        expGainedMultiplier = 0f;
        choicesToDisplay = 0;
        LevelUps = 0;
    }

    /// <summary>Gives at most one level-up, however large the gain; the rest carries over.</summary>
    public void UpdateExperience(int exp)
    {
        PlayerStats.CurrentExp += exp + (int)(expGainedMultiplier * exp);
        var target = PlayerStats.NextExpTarget;
        if (PlayerStats.CurrentExp >= target)
        {
            PlayerStats.CurrentExp -= target;
            PlayerStats.NextExpTarget = Maths.CeilToInt(nextExpTargetMultiplier * target);
            LevelUps++;
            choicesToDisplay++;
        }

        OnExpIncrease.Raise();
    }

    /// <summary>Replaces the bonus.</summary>
    public void IncreaseExpGainedMultiplier(float newExpMultiplier) => expGainedMultiplier = newExpMultiplier;

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    // Offered at the end of the frame, so that the kills of one blast all count and a dying boss wins first.
    protected override void OnLateUpdate()
    {
        if (choicesToDisplay > 0 && BooleanManager.Instance.IsPlaying)
        {
            ShowUpChoices();
        }
    }

    private void ShowUpChoices()
    {
        choicesToDisplay--;
        ChoiceSystem.Instance.SetupChoices(firstPrompt: false);
    }
}

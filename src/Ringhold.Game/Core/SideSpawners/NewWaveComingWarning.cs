namespace Ringhold.Game;

/// <summary>Warns of a wave or a boss, and takes the warning down once the field has thinned out.</summary>
public sealed class NewWaveComingWarning : Component
{
    /// <summary>The field counts as thinned out with this many enemies.</summary>
    private const int ThinField = 20;

    private Routine? _turnOffWarningCR;

    /// <summary>Seconds that the warning stays after the field has thinned out.</summary>
    public required float additionalWarningTime { get; init; }

    public Signal showWarning { get; } = new();

    public Signal showBossWarning { get; } = new();

    public Signal turnOffWarning { get; } = new();

    public void NewWaveComing(Wave wave)
    {
        if (wave.ShowWarning && _turnOffWarningCR is not { IsRunning: true })
        {
            (wave.Type == "Boss" ? showBossWarning : showWarning).Raise();
            _turnOffWarningCR = StartRoutine(TurnOffWarning());
        }
    }

    public void OnGameEnded()
    {
        _turnOffWarningCR?.Stop();
        turnOffWarning.Raise();
    }

    private IEnumerator<Wait> TurnOffWarning()
    {
        while (ScriptBasedWaveSpawning.Instance.zombiesAliveCount > ThinField)
        {
            yield return Wait.Seconds(1f);
        }

        yield return Wait.Seconds(additionalWarningTime);
        turnOffWarning.Raise();
    }
}

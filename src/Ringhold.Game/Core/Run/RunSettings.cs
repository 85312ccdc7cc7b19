namespace Ringhold.Game;

/// <summary>The tuning of a run that is the same in every chapter: data/run/settings.json.</summary>
public sealed record RunSettings : IValidated
{
    /// <summary>Experience needed for the first level-up.</summary>
    public required int startingTargetExp { get; init; }

    /// <summary>By what factor each level-up raises the need.</summary>
    public required float nextExpTargetMultiplier { get; init; }

    public required int expPerKill { get; init; }

    /// <summary>The number of living enemies at which the spawner has throttled itself to a trickle.</summary>
    public required int maxEnemyOnScreen { get; init; }

    /// <summary>Seconds between a won run's bookkeeping and the return to the menu.</summary>
    public required float gameEndDelay { get; init; }

    public required List<TimeMarkerBasedEnemySpawning> timeMarkerBasedEnemyHealth { get; init; }

    public void OnValidate()
    {
        if (startingTargetExp <= 0 || maxEnemyOnScreen <= 0)
        {
            throw new InvalidDataException("startingTargetExp and maxEnemyOnScreen must exceed 0.");
        }

        if (!timeMarkerBasedEnemyHealth.SequenceEqual(timeMarkerBasedEnemyHealth.OrderBy(marker => marker.time)))
        {
            throw new InvalidDataException("timeMarkerBasedEnemyHealth must be in ascending time.");
        }
    }
}

/// <param name="time">Minutes of run time.</param>
/// <param name="healthTimes">The health factor of enemies spawned from then on.</param>
public sealed record TimeMarkerBasedEnemySpawning(float time, float healthTimes);

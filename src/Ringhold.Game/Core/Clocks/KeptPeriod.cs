namespace Ringhold.Game;

/// <summary>
/// The first day of the period that a stored list belongs to, kept under a key of its own. The list starts over with
/// the present period, in one transaction with it, whenever the kept one is another: one that has passed, and also
/// one that starts later, since that was kept while the clock ran ahead. Setting the clock back to an earlier day thus
/// starts the list afresh, as setting it forward does.
/// </summary>
/// <param name="key">The key of the read-only player data.</param>
/// <param name="presentStart">The first day of the present period.</param>
public sealed class KeptPeriod(string key, Func<DateOnly> presentStart)
{
    private const float SecondsBetweenTries = 1f;

    private readonly SavedRecord<DateOnly> start = new(key);
    private readonly Claim startingOver = new();
    private float nextTry;

    public bool IsLoaded => start.IsLoaded;

    /// <summary>Whether it has been read and is the present period.</summary>
    public bool IsCurrent => start.IsLoaded && start.Value == presentStart();

    public void Load() => start.Load();

    /// <summary>
    /// Starts the list over if the period is not the present one; while that fails, it is tried again a second later.
    /// </summary>
    /// <param name="startOver">Empties the list; part of the transaction, so it must change records only.</param>
    public void StartOverIfDue(Action startOver)
    {
        if (!start.IsLoaded || IsCurrent || Time.Now < nextTry)
        {
            return;
        }

        nextTry = Time.Now + SecondsBetweenTries;
        var (kept, present) = (start.Value, presentStart());
        startingOver.Run(
            () =>
            {
                start.Replace(_ => present);
                startOver();
            },
            () =>
            {
                if (kept > present)
                {
                    KeptTime.WarnOfPeriod($"the period \"{key}\"", kept);
                }
            });
    }
}

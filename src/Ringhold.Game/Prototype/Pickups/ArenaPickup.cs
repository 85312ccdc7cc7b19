namespace Ringhold.Game;

/// <summary>Something on the arena's floor that the character collects.</summary>
public abstract class ArenaPickup : Component
{
    protected Node Player => field ??= Arena.Character;

    /// <summary>Lights the screen for a frame.</summary>
    private static IEnumerator<Wait> Flash()
    {
        yield return Wait.EndOfFrame;
        GameManager.Instance.FillingFlash?.Show();
        yield return Wait.Seconds(0.005f);
        GameManager.Instance.FillingFlash?.Hide();
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// Runs the flash on the score panel, which outlives the pickup: one that is removed half way must not leave the
    /// screen lit. The pickup goes when it is over and that many seconds more.
    /// </summary>
    protected void FlashingLed(float linger)
    {
        var flash = Arena.ScorePanel.StartRoutine(Flash());
        StartRoutine(RemoveAfter(flash, linger));
    }

    private IEnumerator<Wait> RemoveAfter(Routine flash, float linger)
    {
        yield return Wait.For(flash);
        After(linger, Node.Destroy);
    }
}

namespace Ringhold.Game;

/// <summary>The level buttons. Each picks its map and presses PLAY; a moment later its level counts as done.</summary>
public sealed class ProcessManagerment : Component
{
    /// <summary>The play button.</summary>
    public required Button Btn { get; init; }

    /// <summary>The level steps of each map, in page order.</summary>
    public required IReadOnlyList<FirsProcess> M { get; init; }

    public required LevelsManager Manager { get; init; }

    /// <summary>Seconds from the press until the level is done.</summary>
    public float ManagerTime { get; init; } = 0.5f;

    /// <summary>The handlers of the buttons, by page and then by level.</summary>
    public Action[][] Handlers =>
    [
        [OneLevel1, OneLevel2, OneLevel3],
        [TwoLevel1, TwoLevel2, TwoLevel3],
        [ThreeLevel1, ThreeLevel2, ThreeLevel3],
        [FourLevel1, FourLevel2, FourLevel3],
        [FiveLevel1, FiveLevel2, FiveLevel3],
        [SixLevel1, SixLevel2, SixLevel3],
    ];

    public void OneLevel1() => Play(0, map => map.LevOneDone = true);

    public void OneLevel2() => Play(0, map => map.LevTwoDone = true);

    public void OneLevel3() => Play(0, map => map.LevThreeDone = true);

    public void TwoLevel1() => Play(1, map => map.LevOneDone = true);

    public void TwoLevel2() => Play(1, map => map.LevTwoDone = true);

    public void TwoLevel3() => Play(1, map => map.LevThreeDone = true);

    public void ThreeLevel1() => Play(2, map => map.LevOneDone = true);

    public void ThreeLevel2() => Play(2, map => map.LevTwoDone = true);

    public void ThreeLevel3() => Play(2, map => map.LevThreeDone = true);

    public void FourLevel1() => Play(3, map => map.LevOneDone = true);

    public void FourLevel2() => Play(3, map => map.LevTwoDone = true);

    public void FourLevel3() => Play(3, map => map.LevThreeDone = true);

    public void FiveLevel1() => Play(4, map => map.LevOneDone = true);

    public void FiveLevel2() => Play(4, map => map.LevTwoDone = true);

    public void FiveLevel3() => Play(4, map => map.LevThreeDone = true);

    public void SixLevel1() => Play(5, map => map.LevOneDone = true);

    public void SixLevel2() => Play(5, map => map.LevTwoDone = true);

    public void SixLevel3() => Play(5, map => map.LevThreeDone = true);

    private void Play(int page, Action<FirsProcess> finish)
    {
        Manager.Choose(page);
        Btn.Click();
        After(ManagerTime, () => finish(M[page]));
    }
}

namespace Ringhold.Game;

/// <summary>
/// Shows what has been granted, a tile at a time; it grants nothing itself. Each display is asked for with its rewards
/// in one call, so nothing can be queued and then left unshown. A display that is asked for while another is open waits
/// for its turn.
/// </summary>
public class RewardsPopUpManager : Component
{
    private const float TileGrowth = 0.2f;
    private const float TilePause = 0.25f;
    private const float EndScreenTileSize = 150f;

    private readonly Queue<(List<RewardPopUp> Rewards, bool AreRefunds)> waiting = [];
    private Routine? revealing;
    private Routine? revealingOnEndScreen;
    private int closeTapped;

    public static RewardsPopUpManager Instance { get; private set; } = null!;

    public required RewardsView View { get; init; }

    public Node rewardPanel => View.rewardPanel;

    /// <summary>Where the tiles of a run's end screen go.</summary>
    public Node? winLoseScreenewardsContainer { get; set; }

    public AudioClipInstance showRewardClip { get; init; } = AudioClipInstance.Named("reveal", AudioType.UI);

    /// <summary>Shows what has been granted. Called once the grant has succeeded, it has nothing to withdraw.</summary>
    public void Show(params IEnumerable<PreRewardPopUp> granted) => ShowRewards(granted, showRefunds: false);

    /// <summary>Shows what has been given back, under the refund's heading.</summary>
    public void ShowRefunds(params IEnumerable<PreRewardPopUp> refunded) => ShowRewards(refunded, showRefunds: true);

    /// <summary>Shows a run's rewards on its end screen, which pauses the run once they are all in view.</summary>
    public void ShowRewardsWinLoseScreen(IEnumerable<PreRewardPopUp> paid)
    {
        ClearWinLoseScreen();
        var container = winLoseScreenewardsContainer ?? throw new InvalidOperationException("No end screen is set.");
        revealingOnEndScreen = StartRoutine(RevealOnEndScreen(Place(Resolve(paid), container, EndScreenTileSize)));
    }

    /// <summary>Takes the last run's tiles off the end screen.</summary>
    public void ClearWinLoseScreen()
    {
        revealingOnEndScreen?.Stop();
        winLoseScreenewardsContainer?.DestroyChildren();
    }

    /// <summary>The first tap skips the reveal; the next, or one after the reveal, closes the panel.</summary>
    public void OnCloseTapped()
    {
        revealing?.Stop();
        if (closeTapped++ > 0)
        {
            rewardPanel.Hide();
            ShowNext();
            return;
        }

        View.textToShow.Text = "-- Tap To Close --";
        foreach (var tile in View.rewardsContainer.Children)
        {
            tile.StopTweens();
            tile.SetScale(1f);
        }
    }

    /// <summary>Ends the end screen's display. The panel's goes on: it may be showing what a training paid.</summary>
    public void StopCoRoutine() => ClearWinLoseScreen();

    protected override void OnCreate() => Instance = this;

    /// <summary>All tiles take their places at once, unseen, so that none shifts while the rest appear.</summary>
    private static List<Node> Place(List<RewardPopUp> shown, Node container, float size)
    {
        container.DestroyChildren();
        var tiles = shown.ConvertAll(reward => container.AddChild(reward.BuildTile(size)));
        tiles.ForEach(tile => tile.SetScale(0f));
        return tiles;
    }

    private static IEnumerator<Wait> Reveal(List<Node> tiles, Action<Node>? onTile, Action onEnd)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var tile in tiles)
        {
            tile.ScaleTo(1f, TileGrowth).Eased(Ease.OutBack);
            onTile?.Invoke(tile);
            yield return Wait.Seconds(TilePause);
        }

        yield return Wait.Seconds(TilePause);
        onEnd();
    }

    private static IEnumerator<Wait> RevealOnEndScreen(List<Node> tiles) => Reveal(tiles, null, () =>
    {
        if (GameManager.Instance.Outcome != RunOutcome.Undecided)
        {
            GameManager.Instance.Pause();
        }
    });

    private static List<RewardPopUp> Resolve(IEnumerable<PreRewardPopUp> entries) =>
        [.. entries.Select(RewardPopUp.Resolve).OfType<RewardPopUp>()];

    private void ShowRewards(IEnumerable<PreRewardPopUp> entries, bool showRefunds)
    {
        waiting.Enqueue((Resolve(entries), showRefunds));
        if (!rewardPanel.Active)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        if (!waiting.TryDequeue(out var display))
        {
            return;
        }

        closeTapped = 0;
        View.textToShow.Text = "-- Tap To Skip --";
        var tiles = Place(display.Rewards, View.rewardsContainer, RewardPopUp.TileSize);
        View.Open(display.AreRefunds);
        revealing = StartRoutine(Reveal(tiles, OnTileShown, OnCloseTapped));
    }

    private void OnTileShown(Node tile)
    {
        AudioManager.instance.PlaySourceAudio(showRewardClip);
        View.Window.ScrollTo(tile);
    }
}

/// <summary>The display of pulled and fused gear.</summary>
public sealed class ChestBoxGearsPopUp : RewardsPopUpManager
{
    public static new ChestBoxGearsPopUp Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}

/// <summary>The display of what a new account level pays.</summary>
public sealed class LevelupRewardsPopUpManager : RewardsPopUpManager
{
    public static new LevelupRewardsPopUpManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}

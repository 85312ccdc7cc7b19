namespace Ringhold.Game;

/// <summary>
/// Shows what has been granted, a tile at a time; it grants nothing itself. A display that is asked for while another
/// is open waits for its turn.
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

    /// <summary>The entries of the next display.</summary>
    public List<PreRewardPopUp> rewards { get; } = [];

    public AudioClipInstance showRewardClip { get; init; } = AudioClipInstance.Named("reveal", AudioType.UI);

    public void AddReward(PreRewardPopUp reward) => rewards.Add(reward);

    public void AddRewards(IEnumerable<PreRewardPopUp> multiRewards) => rewards.AddRange(multiRewards);

    /// <summary>Queues and shows in one go. Called once a grant has succeeded, it leaves nothing to withdraw.</summary>
    public void Show(params IEnumerable<PreRewardPopUp> granted)
    {
        AddRewards(granted);
        ShowRewards(false);
    }

    public void ShowRewards(bool showRefunds)
    {
        waiting.Enqueue((TakeRewards(), showRefunds));
        if (!rewardPanel.Active)
        {
            ShowNext();
        }
    }

    public void ShowRewardsWinLoseScreen()
    {
        ClearWinLoseScreen();
        var container = winLoseScreenewardsContainer ?? throw new InvalidOperationException("No end screen is set.");
        revealingOnEndScreen = StartRoutine(RevealOnEndScreen(Place(TakeRewards(), container, EndScreenTileSize)));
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
    public void StopCoRoutine()
    {
        rewards.Clear();
        ClearWinLoseScreen();
    }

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

    private List<RewardPopUp> TakeRewards()
    {
        var taken = rewards.Select(RewardPopUp.Resolve).OfType<RewardPopUp>().ToList();
        rewards.Clear();
        return taken;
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

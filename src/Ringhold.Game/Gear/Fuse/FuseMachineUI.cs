namespace Ringhold.Game;

/// <summary>Shows the outcome of a fuse: the new piece beside the old, or the gathering of a fuse-all.</summary>
public sealed class FuseMachineUI : Component
{
    public const string SingleFuseState = "SingleFuse";
    public const string MultiFuseState = "MultiItemsFuse";

    private const float GlowShakeSeconds = 1f;
    private const float GlowShrinkSeconds = 0.2f;
    private const float OrbDelay = 1.7f;
    private const float OrbSeconds = 0.5f;
    private const float PanelShakeSeconds = 0.5f;
    private const float RevealDelay = 0.7f;

    private bool _canBeClosed;
    private List<PreRewardPopUp> results = [];

    /// <summary>The three consumed pieces, then the result.</summary>
    public required IReadOnlyList<CheckWeapons> gearsUI { get; init; }

    public required FuseComparison comparison { get; init; }

    public required Animator animator { get; init; }

    /// <summary>What takes the colour of the result's rarity.</summary>
    public required IReadOnlyList<Graphic> ParticleBursts { get; init; }

    public required Node singleFusePanel { get; init; }

    public required Node fullFusePanel { get; init; }

    /// <summary>The glows of a fuse-all, each of which turns into an orb.</summary>
    public required IReadOnlyList<Node> cntes { get; init; }

    public required IReadOnlyList<Node> orbs { get; init; }

    public Ease ease { get; init; } = Ease.InBack;

    /// <summary>The burst when the orbs have gathered.</summary>
    public required Node effect2 { get; init; }

    public required Node FusePanel { get; init; }

    /// <summary>Raised when a fuse-all has run its course and its results are on show.</summary>
    public Signal Revealed { get; } = new();

    /// <param name="threeSameGears">The base, which stands for all three consumed pieces.</param>
    public void Setup(GearInstance threeSameGears, GearInstance newGearForMerge)
    {
        Open(SingleFuseState);
        var rarity = newGearForMerge.rarity;
        foreach (var burst in ParticleBursts)
        {
            burst.Color = RarityValues.Ladder.Contains(rarity) ? Theme.ColorOf(rarity) : Color.White;
        }

        foreach (var tile in gearsUI.Take(FusePlan.PiecesPerFuse))
        {
            tile.ChangeItemInstance(threeSameGears, true);
        }

        gearsUI[^1].ChangeItemInstance(newGearForMerge, false);
        comparison.Show(threeSameGears);
    }

    public void AllMerge(IEnumerable<GearInstance> granted)
    {
        results = [.. granted.Select(PreRewardPopUp.Of)];
        Open(MultiFuseState);
        MoveToCenter(ease);
    }

    public void MoveToCenter(Ease ease)
    {
        effect2.Hide();
        foreach (var (index, (glow, orb)) in cntes.Zip(orbs).Index())
        {
            orb.Hide();
            orb.LocalPosition = Vector2.Zero;
            glow.SetScale(1f);
            glow.Show();
            Rattle(glow, 20f, GlowShakeSeconds)
                .Then(() => glow.ScaleTo(0f, GlowShrinkSeconds).Then(glow.Hide).Then(orb.Show));
            orb.MoveLocalTo(-orb.Get<Box>().Offset, OrbSeconds).Eased(ease).Delay(OrbDelay + index * OrbSeconds)
                .Then(() => AudioManager.Play("zap"));
        }

        After(OrbDelay + orbs.Count * OrbSeconds, Burst);
    }

    public void OnFullMergeAnimationEnd()
    {
        Node.Hide();

        // Queued only now, so that no other display can show or drop them meanwhile.
        ChestBoxGearsPopUp.Instance.Show(results);
        Revealed.Raise();
    }

    public void CanBeClosedNow() => _canBeClosed = true;

    public void Close() => Node.Active = !_canBeClosed;

    protected override void OnActivate() => _canBeClosed = false;

    private static Tween Rattle(Node node, float pixels, float seconds) =>
        Tween.Run(node, seconds, t => node.LocalPosition = Rng.Cosmetic.InsideCircle() * pixels * (1f - t));

    private void Open(string state)
    {
        singleFusePanel.Active = state == SingleFuseState;
        fullFusePanel.Active = state == MultiFuseState;
        Node.Show();
        animator.Play(state);
        AudioManager.Play("whoosh");
    }

    private void Burst()
    {
        foreach (var orb in orbs)
        {
            orb.Hide();
        }

        effect2.Show();
        AudioManager.Play("reveal");
        Rattle(FusePanel, 10f, PanelShakeSeconds);
        After(RevealDelay, OnFullMergeAnimationEnd);
    }
}

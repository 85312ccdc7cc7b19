/*
 * Shows the health of one enemy at a time. Build creates the hidden bar and returns the component,
 * which the caller has to add to the stage. SetBossHealthTarget shows the bar, OnLateUpdate then
 * copies the enemy's health into it, and OnGameEnd lets go of the enemy and hides it. The flinch
 * runs apart from this, through PlayAllEffect.
 */
namespace Ringhold.Game;

/// <summary>The boss's health bar, which flinches at every hit.</summary>
public sealed class BossHealthUI : Component
{
    public static BossHealthUI Instance { get; private set; } = null!;

    public EnemyManager? targetEnemy { get; private set; }

    public required Node bossHealthBar { get; init; }

    public required Image bossHealth { get; init; }

    public required IReadOnlyList<FeedbackPlayer> allfeedback { get; init; }

    /// <summary>Puts the bar, hidden, into a run's display. The component is for the caller to place.</summary>
    public static BossHealthUI Build(Node hud)
    {
        var bar = Ui.Box(
                Ui.Picture("ui/pill", Ui.Picture("ui/bar-fill").Tinted(Theme.Red).Margin(8).Ref(out Image fill))
                    .Height(60).Margin(new Insets(50, 0, 0, 0)),
                Ui.Text("", 46).Margin(new Insets(50, 0, 0, 0)).Ref(out Label percentage),
                Ui.Icon("icons/skull", 100).At(Anchors.Left))
            .Size(860, 100).At(Anchors.Top, 0, -316).Named("Boss Health").PoppingIn().Hidden();
        // The percentage is given the fill image as its source, so this class does not write the
        // text itself.
        bar.With(new LoadingBarValueText { text = percentage, fillValue = fill }, new SeeThrough());
        var flinch = hud.AddChild(bar).Add(new FeedbackPlayer(new Flinch(bar, fill) { Seconds = 0.15f }));
        return new BossHealthUI { bossHealthBar = bar, bossHealth = fill, allfeedback = [flinch] };
    }

    public void SetBossHealthTarget(EnemyManager enemy)
    {
        targetEnemy = enemy;
        bossHealthBar.Show();
    }

    public void PlayAllEffect()
    {
        for (var i = 0; i < allfeedback.Count; i++)
        {
            allfeedback[i].Play();
        }
    }

    /// <summary>
    /// Starting clears the same things as ending, so no enemy or visible bar is carried over from
    /// an earlier run.
    /// </summary>
    public void OnGameStart() => OnGameEnd();

    public void OnGameEnd()
    {
        targetEnemy = null;
        bossHealthBar.Hide();
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnLateUpdate()
    {
        if (targetEnemy is { } boss)
        {
            // Clamped because a last hit can take health below zero: -20 of 1000 gives 0.
            bossHealth.FillAmount = Maths.Clamp01(boss.currentHealth / boss.health);
            // Let go only after the fill is written, so the bar ends at empty. It stays visible
            // until OnGameEnd.
            targetEnemy = boss.currentHealth > 0f ? boss : null;
        }
    }

    private sealed class Flinch(Node bar, Image fill) : Feedback
    {
        protected override void Show(float strength)
        {
            // The position is set, not added to, so repeated flinches do not push the bar away.
            // Strength 0 gives the resting state, no offset and plain red; strength 1 mixes in 45
            // percent white.
            bar.LocalPosition = Rng.Cosmetic.InsideCircle() * 5f * strength;
            fill.Color = Color.Lerp(Theme.Red, Color.White, strength * 0.45f);
        }
    }
}

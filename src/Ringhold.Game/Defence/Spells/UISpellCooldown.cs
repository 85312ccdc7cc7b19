namespace Ringhold.Game;

/// <summary>A spell's cast button. It is there while the spell is unlocked, and fills up as it cools down.</summary>
public sealed class UISpellCooldown : Component
{
    private int shownLevel = -1;

    public required Spell spell { get; init; }

    public required Button castButton { get; init; }

    public required Image cooldownFillImage { get; init; }

    public required Label levelText { get; init; }

    /// <summary>Shown while the spell can be cast.</summary>
    public required Node ReadyGlow { get; init; }

    protected override void OnCreate() => castButton.Clicked.Bind(spell.Cast);

    protected override void OnLateUpdate()
    {
        castButton.Node.Active = spell.IsRunning;
        cooldownFillImage.FillAmount = Maths.Clamp01(1f - spell.coolDownTimer / spell.coolDownDuration);
        castButton.Interactable = spell.coolDownTimer <= 0f && BooleanManager.Instance.IsPlaying;
        ReadyGlow.Active = spell.IsRunning && spell.coolDownTimer <= 0f;
        if (shownLevel != spell.Level)
        {
            shownLevel = spell.Level;
            levelText.Text = $"{shownLevel}";
        }
    }
}

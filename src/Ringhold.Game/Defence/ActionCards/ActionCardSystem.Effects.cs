namespace Ringhold.Game;

// What a played card does.
public sealed partial class ActionCardSystem
{
    private const float WarningSeconds = 1f;
    private const float WarningFadeSeconds = 3f;

    /// <summary>The timed buffs that are running. Those of one kind stack, each for its own time.</summary>
    private readonly List<ActionCardInstance> buffs = [];

    /// <summary>Tells the player where to drag a held card.</summary>
    public required Node RedArrow { get; init; }

    /// <summary>Bursts where a card was let go.</summary>
    public required UiParticles PlayBurst { get; init; }

    public required InputGroup textThatSaysOnlyOneDroneCanBeUsed { get; init; }

    public required Node thingToPushEnemyAwayOnHeal { get; init; }

    /// <summary>The parent of the cards' effect objects.</summary>
    public required Node WeaponsExternal { get; init; }

    /// <summary>Cards played in this run.</summary>
    public int playedCards { get; private set; }

    /// <summary>A card's drone is out. The end of its life clears this.</summary>
    public bool droneCurrentlyActive { get; set; }

    /// <summary>A card's drone lasts one plus this times as long.</summary>
    public float SkillDurationModifier { get; set; }

    /// <summary>
    /// Raised by the same skill and perk as the duration. No card depends on it, so neither of their texts promises it.
    /// </summary>
    public float SkillDamageModifier { get; set; }

    public void SetRedArrow(bool flag) => RedArrow.Active = flag;

    /// <summary>Plays a slot's card, which was let go at that point of the screen.</summary>
    public void Play(CheckActionCard slot, Vector2 point)
    {
        if (slot.actionCardInstance is { } card)
        {
            DisableCardInHand(slot);
            PlayBurst.Node.Position = point;
            PlayBurst.Play();
            AudioManager.Play("whoosh");
            ActivateCardEffect(card);
        }
    }

    public void ShowTextThatSaysOnlyOneDroneCanBeUsed()
    {
        if (!textThatSaysOnlyOneDroneCanBeUsed.Node.Active)
        {
            AudioManager.Play("denied");
            StartRoutine(Warn(textThatSaysOnlyOneDroneCanBeUsed));
        }
    }

    private static IEnumerator<Wait> Warn(InputGroup warning)
    {
        warning.Alpha = 1f;
        warning.Node.Show();
        yield return Wait.Seconds(WarningSeconds);
        for (var elapsed = 0f; elapsed < WarningFadeSeconds; elapsed += Time.Delta)
        {
            warning.Alpha = 1f - elapsed / WarningFadeSeconds;
            yield return Wait.Frame;
        }

        warning.Node.Hide();
    }

    private static void CastSpell(Node spell)
    {
        if (spell.Active)
        {
            spell.Get<Spell>().Cast();
        }
        else
        {
            spell.Show();
        }
    }

    private void ActivateCardEffect(ActionCardInstance card)
    {
        playedCards++;
        switch (card.cardType)
        {
            case ActionCardType.Buff:
                ActivateBuff(card);
                break;
            case ActionCardType.Spell:
                CastSpell(card.SkillEffect);
                break;
            case ActionCardType.Drone when !droneCurrentlyActive:
                SendDrone(card);
                break;
        }
    }

    private void SendDrone(ActionCardInstance card)
    {
        droneCurrentlyActive = true;
        textThatSaysOnlyOneDroneCanBeUsed.Node.Hide();
        card.SkillEffect.Get<DroneDuration>().duration = card.SkillDuration * (1f + SkillDurationModifier);
        card.SkillEffect.Show();
        card.SkillEffect.Add(new DroneDropFromSky());
    }

    private void ActivateBuff(ActionCardInstance card)
    {
        card.SkillEffect.Show();
        card.SkillEffect.Get<Particles>().Play();
        switch (card.Config.buffType)
        {
            case BuffType.DamageUp:
                IncreaseAtkTemp(card);
                break;
            case BuffType.FireRateUp:
                IncreaseFireRateTemp(card);
                break;
            case BuffType.RestoreHealth:
                HealEverything(card);
                break;
            case BuffType.EnemyDamageDown:
                EnemyAtkDown(card);
                break;
        }
    }

    private void IncreaseAtkTemp(ActionCardInstance card) =>
        BuffTurrets(card, share => WeaponSystem.damageModifier += share);

    private void IncreaseFireRateTemp(ActionCardInstance card) =>
        BuffTurrets(card, share => WeaponSystem.fireRateModifier += share);

    private void BuffTurrets(ActionCardInstance card, Action<float> add)
    {
        DefenceEffects.PlaySound("power-up");
        add(card.Share);
        KeepUp(card, () => add(-card.Share));
    }

    private void HealEverything(ActionCardInstance card)
    {
        DefenceEffects.PlaySound("heal");
        BarricadeSystem.Instance.Barricades.ForEach(segment => segment.HealBarricadePercent(card.Config.valueOfBuff));
        GameManager.Instance.Heal(card.Share);
        thingToPushEnemyAwayOnHeal.Show();
    }

    /// <summary>
    /// Weakens each enemy that comes while the card lasts, for as long again from its arrival. Those already on the
    /// field keep their strength.
    /// </summary>
    private void EnemyAtkDown(ActionCardInstance card)
    {
        DefenceEffects.PlaySound("curse");
        Action<EnemyManager> weaken =
            enemy => enemy.StartRoutine(enemy.AtkDownTemporarily(card.Share, card.SkillDuration));
        RoundModifier.instance.CurrentModifiers += weaken;
        KeepUp(card, () => RoundModifier.instance.CurrentModifiers -= weaken);
    }

    /// <summary>Ends a buff when its time is up; its particles stop with the last of its kind.</summary>
    private void KeepUp(ActionCardInstance card, Action end)
    {
        buffs.Add(card);
        After(card.SkillDuration, () =>
        {
            end();
            buffs.Remove(card);
            if (!buffs.Contains(card))
            {
                card.SkillEffect.Get<Particles>().Stop();
            }
        });
    }

    /// <summary>Cancels the buffs without taking their shares back: the guns zero those themselves.</summary>
    private void EndEffects()
    {
        StopAllRoutines();
        buffs.Clear();
        droneCurrentlyActive = false;
        textThatSaysOnlyOneDroneCanBeUsed.Node.Hide();
        thingToPushEnemyAwayOnHeal.Hide();
        foreach (var card in actionCardList)
        {
            card.SkillEffect.Hide();
            card.SkillEffect.Find<Spell>()?.ResetSpell();
        }
    }
}

namespace Ringhold.Playtest;

/// <summary>Each spell cast into a crowd: as it comes, and evolved.</summary>
internal sealed class SpellLeg : TourLeg
{
    private static readonly string[] Spells = ["Gale", "Bulwark", "Meteor Storm", "Deep Freeze"];

    public override bool Settles => false;

    public override IEnumerable<string> Walk(Rig rig)
    {
        foreach (var name in Spells)
        {
            rig.StartRun();
            var bot = new Bot(rig);

            // Before the bot can have taken another spell.
            PlayOn(rig, bot, () => true);
            rig.PickChoice(name);
            var spell = ChoiceSystem.Instance.SpellCardsManager.Spells.Single(spell => spell.Node.Name == name);
            Cast(rig, bot, spell);
            yield return $"Spell {name}";

            while (!spell.isEvolution)
            {
                PlayOn(rig, bot, () => true);
                rig.PickChoice(name);
            }

            Cast(rig, bot, spell);
            yield return $"Spell {name} evolved";
            PlayOn(rig, bot, () => true);
            rig.QuitRun();
        }
    }

    /// <summary>Lets the bot play until the condition holds in a running, unprompted moment.</summary>
    private static void PlayOn(Rig rig, Bot bot, Func<bool> condition)
    {
        bot.PlayUntil(() => BooleanManager.Instance.IsPlaying && !PromptQueue.Instance.IsBusy && condition());

        // The bot may have been stopped in the middle of a swipe.
        rig.Host.Release();
    }

    /// <summary>Waits for a crowd and a ready button, casts, and waits until the spell can be seen at work.</summary>
    private static void Cast(Rig rig, Bot bot, Spell spell)
    {
        PlayOn(rig, bot, () => spell.coolDownTimer <= 0f && EnemyManager.enemiesOnScreen.Count >= 25);

        // Otherwise the kills of the cast bring a level-up in front of it.
        PlayerStats.NextExpTarget = int.MaxValue;
        rig.Tap($"Cast {spell.Node.Name}");
        if (spell is FireSpell fire)
        {
            // Below the display at the top, and for the evolved spell with the ground already burning.
            var burns = fire.isEvolution ? Meteor.FireKey : Meteor.ExplosionKey;
            PlayOn(rig, bot, () => Search.All<DisableEffect>().Exists(effect =>
                effect.Node.Name == burns + Template.CopySuffix && effect.Node.Position.Y < 8f));
            rig.Wait(fire.isEvolution ? 1f : 0.1f);
        }
        else
        {
            rig.Wait(0.35f);
        }
    }
}

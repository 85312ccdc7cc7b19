/*
 * Casts the four spells by picking their choices in a quiet run and checks their effect on
 * zombots, the ring and the cooldown. A pick casts at once, so a zombot that the first cast must
 * meet is placed before the pick, and one placed later shows what a running spell does to
 * newcomers. Tough is the health a zombot starts with, so Tough minus its current health is the
 * harm done.
 */
namespace Ringhold.Game.Tests;

public sealed class SpellTests : DefenceTest
{
    [Theory]
    [InlineData("Gale")]
    [InlineData("Bulwark")]
    [InlineData("Meteor Storm")]
    [InlineData("Deep Freeze")]
    public void TheFirstPickCastsAndTheButtonCastsAgainAfterTheCooldown(string name)
    {
        StartQuietRun();
        Rig.PickChoice(name);
        var spell = Assert.Single(Choices.SpellCardsManager.Spells, spell => spell.IsRunning);
        Assert.Single(Choices.skillOptions, option => option.choiceType == Choice.ChoiceType.SpellCard);
        Assert.False(Rig.CanTap($"Cast {name}"));

        Rig.Wait(spell.coolDownDuration + 10f);
        Rig.DoubleTap($"Cast {name}");
        // The double tap has cast the spell again, so the timer is back near its full length.
        Assert.Equal(spell.coolDownDuration, spell.coolDownTimer, 0.2f);

        // The last option is read afresh in each round, since a pick changes its level; the loop
        // ends at the highest level, where the spell must have evolved.
        while (Choices.skillOptions[^1] is var card && card.currentLevel < card.maxLevel)
        {
            Rig.PickChoice(name);
        }

        Assert.True(spell.isEvolution);
        Assert.True(spell.coolDownDuration < spell.Config.baseCooldownDuration);
    }

    [Fact]
    public void AirHurtsAndPushesAway()
    {
        StartQuietRun();
        var zombot = Zombot(new Vector2(0f, 6f));
        Rig.PickChoice("Gale");
        Rig.Wait(0.6f);

        Assert.Equal(PlayerStats.CurrentAttack * 1.5f, Tough - zombot.currentHealth, 0.1f);
        // The push carries the zombot from 6 to about 11, five units straight out.
        Assert.Equal(11f, zombot.position.Y, 0.3f);
    }

    [Fact]
    public void TheEarthWallTakesTheBlowsUntilItBreaks()
    {
        StartQuietRun();
        Rig.PickChoice("Bulwark");
        var wall = Rig.Find<EarthSpell>().spellObject;
        var zombot = Zombot(new Vector2(6f, 0f), attack: 20f, walks: true);

        // A missing wall does not match the pattern, so the wait would time out instead of passing
        // on null.
        Rig.WaitUntil(() => wall is { Active: false });

        Assert.True(zombot.position.X > 4.8f);
        Assert.Equal(100f, Segment.currentHealth);
    }

    [Fact]
    public void ACastOfFireIsOneShowerThatBurnsWhereItLands()
    {
        StartQuietRun();
        List<EnemyManager> zombots = [.. new[] { -11f, -6f, 6f, 11f }.Select(y => Zombot(new Vector2(0f, y)))];
        Rig.PickChoice("Meteor Storm");

        Assert.Equal(1, Rig.Find<FireSpell>().meteorShower.numberOfCurrentCastsCoroutine);
        // One zombot burnt is enough, as the four stand at different distances on both sides.
        Rig.WaitUntil(() => zombots.Exists(zombot => zombot.currentHealth < Tough));
    }

    [Fact]
    public void AFreezeHoldsLateComersAndACardLengthensIt()
    {
        StartQuietRun();
        var log = Rig.RecordLog();
        Rig.TakeCard("Cold Snap");
        var early = Zombot(new Vector2(0f, 9f));
        Rig.PickChoice("Deep Freeze");
        Rig.PlayCard(Cards.cardinHands[0]);
        var late = Zombot(new Vector2(0f, -9f));

        // The freeze ends between 9 and 10.2 seconds after the card is played, for both zombots
        // alike, although one came after the cast.
        Rig.Wait(9f);
        Assert.Equal((EnemyState.Frozen, EnemyState.Frozen), (early.state, late.state));
        Rig.Wait(1.2f);
        Assert.Equal((EnemyState.Idle, EnemyState.Idle), (early.state, late.state));
        // The log texts are matched as they stand, the first by its beginning only, so changing
        // them in the game breaks this test.
        Assert.Contains(log, line => line.Level == LogLevel.Debug
            && line.Text.StartsWith("ASfspaojaspigzdgg t paseed", StringComparison.Ordinal));
        Assert.Contains((LogLevel.Info, "ASfspaojaspigzdgg water class unfreeze"), log);
    }
}

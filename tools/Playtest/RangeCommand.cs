/*
 * Measures turrets one after another against a single dummy and prints a line of damage figures
 * for each. Execute checks the arguments before it builds a rig, then leaves the menu, starts a
 * run without enemies, and places the dummy once play has begun. The position of an id in
 * --turrets is also the slot of the gun that fires.
 */
namespace Ringhold.Playtest;

internal sealed class RangeCommand : PlaytestCommand
{
    private readonly Option<string> turrets = new("--turrets")
    {
        Description = "Item ids, one to three. They fire in turn.",
        HelpName = "A,B,C",
        Required = true,
    };

    private readonly Option<double> seconds = new("--seconds")
    {
        Description = "Game time that each turret fires.",
        DefaultValueFactory = _ => 10,
        HelpName = "S",
    };

    private readonly Option<int> chapter = new("--chapter")
    {
        Description = "The chapter whose map the range stands on, and whose par gear a new profile has.",
        DefaultValueFactory = _ => 1,
        HelpName = "N",
    };

    private readonly Option<string?> gear = GearOption();

    public RangeCommand()
        : base("range", "Lets each turret fire in turn at the target dummy, in a run into which no enemy comes.")
    {
        foreach (var option in (Option[])[turrets, seconds, chapter, gear])
        {
            Options.Add(option);
        }
    }

    protected override void Execute(ParseResult given)
    {
        // Blanks around an id are trimmed, so "A, B" gives "A" and "B".
        var ids = given.GetValue(turrets)!.Split(',', StringSplitOptions.TrimEntries);
        var slots = GearType.Turret.Slots().Length;
        if (ids.Length > slots)
        {
            throw new StuckException($"A run holds {slots} turrets, not {ids.Length}.");
        }

        var (number, firing) = (given.GetValue(chapter), (float)given.GetValue(seconds));
        if (number < 1 || number > MapConfig.LastChapter)
        {
            throw new StuckException($"There is no chapter {number}.");
        }

        // Written as a negated comparison so that NaN is refused too, as is a value so small that
        // it becomes 0 as a float, such as 1e-50.
        if (!(firing > 0f))
        {
            throw new StuckException("--seconds takes a number above 0.");
        }

        // Find returns null when each id has a config, so the pattern matches just when there is
        // an unknown id to name.
        if (Array.Find(ids, id => PlayerEquipment.GetWeaponConfig(id) is null) is { } unknown)
        {
            throw new StuckException($"There is no turret \"{unknown}\".");
        }

        var profile = StartingProfile.Named(given.GetValue(gear) ?? "par", number).WithTurrets(ids);
        // A folder that already holds profile.db is played as it is: no starting profile is
        // passed, so --gear and --turrets do not change what it wears. A folder without that file
        // gets the new profile.
        var isKept = RigOptions.ProfileDirectory is { } kept && File.Exists(Path.Combine(kept, "profile.db"));
        using var rig = new Rig(RigOptions with { Profile = isKept ? null : profile });
        var bot = new Bot(rig);
        bot.ClearMenu();
        rig.StartEmptyRun();
        bot.PlayUntil(() => BooleanManager.Instance.IsPlaying, timeout: 20f);
        var dummy = Rig.PlaceDummy();
        foreach (var (slot, id) in ids.Index())
        {
            // The turrets share one dummy, so its figures are cleared before the second and later
            // ones; otherwise turret 2 would be credited with the damage of turret 1. The reset
            // cannot come straight after firing, because Print still reads the figures.
            if (slot > 0)
            {
                dummy.ResetStats();
            }

            var gun = PlayerEquipment.Instance.weaponSystems[slot];
            rig.FireAt(dummy, gun, firing);
            // Slots count from 0 and file names from 1, so slot 0 gives "range-1-" and the id.
            Shot(rig, $"range-{slot + 1}-{id}");
            Print(new
            {
                turret = gun.gearInstance?.itemName,
                dummy.dps,
                dummy.totalDamage,
                hits = dummy.DamageFacedPerBullet.Count,
                periods = dummy.dpsData.Count,
            });
        }
    }
}

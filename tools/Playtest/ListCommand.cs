/*
 * Prints the names and ids of the bosses, turrets, weapon evolutions and gear that the game's
 * catalogues hold.
 */
namespace Ringhold.Playtest;

internal sealed class ListCommand() : PlaytestCommand("list", "Names the content.")
{
    protected override void Execute(ParseResult given)
    {
        using var rig = new Rig(RigOptions);
        var gear = GearCatalogue.All;
        // The gear queries are lazy and run only when Print reads them, so the rig must still
        // exist here. OfType leaves out gear whose config is no WeaponSystemConfig.
        Print(new
        {
            bosses = EnemyTemplates.Bosses.Select(kind => kind.Key),
            turrets = gear.Where(item => item.gearType == GearType.Turret).Select(item => item.itemId),
            evolutions = gear.Select(item => item.gear).OfType<WeaponSystemConfig>()
                .SelectMany(weapon => weapon.evolutionConfig)
                .Select(evolution => evolution.evolutionName),
            gear = gear.Select(item => item.itemId),
        });
    }
}

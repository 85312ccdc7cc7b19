/*
 * Tours the prototype, which Configure makes the first scene: map selection, the weapon gallery,
 * then the arena, at rest and in play.
 */
namespace Ringhold.Playtest;

internal sealed class PrototypeLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { FirstScene = PrototypeScene.Name };

    public override IEnumerable<string> Walk(Rig rig)
    {
        yield return MapSelectScreen.Name;
        rig.Tap("Page 2");
        yield return "Map select, locked";
        rig.Tap("Unlock");
        rig.Tap("Weapons");
        rig.Tap("Gun/Take");
        yield return GalleryScreen.Name;
        // The gun was taken before the gallery's picture, so the loop takes the remaining weapons.
        foreach (var weapon in Enum.GetValues<GalleryWeapon>().Where(weapon => weapon != GalleryWeapon.Gun))
        {
            rig.Tap($"{weapon}/Take");
        }

        rig.Tap("Back");
        rig.Tap("Map 2/Level 1");
        yield return ArenaScreen.Name;
        rig.Steer(new Vector2(-0.6f, 1f), 3.4f);
        yield return "Arena in play";
    }
}

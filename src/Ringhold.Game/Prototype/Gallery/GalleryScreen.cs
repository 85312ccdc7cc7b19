/*
 * Lists every GalleryWeapon value as a card with an icon, a name, a description and a Take button.
 * Build fills the weapon texts, makes the rows and attaches the SpriteWeapons component to the
 * finished screen. Each button runs the action that Entry picks for its weapon, then gives way to
 * a check mark.
 */
namespace Ringhold.Game;

/// <summary>Builds the weapon gallery: a row for each weapon, with a button that takes it into the arena.</summary>
public static class GalleryScreen
{
    public const string Name = "Weapon gallery";

    public static Node Build(SpriteWeapons weapons, Action back)
    {
        // Row looks each weapon up in Texts, which is empty before this call, so the lookup would
        // throw without it.
        weapons.ManagerTexting();
        var rows = Enum.GetValues<GalleryWeapon>().Select(weapon => Row(weapons, weapon));
        return Ui.Page("Weapons", Ui.List(Ui.Column(16, rows)), back).AsScreen(Name).With(weapons);
    }

    private static Node Row(SpriteWeapons weapons, GalleryWeapon weapon)
    {
        // Some stored texts begin with a space, such as " Briking Wall"; they are trimmed below,
        // where they are shown.
        var (name, description) = weapons.Texts[weapon];
        var (icon, take) = Entry(weapons, weapon);
        var row = Ui.Card(Ui.Row(22,
                    Ui.Tile(Rarity.Rare, Sprite.Named($"prototype/{icon}")),
                    Ui.Column(0,
                        Ui.Text(name.Trim(), Theme.HeadingSize).Aligned(Anchors.Left),
                        Ui.Body(description.Trim(), lines: 2).Aligned(Anchors.TopLeft)).Flex(),
                    Ui.Box(
                        Ui.Icon("icons/check", 100).Hidden().Ref(out var taken),
                        Ui.Button("Take", Tone.Claim, take).Size(180, 120).Ref(out Button button)).Width(180))
                .Margin(22, 0))
            .Height(216).Named(weapon.ToString());
        // The check mark and the button share one box, so one replaces the other and a weapon is
        // taken once per built screen.
        button.Clicked.Bind(button.Node.Hide, taken.Show);
        return row;
    }

    /// <summary>
    /// The drones have no method of their own, so their node's Show is bound directly. Their entry
    /// in Objects must therefore exist when the row is built, while the other weapons are looked up
    /// on the click. The last arm serves Aguel, the one value not listed.
    /// </summary>
    private static (string Icon, Action Take) Entry(SpriteWeapons weapons, GalleryWeapon weapon) => weapon switch
    {
        GalleryWeapon.ProtecteurGreen => ("protector", weapons.OnProtecteurGreen),
        GalleryWeapon.DroneA => ("drone-a", weapons.Objects[weapon].Show),
        GalleryWeapon.DroneB => ("drone-b", weapons.Objects[weapon].Show),
        GalleryWeapon.DroneC => ("drone-c", weapons.Objects[weapon].Show),
        GalleryWeapon.BrikWall => ("bricks", weapons.OnBrikWall),
        GalleryWeapon.Gun => ("gun", weapons.OnGun),
        GalleryWeapon.SprineA => ("saw", weapons.OnSprineA),
        GalleryWeapon.SprineB => ("mace", weapons.OnSprineB),
        GalleryWeapon.Ball => ("ball", weapons.OnBall),
        GalleryWeapon.SalsaRanshom => ("fire-cup", weapons.OnSalsaRanshon),
        GalleryWeapon.FireGase => ("gas-bottle", weapons.OnFireGase),
        _ => ("needle", weapons.Onaguel),
    };
}

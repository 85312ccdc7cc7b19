/*
 * Keeps two tables keyed by GalleryWeapon: the arena nodes, supplied at creation, and the display
 * texts, written by ManagerTexting. The On... methods are the actions behind the gallery's
 * buttons, and each shows its weapon's node. The two spinners also need their shared container
 * shown, which ShowSpinner does for both.
 */
namespace Ringhold.Game;

/// <summary>The prototype's twelve weapons, in the gallery's order.</summary>
public enum GalleryWeapon
{
    /// <summary>
    /// The gallery walks the values in numeric order, so moving a member moves its row. A new
    /// member also needs a text, a node and an arm in GalleryScreen.Entry, whose fallback would
    /// otherwise treat it as Aguel.
    /// </summary>
    ProtecteurGreen,
    DroneA,
    DroneB,
    DroneC,
    BrikWall,
    Gun,
    SprineA,
    SprineB,
    Ball,
    SalsaRanshom,
    FireGase,
    Aguel,
}

/// <summary>Names the prototype's weapons and switches them on. Nothing switches one off again.</summary>
public sealed class SpriteWeapons : Component
{
    /// <summary>The weapons in the arena, each hidden until it is taken.</summary>
    public required IReadOnlyDictionary<GalleryWeapon, Node> Objects { get; init; }

    /// <summary>Holds both spinners.</summary>
    public required Node SprineContainer { get; init; }

    /// <summary>
    /// Empty until ManagerTexting has run.
    /// </summary>
    public Dictionary<GalleryWeapon, (string Name, string Description)> Texts { get; } = [];

    /// <summary>
    /// Assigns through the indexer, so a second call overwrites the same twelve entries, where Add
    /// would throw on the duplicate keys.
    /// </summary>
    public void ManagerTexting()
    {
        Texts[GalleryWeapon.ProtecteurGreen] =
            ("Protecteur Zz", "This weapon Help you protect Your Self From Zombies thats Attac You");
        Texts[GalleryWeapon.DroneA] = ("Drone Monster", "This Drone Help You Attace Enemys with bolt");
        Texts[GalleryWeapon.DroneB] =
            ("Drone Electricaly", "This Drone Make Other Drones If Available With Multie Shoootings");
        Texts[GalleryWeapon.DroneC] =
            ("Drone Magicaly", "This Drone Make Player Move Eays Beside Enemys By Killing Them");
        Texts[GalleryWeapon.BrikWall] = (" Briking Wall", "This Kill Enemys By Breking Them Fulledly");
        Texts[GalleryWeapon.Gun] =
            (" M45-7A", " You Shoot Enemys By this Gun On HeadShoot Directly To KillThem With Six Bults");
        Texts[GalleryWeapon.SprineA] = ("Springing H1A", "Help You To Kill Enemys By Shooting Rotatly On Head");
        Texts[GalleryWeapon.SprineB] = ("Protecteur H1B", " Make Enemys Move Down By Touching Them With H1B");
        Texts[GalleryWeapon.Ball] = ("Ball Fooot", " Footbal Ball Heating Heads Of Enemys To Destroy Them Infinitly");
        Texts[GalleryWeapon.SalsaRanshom] =
            ("Fire Cup", " Firing Enemys And Kill Them Exactly Wheen The Fire Exploded");
        Texts[GalleryWeapon.FireGase] = ("Fire Gase", "Fire Gase Firing Enets With 100% Hydroilcation Type Of Fires");
        Texts[GalleryWeapon.Aguel] = ("Aguel", " Aguel Like Firebale But wuth Arrow Shoting On Head with HeadShoot");
    }

    /// <summary>Called on the way back to the menu. It leaves every weapon on, for the next visit.</summary>
    public void DesactivateAll()
    {
    }

    /// <summary>
    /// This and the methods below look the node up at the time of the call; a weapon missing from
    /// Objects throws then, not when the method is bound to a button.
    /// </summary>
    public void Onaguel() => Objects[GalleryWeapon.Aguel].Show();

    public void OnFireGase() => Objects[GalleryWeapon.FireGase].Show();

    public void OnSalsaRanshon() => Objects[GalleryWeapon.SalsaRanshom].Show();

    public void OnBall() => Objects[GalleryWeapon.Ball].Show();

    public void OnGun() => Objects[GalleryWeapon.Gun].Show();

    public void OnProtecteurGreen() => Objects[GalleryWeapon.ProtecteurGreen].Show();

    public void OnBrikWall() => Objects[GalleryWeapon.BrikWall].Show();

    public void OnSprineA() => ShowSpinner(GalleryWeapon.SprineA);

    public void OnSprineB() => ShowSpinner(GalleryWeapon.SprineB);

    /// <summary>
    /// A spinner shown inside a hidden container would stay out of sight, so both are switched on.
    /// The container is shared: after the first spinner is taken, taking the second only adds its
    /// own node.
    /// </summary>
    private void ShowSpinner(GalleryWeapon spinner)
    {
        SprineContainer.Show();
        Objects[spinner].Show();
    }
}

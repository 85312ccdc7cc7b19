namespace Ringhold.Game;

/// <summary>Which lessons are done, by name. Stored names that the game does not know are kept.</summary>
public sealed class TutorialFlags : Dictionary<string, bool>
{
    /// <summary>The first battle. Until it is done a run costs nothing and pays nothing.</summary>
    public const string Battle = "DoneTutorial";
    public const string Tech = "DoneTechTutorial";
    public const string Shop = "DoneShopTutorial";
    public const string Equip = "DoneEquipTutorial";
    public const string Leveling = "DoneLevelingTutorial";

    /// <summary>The whole tour of the menu.</summary>
    public const string Menu = "DoneMenuTutorial";

    public TutorialFlags()
    {
        foreach (var name in (string[])[Battle, Tech, Shop, Equip, Leveling, Menu])
        {
            this[name] = false;
        }
    }
}

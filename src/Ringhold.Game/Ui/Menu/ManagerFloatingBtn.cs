namespace Ringhold.Game;

/// <param name="Plate">Shown behind the icon while the tab is chosen.</param>
public sealed record MenuTabParts(Button Button, Node Plate, Node Icon, Node Label, Node Lock, Node Screen);

/// <summary>The main menu's tab bar. Every tab but the battle page can be locked.</summary>
public sealed class ManagerFloatingBtn : Component
{
    private const string Raised = "VectorBattleBack";
    private const string Lowered = "VectorBattle";

    /// <summary>One for each <see cref="MenuTab"/>.</summary>
    public required IReadOnlyList<MenuTabParts> Tabs { get; init; }

    public bool Shop { get; set; } = true;

    public bool Equipement { get; set; } = true;

    /// <summary>The training tab is open.</summary>
    public bool Death { get; set; } = true;

    /// <summary>The tech tab is open.</summary>
    public bool Evolve { get; set; } = true;

    /// <summary>None until the menu is first shown.</summary>
    public MenuTab? Current { get; private set; }

    public void CheckCenter() => Select(MenuTab.Battle);

    public void CheckFirst() => Select(MenuTab.Shop);

    public void CheckFirstMinse() => Select(MenuTab.Gear);

    public void CheckSecond() => Select(MenuTab.Training);

    public void CheckThird() => Select(MenuTab.Tech);

    /// <summary>Shows and lowers the icons of the open tabs that are not chosen.</summary>
    public void CheckFirsts()
    {
        foreach (var tab in Enum.GetValues<MenuTab>().Where(tab => tab != Current && IsOpen(tab)))
        {
            Tabs[(int)tab].Icon.Show();
            Tabs[(int)tab].Icon.Get<Animator>().Play(Lowered);
        }
    }

    /// <summary>Shows a tab's page in place of the present one. A locked tab ignores it.</summary>
    public void Select(MenuTab tab)
    {
        if (!IsOpen(tab) || tab == Current)
        {
            return;
        }

        if (Current is { } before)
        {
            Show(Tabs[(int)before], chosen: false);
        }

        Current = tab;
        Show(Tabs[(int)tab], chosen: true);
    }

    protected override void OnFirstFrame() => Select(Current ?? MenuTab.Battle);

    protected override void OnUpdate()
    {
        for (var i = 0; i < Tabs.Count; i++)
        {
            var (parts, open) = (Tabs[i], IsOpen((MenuTab)i));
            parts.Lock.Active = !open;
            parts.Icon.Active = open;
            parts.Label.Active = open && Current == (MenuTab)i;

            // An animator starts over whenever the menu comes back from a run.
            if (Current == (MenuTab)i && parts.Icon.Get<Animator>() is { State: not Raised } animator)
            {
                animator.Play(Raised);
            }
        }
    }

    private static void Show(MenuTabParts tab, bool chosen)
    {
        tab.Screen.Active = chosen;
        tab.Plate.Active = chosen;
        tab.Icon.Get<Animator>().Play(chosen ? Raised : Lowered);
    }

    private bool IsOpen(MenuTab tab) => tab switch
    {
        MenuTab.Shop => Shop,
        MenuTab.Gear => Equipement,
        MenuTab.Training => Death,
        MenuTab.Tech => Evolve,
        _ => true,
    };
}

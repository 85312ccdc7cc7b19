namespace Ringhold.Game;

public enum VFXKey
{
    EvolutionScreen,
    EquipScreen,
}

/// <summary>The interface effects that belong to one screen.</summary>
public sealed record VFXHolderClass(VFXKey vfxKey, List<Node> gameObjects);

/// <summary>Shows the effects of one or two screens, and hides all others.</summary>
public sealed class VFXManager : Component
{
    public static VFXManager instance { get; private set; } = null!;

    public List<VFXHolderClass> vfxList { get; } = [];

    /// <summary>Gives the tech page and the gear page their drifting motes, which show with the page.</summary>
    public static VFXManager Build(MenuSetup menu)
    {
        var manager = new VFXManager();
        manager.AddGroup(menu, MenuTab.Tech, VFXKey.EvolutionScreen, Theme.Green);
        manager.AddGroup(menu, MenuTab.Gear, VFXKey.EquipScreen, Theme.Sky);
        return manager;
    }

    public void EnableVFX(params ReadOnlySpan<VFXKey> keys)
    {
        DisableAllVFX();
        foreach (var key in keys)
        {
            vfxList.First(group => group.vfxKey == key).gameObjects.ForEach(effect => effect.Show());
        }
    }

    public void DisableAllVFX() => vfxList.ForEach(group => group.gameObjects.ForEach(effect => effect.Hide()));

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    private void AddGroup(MenuSetup menu, MenuTab tab, VFXKey key, Color color)
    {
        var motes = Ui.Box().With(Sparks.Rising(color.WithAlpha(0.5f), 600f)).At(Anchors.Center, 0, 250).Hidden();
        vfxList.Add(new VFXHolderClass(key, [menu.Backdrop.AddChild(motes)]));
        var page = menu.Page(tab).AddChild(new Node("Effects")).Add(new DelayedActionOnActivate());
        page.onEnabling.Bind(() => EnableVFX(key));
        page.onDisabling.Bind(DisableAllVFX);
    }
}

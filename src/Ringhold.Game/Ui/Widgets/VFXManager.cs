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
}

namespace Ringhold.Game;

/// <summary>A pooled effect that hides itself. Triggers multiply its scale, so it goes back at scale 1.</summary>
public sealed class VFX : DestroyItems
{
    protected override void OnDeactivate() => Node.SetScale(1f);
}

namespace Ringhold.Game;

/// <summary>A stacking arrow. It notes its damage for the stacks that go off when their enemy dies.</summary>
public sealed class ArrowBulletEvolution : Bullet
{
    protected override void OnActivate()
    {
        base.OnActivate();
        PlayerStats.SetProjectileDamage("CrossbowArrowEvolution", damage, 0.1f, useCloneStringInName: false);
    }
}

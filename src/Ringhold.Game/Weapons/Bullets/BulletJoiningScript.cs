namespace Ringhold.Game;

/// <summary>Swells a pellet that has used up its bounces when this one touches it, once in each flight.</summary>
public sealed class BulletJoiningScript : Component, IRunScoped
{
    public const string Tag = "DoubleBarrelShotgunEvo";

    public float sizeMultiplier = 1.25f;

    public required BoxCollider col { get; init; }

    public void RestoreTemplate() => Enabled = col.Enabled = false;

    protected override void OnActivate() => col.Enabled = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tag && other.Node.FindInParents<Bullet>() is { hasRicochet: true } pellet)
        {
            Log.Info("Joining");
            pellet.UpdateBulletSize(sizeMultiplier);
            col.Enabled = false;
        }
    }
}

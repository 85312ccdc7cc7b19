namespace Ringhold.Game;

/// <summary>Marks a pooled gun that serves a turret for one run, and takes it off again at the run's end.</summary>
public sealed class CompanionGun : Component, IRunScoped
{
    /// <summary>Hangs a pooled gun on a turret, aimed as the turret is; or returns the one that hangs there.</summary>
    public static WeaponSystem? AttachTo(WeaponSystem turret, string key)
    {
        var node = turret.Node.FindChild(key + Template.CopySuffix)
            ?? ObjectPooler.Instance.GetPooledObject(key, static copy => copy.Parent is null);
        if (node is null)
        {
            return null;
        }

        node.SetParent(turret.Node);
        node.LocalPosition = Vector2.Zero;
        node.LocalRotation = 0f;
        var companion = node.Get<WeaponSystem>();
        companion.targetToTrack = turret.targetToTrack;
        return companion;
    }

    public void RestoreTemplate()
    {
        Node.Get<WeaponSystem>().OnGameEnd();
        Node.Hide();
        Node.SetParent(null);
    }
}

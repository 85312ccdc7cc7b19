namespace Ringhold.Game;

/// <summary>Kicks a turret back along its own x axis on every volley. Slow guns kick further and longer.</summary>
public sealed class TurretRecoil : Component
{
    private Vector2 startPosition;
    private float reach;
    private float elapsed;

    public void Recoil(float fireRate)
    {
        reach = fireRate;
        elapsed = 0f;
        Node.LocalPosition = startPosition;
    }

    protected override void OnCreate() => startPosition = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (reach <= 0f)
        {
            return;
        }

        elapsed += Time.Delta;
        var progress = Maths.Clamp01(elapsed / (0.8f * reach));

        // Back in a snap, then forward past the rest position and home.
        const float Snap = 0.1f;
        var kick = progress < Snap ? progress / Snap : 1f - Ease.OutBack.At((progress - Snap) / (1f - Snap));
        Node.LocalPosition = startPosition - new Vector2(reach * kick, 0f);
        reach = progress < 1f ? reach : 0f;
    }
}

namespace Ringhold.Game;

/// <summary>A hatch that opens in the ground, lets a few small zombots out and closes again.</summary>
public sealed class ZombotHorde : Component
{
    public const string Key = "Zombot Horde";

    private const string MobKey = "Mini Zombot";
    private const int Mobs = 4;
    private const float SecondsPerMob = 0.4f;

    public static Template Template => new(Key, node => node.With(
        new SpriteRenderer { Sprite = Sprite.Named("enemies/horde-hatch"), Layer = DrawLayer.Ground },
        new ZombotHorde()));

    protected override void OnActivate() => StartRoutine(LetOut());

    private IEnumerator<Wait> LetOut()
    {
        Node.PunchScale(0.3f, SecondsPerMob);
        for (var i = 0; i < Mobs; i++)
        {
            yield return PlayTime.Seconds(SecondsPerMob);

            // The boss's arrival clears the field.
            if (!ScriptBasedWaveSpawning.Instance.allEnemiesSpawned)
            {
                QuadrantSpawning.instance.Summon(MobKey, Node.Position, experience: 1f);
            }
        }

        Node.Hide();
    }
}

namespace Ringhold.Game;

/// <summary>Scatters pooled effects within a unit of its node when that is hidden during a run.</summary>
public sealed class SpawnObjectOnDeath : Component
{
    public required int SpawnQuantity { get; init; }

    /// <summary>The pool key of what is spawned.</summary>
    public required string NameOfObject { get; init; }

    protected override void OnDeactivate()
    {
        // The pool reserves nothing, so each copy is asked for when the one before it has been shown.
        for (var i = 0; i < SpawnQuantity && BooleanManager.Instance.IsPlaying; i++)
        {
            Utils.Spawn(NameOfObject, Node.Position + Rng.Cosmetic.InsideCircle(), 1f);
        }
    }
}

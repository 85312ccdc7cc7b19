namespace Ringhold.Game;

/// <summary>Sets the first battle going for the tutorial.</summary>
public sealed class ControllerSpawening : Component
{
    public required GameManager Managers { get; init; }

    public void StartGame() => Managers.Resume();

    /// <summary>Brings its node, the camera, back over the core.</summary>
    public void FixCamera() => Node.Position = Vector2.Zero;
}

/// <summary>While it is enabled, overrides the director's copy of the run flag. It is for trying things out.</summary>
public sealed class CS : Component
{
    public required GameManager Manager { get; init; }

    public bool GameStart { get; set; }

    protected override void OnUpdate() => Manager.GameStart = GameStart;
}

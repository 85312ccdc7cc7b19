namespace Ringhold.Game;

/// <summary>Removes an object that is not pooled, some seconds after it was made.</summary>
public sealed class DestroyEffect : Component
{
    public float time = 0.3f;

    protected override void OnCreate() => After(time, Node.Destroy);
}

namespace Ringhold.Game;

/// <summary>While the condition fails, its node runs on, but unseen and out of reach.</summary>
public sealed class SeenWhile(Func<bool> condition) : Component
{
    protected override void OnLateUpdate()
    {
        var group = Node.Get<InputGroup>();
        group.BlocksPointer = condition();
        group.Alpha = group.BlocksPointer ? 1f : 0f;
    }
}

namespace Ringhold.Game;

/// <summary>Makes a screen unseen and untouchable while its components go on running.</summary>
public sealed class CanvasGroupController : Component
{
    public void SetCanvasState(bool state)
    {
        var group = Node.Get<InputGroup>();
        group.Alpha = state ? 1f : 0f;
        group.Interactable = state;
        group.BlocksPointer = state;
    }
}

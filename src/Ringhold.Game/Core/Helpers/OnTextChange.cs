namespace Ringhold.Game;

/// <summary>Names its node after what a label reads, so that it can be found by that text.</summary>
public sealed class OnTextChange : Component
{
    public required Label targetText { get; init; }

    protected override void OnCreate() => OnLateUpdate();

    protected override void OnLateUpdate() => Node.Name = targetText.Text;
}

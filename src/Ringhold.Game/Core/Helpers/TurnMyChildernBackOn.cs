namespace Ringhold.Game;

/// <summary>Switches every direct child on when its node is shown, when it is hidden, or both.</summary>
public sealed class TurnMyChildernBackOn : Component
{
    public bool onActivate { get; init; }

    public bool onDeactivate { get; init; }

    protected override void OnActivate() => ShowChildrenIf(onActivate);

    protected override void OnDeactivate() => ShowChildrenIf(onDeactivate);

    private void ShowChildrenIf(bool wanted)
    {
        for (var i = 0; wanted && i < Node.Children.Count; i++)
        {
            Node.Children[i].Show();
        }
    }
}

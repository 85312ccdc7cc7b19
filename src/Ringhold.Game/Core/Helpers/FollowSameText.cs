namespace Ringhold.Game;

/// <summary>Makes its own label read like another, as a shadow does.</summary>
public sealed class FollowSameText : Component
{
    public required Label textToCopy { get; init; }

    protected override void OnLateUpdate() => Node.Get<Label>().Text = textToCopy.Text;
}

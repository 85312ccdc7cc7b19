namespace Ringhold.Game;

/// <summary>Keeps a speech bubble in the half of the screen that the pointing hand is not in.</summary>
public sealed class AvoidsPointer(TutorialPointer pointer) : Component
{
    protected override void OnLateUpdate()
    {
        if (pointer.Point is { } point && Node.Box is { } box)
        {
            box.Offset = new Vector2(0f, point.Y > Screen.Center.Y ? -630f : 660f);
        }
    }
}

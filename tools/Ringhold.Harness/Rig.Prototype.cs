namespace Ringhold.Harness;

public sealed partial class Rig
{
    /// <summary>Pushes the arena's stick in a direction for some seconds, and keeps it held.</summary>
    public void Steer(Vector2 direction, float seconds)
    {
        var thumb = new Vector2(Screen.Center.X, 420f);
        if (!Pointer.IsDown)
        {
            Host.Press(thumb);
        }

        Host.Press(thumb + direction.Normalized() * 120f);
        Wait(seconds);
    }
}

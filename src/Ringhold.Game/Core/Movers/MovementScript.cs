namespace Ringhold.Game;

/// <summary>A way of moving, which acts while it is enabled.</summary>
public abstract class MovementScript : Component
{
    public virtual void StartMovement() => Enabled = true;

    public virtual void PauseMovement() => Enabled = false;

    public virtual void SetState(bool state)
    {
        if (state)
        {
            StartMovement();
        }
        else
        {
            PauseMovement();
        }
    }
}

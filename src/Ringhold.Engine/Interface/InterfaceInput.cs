/*
 * Turns the pointer's phase and scroll into calls on interface controls, reporting any exception
 * to the world. A touch is followed in fields that live from one call of Deliver to the next: the
 * node hit, the control pressed and the control dragged. A press can end in a tap or give way to a
 * drag, but not both, because starting a drag releases the pressed control.
 */
namespace Ringhold.Engine;

/// <summary>Hands the finger and the wheel to the controls.</summary>
internal sealed class InterfaceInput(World world)
{
    /// <summary>Pixels that a finger may slip and still be tapping.</summary>
    private const float DragThreshold = 24f;

    private Node? touched;
    private Vector2 start;
    private Control? pressed;
    private Control? dragged;

    public void Deliver()
    {
        try
        {
            DeliverTouch();
            if (Pointer.Scroll != 0f)
            {
                Control.Above(Canvases.HitTest(Pointer.Position), control => control.TakesWheel)?
                    .OnWheel(Pointer.Scroll);
            }
        }
        catch (Exception exception)
        {
            world.Report(exception);
        }
    }

    private void DeliverTouch()
    {
        switch (Pointer.Phase)
        {
            case TouchPhase.Began:
                Begin();
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Move();
                break;
            case TouchPhase.Ended:
                End();
                break;
        }
    }

    private void Begin()
    {
        start = Pointer.Position;
        touched = Canvases.HitTest(start);
        dragged = null;
        pressed = Control.Above(touched, control => control.TakesPresses);
        pressed?.OnPress(start);
    }

    private void Move()
    {
        // While no control accepts the drag, the touched node is kept, so later moves try again
        // with their new direction.
        if (touched is not null && Vector2.Distance(start, Pointer.Position) > DragThreshold)
        {
            BeginDrag(Pointer.Position - start);
        }

        if (dragged is { AcceptsInput: true })
        {
            dragged.OnDrag(Pointer.Position, Pointer.Delta);
        }
    }

    private void BeginDrag(Vector2 direction)
    {
        dragged = Control.Above(touched, control => control.AcceptsInput && control.TakesDrag(direction));
        if (dragged is null)
        {
            return;
        }

        touched = null;
        // Releasing before the drag begins also clears the pressed control, so lifting the finger
        // later finds nothing to tap.
        Release();
        dragged.OnDragBegin(start);
    }

    private void End()
    {
        // The fields are emptied before any control is called, so an exception in a callback
        // leaves no old press or drag for the next touch.
        var (tapped, dropped) = (pressed, dragged);
        (touched, dragged) = (null, null);
        Release();
        if (tapped is not null && Canvases.ControlAt(Pointer.Position) == tapped)
        {
            tapped.OnTap();
        }

        if (dropped is { IsRunning: true })
        {
            dropped.OnDragEnd(Pointer.Position);
        }
    }

    private void Release()
    {
        var released = pressed;
        pressed = null;
        if (released is { IsDestroyed: false })
        {
            released.OnRelease();
        }
    }
}

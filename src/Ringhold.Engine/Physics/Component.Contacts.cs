namespace Ringhold.Engine;

/// <summary>A touch between two solids. The normal points away from the other one.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal);

// Contacts arrive after the physics step, on the collider's node and on the node that holds its body.
public abstract partial class Component
{
    internal void CallContact(Hook hook, in Collision hit)
    {
        try
        {
            switch (hook)
            {
                case Hook.TriggerEnter:
                    OnTriggerEnter(hit.Other);
                    break;
                case Hook.TriggerStay:
                    OnTriggerStay(hit.Other);
                    break;
                case Hook.TriggerExit:
                    OnTriggerExit(hit.Other);
                    break;
                case Hook.CollisionEnter:
                    OnCollisionEnter(hit);
                    break;
                case Hook.CollisionStay:
                    OnCollisionStay(hit);
                    break;
                case Hook.CollisionExit:
                    OnCollisionExit(hit);
                    break;
            }
        }
        catch (Exception exception)
        {
            World.Current.Report(exception);
        }
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every step after the one in which the overlap began, motionless or not.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when the other one was hidden.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision hit)
    {
    }

    protected virtual void OnCollisionStay(Collision hit)
    {
    }

    protected virtual void OnCollisionExit(Collision hit)
    {
    }
}

using System.Runtime.CompilerServices;

namespace Ringhold.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Override the hooks that it needs.</summary>
public abstract partial class Component
{
    /// <summary>Where the component stands in each of the world's hook lists.</summary>
    internal HookSlots Slots;

    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool mayActivate;
    private bool removed;
    private bool inView;
    private SpriteRenderer? watchedSprite;

    protected Component()
    {
        Hooks = HookSet.Of(GetType());
        HadFirstFrame = !Hooks.Has(Hook.FirstFrame);
    }

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");
        internal set => node = value;
    }

    /// <summary>When off, no per-frame hooks run. Routines go on, and contacts still arrive.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Synchronize();
        }
    }

    /// <summary>Enabled and active in the scene: between the activation and deactivation hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => removed || node is { IsDestroyed: true };

    internal HookSet Hooks { get; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() => World.Current.RemoveAtFrameEnd(() =>
    {
        Remove();
        Node.Forget(this);
    });

    /// <summary>Once, shown or hidden, when the scene or template copy is complete.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Inside the call that shows the node or enables the component. Per-life state is reset here.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Once, at the start of the frame after the first activation, before any per-frame hook.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Every 0.02 s, before the physics step.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines, tweens and animators.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Inside the call that hides the node or disables the component.</summary>
    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The first sprite on or below the node has come into the camera's view.</summary>
    protected virtual void OnEnterView()
    {
    }

    /// <summary>The first sprite on or below the node has left the camera's view.</summary>
    protected virtual void OnLeaveView()
    {
    }

    protected virtual void OnFocusGained()
    {
    }

    protected virtual void OnFocusLost()
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>The engine's own turn, after the tweens: for animators, particles and feedbacks.</summary>
    private protected virtual void OnAnimate()
    {
    }

    internal void Create()
    {
        if (!created)
        {
            created = true;
            Call(Hook.Create);
        }
    }

    internal void AllowActivation() => mayActivate = true;

    /// <summary>Runs the activation or deactivation hook, if the component's state calls for one.</summary>
    internal void Synchronize()
    {
        var shouldRun = mayActivate && enabled && !removed && Node.ActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            inView = false;
            World.Current.StartRunning(this);
            Call(Hook.Activate);
        }
        else
        {
            World.Current.StopRunning(this);
            Call(Hook.Deactivate);
        }
    }

    internal void RunFirstFrame()
    {
        if (IsRunning && !HadFirstFrame)
        {
            HadFirstFrame = true;
            Call(Hook.FirstFrame);
        }
    }

    internal void Remove()
    {
        if (removed)
        {
            return;
        }

        removed = true;
        StopAllRoutines();
        Synchronize();
        if (created)
        {
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            World.Current.Report(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.ViewCheck:
                CheckView();
                break;
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Activate:
                OnActivate();
                break;
            case Hook.FirstFrame:
                OnFirstFrame();
                break;
            case Hook.Deactivate:
                OnDeactivate();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.FocusGained:
                OnFocusGained();
                break;
            case Hook.FocusLost:
                OnFocusLost();
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }

    private void CheckView()
    {
        watchedSprite ??= Node.FindInChildren<SpriteRenderer>(includeHidden: true);
        var visible = watchedSprite is { IsVisible: true };
        if (visible == inView)
        {
            return;
        }

        inView = visible;
        if (visible)
        {
            OnEnterView();
        }
        else
        {
            OnLeaveView();
        }
    }

    [InlineArray(5)]
    internal struct HookSlots
    {
        private int first;
    }
}

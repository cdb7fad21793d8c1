namespace Tundrel.Engine;

public abstract partial class Component
{
    /// <summary>Once, when the object is first active; before the caller of a copy can set any field.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever the component starts running, also through a parent.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame, physics step and contact, when the whole scene has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animators have moved things.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>For timelines and animators: after the tweens, before the late hooks.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>
    /// The world pose changed for the first time since it was last read. Only note it here: the change is under way.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>The object, or one above it, got another parent or another place among its siblings.</summary>
    protected virtual void OnReparented() { }

    /// <summary>A press of the pointer that began on one of the object's colliders, and not on UI, has ended.</summary>
    protected virtual void OnColliderReleased() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocused(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Calls one hook. What it throws is logged, and the frame goes on.</summary>
    internal void Notify(Hook hook, bool flag = false)
    {
        if (!created || IsDestroyed || !Traits.Has(hook))
            return;
        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Hook hook, bool flag)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Moved: OnMoved(); break;
            case Hook.Reparented: OnReparented(); break;
            case Hook.ColliderReleased: OnColliderReleased(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.AppPaused: OnAppPaused(flag); break;
            case Hook.AppFocused: OnAppFocused(flag); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}

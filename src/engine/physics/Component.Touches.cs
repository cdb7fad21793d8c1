namespace Tundrel.Engine;

// These hooks reach the components on a collider's object and on its body's, also those that are switched off.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap, of which at least one is a trigger and at least one has a body.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every later step of the overlap.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>They came apart. Switching either off, or destroying it, ends the overlap without this.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>Two solids began to touch, of which at least one belongs to a body that is not kinematic.</summary>
    protected virtual void OnCollided(Contact contact) { }

    internal void NotifyTouch(Hook hook, Contact contact)
    {
        if (!Traits.Has(hook) || !created || IsDestroyed)
            return;
        EnsureStarted();
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.TriggerEntered: OnTriggerEntered(contact.Collider); break;
                case Hook.TriggerStayed: OnTriggerStayed(contact.Collider); break;
                case Hook.TriggerExited: OnTriggerExited(contact.Collider); break;
                case Hook.Collided: OnCollided(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

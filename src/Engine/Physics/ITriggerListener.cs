namespace Torlinde.Engine.Physics;

/// <summary>A component, on a body or on a trigger, that wants to know when the two begin to touch.</summary>
public interface ITriggerListener
{
    void OnTriggerContact(Collider other);
}

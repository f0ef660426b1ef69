namespace Torlinde.Gameplay;

/// <summary>Lets particles fly when the ball meets the trigger on its object.</summary>
public sealed class TriggerBurst : Component, ITriggerListener
{
    public required Particles Particles;

    public void OnTriggerContact(Collider other) => Particles.Play();
}

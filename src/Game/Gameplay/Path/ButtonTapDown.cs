namespace Torlinde.Gameplay;

/// <summary>The area behind the HUD on which every press is a tap.</summary>
public sealed class ButtonTapDown : Component, IPressHandler
{
    public void OnPointerDown(Pointer pointer)
    {
        if (LevelController.IsInstanceValid)
            LevelController.Instance.ButtonDown();
    }
}

namespace Torlinde.Gameplay;

/// <summary>A page that explains the game, and freezes time while it is shown.</summary>
public sealed class TutorialPopup : BaseUI
{
    public required Button btnBack;

    protected override void OnCreated() => btnBack.Clicked += () =>
    {
        Clock.Scale = 1;
        Pop();
    };

    protected override void OnActivate() => Clock.Scale = 0;
}

namespace Torlinde.Gameplay;

/// <summary>A screen with no behaviour of its own, which no flow of the game shows.</summary>
public sealed class DemoGamePlay : BaseUI;

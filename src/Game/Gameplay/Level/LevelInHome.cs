namespace Torlinde.Gameplay;

/// <summary>Marks the level that loops behind the home screen.</summary>
public sealed class LevelInHome : Component;

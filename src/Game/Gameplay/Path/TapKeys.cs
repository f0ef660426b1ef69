namespace Torlinde.Gameplay;

/// <summary>The keys that tap.</summary>
internal static class TapKeys
{
    public static bool WasPressed => Controls.WasPressed(Key.Z) || Controls.WasPressed(Key.M);
}

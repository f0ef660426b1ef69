namespace Torlinde.State;

/// <summary>The kinds of reward and currency. Authored data stores the numbers, so they are fixed.</summary>
public enum ItemResourceType
{
    None = 0,

    /// <summary>What the screens call tickets.</summary>
    Coin = 1,
    Diamond = 2,

    /// <summary>A ball skin.</summary>
    Skin = 3,
    Step = 4,
    Tube = 5,
}

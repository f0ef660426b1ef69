namespace Torlinde.Menus;

/// <summary>The kinds of look on sale. The number is that of the shop's tab; analytics is sent the name.</summary>
public enum SkinItemType
{
    /// <summary>The ball's.</summary>
    Skin = 0,
    Tube = 2,
    Step = 1,
}

/// <summary>How rare a look is. All are unlocked in the same ways.</summary>
public enum ItemRarity
{
    Normal,
    Pro,
    Vip,
    None,
}

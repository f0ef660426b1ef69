namespace Torlinde.State;

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    None,
    Coin,
    Diamond,
}

/// <summary>How a reward was obtained.</summary>
public enum TypeGet
{
    None,
    Free,
    Coin,
    Diamond,
    Ads,
    Spin,
}

/// <summary>A price, for authored tables.</summary>
public sealed class PriceItemConfig
{
    public CurrencyType currencyType;
    public int priceValue;
}

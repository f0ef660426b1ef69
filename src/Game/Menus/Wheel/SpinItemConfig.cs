namespace KorvaneSample.Spin;

/// <summary>The two sorts of reward on the wheel.</summary>
public enum Type
{
    Currency,
    Item,
}

/// <summary>The currency that a slice shows. All are paid in tickets, which are "gold" here.</summary>
public enum CurrencyType
{
    None,
    Gold,
    Diamond,
}

/// <summary>The item that a slice grants. Tubes can't be won.</summary>
public enum ItemTypes
{
    None,
    Skin,
    Song,
    Tube,
    Step,
}

/// <summary>One reward on the wheel.</summary>
public sealed class SpinItemConfig
{
    private Type _type;
    private CurrencyType _currencyType;
    private ItemTypes _itemTypes;
    private int _rewardValue;

    public Type Type => _type;

    public CurrencyType CurrencyType => _currencyType;

    public ItemTypes ItemTypes => _itemTypes;

    /// <summary>The number of tickets or of songs.</summary>
    public int RewardValue => _rewardValue;

    public bool IsCurrency => _type == Type.Currency;

    /// <summary>It is an item of a kind of which the player has everything.</summary>
    public bool IsSpentOut => !IsCurrency && _itemTypes switch
    {
        ItemTypes.Skin => GameData.Instance.ListIdSkinLock().Count == 0,
        ItemTypes.Step => GameData.Instance.ListIdStepLock().Count == 0,
        ItemTypes.Song => GameData.Instance.ListIDLeveLock().Count == 0,
        _ => false,
    };

    public static SpinItemConfig Currency(int amount, CurrencyType currency = CurrencyType.Gold) =>
        new() { _type = Type.Currency, _currencyType = currency, _rewardValue = amount };

    public static SpinItemConfig Item(ItemTypes kind, int count = 1) =>
        new() { _type = Type.Item, _itemTypes = kind, _rewardValue = count };

    public void BecomeOneTicket() => (_type, _currencyType, _rewardValue) = (Type.Currency, CurrencyType.Gold, 1);
}

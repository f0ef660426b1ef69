namespace KorvaneSample.Spin;

/// <summary>The lucky wheel's authored settings.</summary>
/// <param name="_timeResetSpin">The seconds after which the free spin returns.</param>
/// <param name="_config">The slices, clockwise.</param>
public sealed class SpinConfigResources(int _timeResetSpin, List<SpinInfo> _config)
{
    public int TimeResetSpin => _timeResetSpin;

    public List<SpinInfo> Config => _config;
}

/// <summary>One slice: its rewards, of which only the first counts, and its weight in the draw.</summary>
public sealed class SpinInfo(List<SpinItemConfig> _rewards, float _rate)
{
    public List<SpinItemConfig> Configs => _rewards;

    public float Rate => _rate;

    public SpinItemConfig Reward => _rewards[0];

    public bool HasSkin => _rewards.Exists(reward => reward.Type == Type.Item);
}

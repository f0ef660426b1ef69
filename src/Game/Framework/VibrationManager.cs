namespace Torlinde.Framework;

/// <summary>The strengths of haptic feedback.</summary>
public enum HapticType
{
    None,
    Sort,
    Medium,
    Hard,
}

/// <summary>Gives haptic feedback, if the player has it switched on and the device has any.</summary>
public sealed class VibrationManager : SingletonComponent<VibrationManager>
{
    private const int MillisecondsPerStrength = 50;

    public void Vibrate(HapticType hapticType = HapticType.Sort)
    {
        if (GameData.Instance.Vibrate && hapticType != HapticType.None)
            Machine.Device.Vibrate((int)hapticType * MillisecondsPerStrength);
    }
}

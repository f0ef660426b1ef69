using KorvaneSample.Spin;
using static KorvaneSample.Spin.SpinItemConfig;

namespace Torlinde.Content.Tables;

/// <summary>
/// What the lucky wheel holds. The weights add up to 100. A spin costs a ticket and gives back 0.55 of one on average,
/// so tickets run out, and two spins in three open a song or a look.
/// </summary>
public static class WheelPrizes
{
    public const string Path = "SpinConfigResources";

    private const int HoursBetweenFreeSpins = 4;

    public static int SliceCount => Build().Config.Count;

    public static ResourceCatalog AddWheel(this ResourceCatalog catalog) => catalog.Add(Path, Build);

    private static SpinConfigResources Build() => new(HoursBetweenFreeSpins * (int)TimeSpan.SecondsPerHour,
    [
        new([Currency(3)], 5),
        new([Item(ItemTypes.Skin)], 16),
        new([Currency(1)], 10),
        new([Item(ItemTypes.Song, 2)], 10),
        new([Currency(2)], 10),
        new([Item(ItemTypes.Step)], 7),
        new([Currency(1)], 10),
        new([Item(ItemTypes.Song)], 32),
    ]);
}

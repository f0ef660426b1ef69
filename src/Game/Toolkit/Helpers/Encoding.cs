namespace Varnex;

/// <summary>
/// A text as its 16-bit code units, low byte first. Unlike a real encoding, it keeps even unpaired ones.
/// </summary>
public static class Encoding
{
    public static byte[] GetBytes(string text) => [.. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];

    public static string GetString(byte[] bytes) =>
        string.Concat(Enumerable.Range(0, bytes.Length / 2).Select(i => (char)(bytes[2 * i] | bytes[2 * i + 1] << 8)));
}

namespace Torlinde.Content.Music;

/// <summary>White noise that is the same for the same seed, on every machine.</summary>
internal struct Noise(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state * (1f / int.MaxValue);
    }
}

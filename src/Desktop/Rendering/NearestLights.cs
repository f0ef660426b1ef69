namespace Torlinde.Desktop.Rendering;

/// <summary>Chooses the lights that matter most at a place, in the form that the shaders read.</summary>
internal static class NearestLights
{
    /// <summary>Fills two vectors for each chosen light, zeroes the rest, and returns how many it chose.</summary>
    public static int Pack(List<LightCommand> lights, Vector3 place, Span<Vector4> packed)
    {
        Span<float> distances = stackalloc float[packed.Length / 2];
        packed.Clear();
        var count = 0;
        foreach (var light in lights)
        {
            var falloff = 1 / (light.Range * light.Range);
            var distance = Vector3.DistanceSquared(light.Position, place) * falloff;
            var slot = count < distances.Length ? count++ : Farthest(distances, distance);
            if (slot < 0)
                continue;

            distances[slot] = distance;
            packed[2 * slot] = new Vector4(light.Position, falloff);
            packed[2 * slot + 1] = new Vector4(light.Color, 0);
        }

        return count;
    }

    private static int Farthest(ReadOnlySpan<float> distances, float beyond)
    {
        var farthest = -1;
        for (var i = 0; i < distances.Length; i++)
        {
            if (distances[i] > beyond)
                (farthest, beyond) = (i, distances[i]);
        }

        return farthest;
    }
}

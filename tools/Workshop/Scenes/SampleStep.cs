namespace Torlinde.Workshop.Scenes;

/// <summary>A step of the first sample: dull, with a ring that closes on it, until the ball has lit it.</summary>
internal sealed class SampleStep : Component
{
    private const int RingEvery = 2;
    private const float RingHops = 5.5f, LitEmission = 3, RingEmission = 1000;

    private static readonly Material Dull = new() { Color = Rgba.Hex(0x7F86B8), Gloss = 0.6f };
    private static readonly Rgba Red = new(1, 0, 0), Yellow = Rgba.FromBytes(255, 235, 4), Green = new(0, 1, 0);
    private static readonly Rgba[] Lights = Array.ConvertAll(
        [0x00FFFF, 0xFF00FF, 0x007FFF, 0xFF7F00, 0x7F00FF, 0xFF007F, 0x00FF7F], Rgba.Hex);

    public required MeshView Model;
    public required MeshView Ring;
    public required SpriteView Glow;

    public static Rgba LightOf(int number) => Lights[number % Lights.Length];

    public static Vector3 PlaceOf(int number) =>
        new((number % 2 == 0 ? -1.7f : 1.7f) + 0.9f * MathF.Sin(1.1f * number), -1.9f * number, 0);

    /// <summary>Stands in for the step of that number, when the ball has made so many hops.</summary>
    public void Show(int number, float hops)
    {
        const float Tilt = 20, Lean = 22;
        var hopsAway = number - hops;
        Object.LocalPosition = PlaceOf(number);
        Model.Object.LocalAngles = new Vector3(Lean, 0, number % 2 == 0 ? -Tilt : Tilt);
        Model.Material = Dull;
        Glow.Color = hopsAway > 0 ? Rgba.Clear : LightOf(number).WithAlpha(Math.Max(1 + hopsAway / 7, 0));
        if (hopsAway <= 0)
            (Model.OwnMaterial.Color, Model.OwnMaterial.Emission) = (LightOf(number), LightOf(number) * LitEmission);

        var openness = hopsAway / RingHops;
        Ring.Enabled = number % RingEvery == 0 && openness is > 0 and < 1;
        Ring.Object.LocalScale = new Vector3(float.Lerp(1.15f, 2.2f, openness));
        Ring.OwnMaterial.Emission = (openness > 0.7f ? Red : openness > 0.3f ? Yellow : Green) * RingEmission;
    }
}

namespace Torlinde.Workshop.Scenes;

/// <summary>Bounces the first sample's ball down an endless stair, and answers a click or Z with sparks.</summary>
internal sealed class SampleHopper : Component
{
    public const float BallRadius = 0.48f;

    private const float HopSeconds = 0.55f, HopHeight = 1.7f, Clearance = BallRadius + 0.3f;

    // The steps are reused, and so many of them lie behind the ball.
    private const int StepsBehind = 5;

    public required Camera Camera;
    public required SampleStep[] Steps;
    public required Particles Sparks;

    private int _landings = StepsBehind;

    private static float Hops => StepsBehind + (float)Clock.Time / HopSeconds;

    protected override void OnFixedStep()
    {
        var hop = (int)Hops;
        var flight = Hops - hop;
        Object.Position = Vector3.Lerp(SampleStep.PlaceOf(hop), SampleStep.PlaceOf(hop + 1), flight)
            + Vector3.UnitY * (Clearance + 4 * HopHeight * flight * (1 - flight));
        if (hop > _landings)
            Burst(SampleStep.LightOf(_landings = hop));
    }

    protected override void OnFrame()
    {
        var first = (int)Hops - StepsBehind;
        for (var number = first; number < first + Steps.Length; number++)
            Steps[number % Steps.Length].Show(number, Hops);

        var descent = SampleStep.PlaceOf(1).Y * Hops;
        Camera.Object.Position = Camera.Object.Position with { Y = descent };
    }

    private void Burst(Rgba color)
    {
        Sparks.Object.Position = Object.Position;
        Sparks.StartColor = Rgba.Lerp(color, Rgba.White, 0.35f);
        Sparks.Play();
    }
}

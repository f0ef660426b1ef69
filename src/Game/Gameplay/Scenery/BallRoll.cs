namespace Torlinde.Gameplay;

/// <summary>
/// Rolls the ball's model the way that the ball is going, and gives its trails the colour of its light.
/// </summary>
public sealed class BallRoll : Component
{
    private const float DegreesPerUnit = 55;

    public required Body Body;
    public required SceneObject Model;
    public required PointLight Light;
    public required Trail[] Trails;

    protected override void OnLateFrame()
    {
        if (!Body.IsKinematic)
            Model.LocalAngles -= Vector3.UnitZ * (Body.Velocity.X * DegreesPerUnit * DeltaTime);
        foreach (var trail in Trails)
            trail.Color = Light.Color.WithAlpha(trail.Color.A);
    }
}

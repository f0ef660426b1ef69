namespace Torlinde.Engine.Skeletons;

/// <summary>Plays and shows a skeleton in the interface, with its origin at the pivot of the box.</summary>
public sealed class SkeletonWidget(Rig rig) : Visual, ISkeletonHolder
{
    public Skeleton Skeleton { get; } = new(rig);

    public bool IsReady { get; private set; }

    /// <summary>With real time it plays on while the game is paused.</summary>
    public TimeBase Time { get; init; } = TimeBase.Scaled;

    public override void Draw(UiPainter painter)
    {
        foreach (var posed in Skeleton.Pictures())
        {
            var (sprite, area) = posed.Picture;
            UiVertex Corner(Vector2 corner) =>
                new(Vector2.Transform(area.At(corner), posed.Placement), corner, posed.Color * Color);

            painter.IsAdditive = IsAdditive || posed.IsAdditive;
            painter.Quad(sprite, area.Size.X / sprite.Size.X,
                Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));
        }
    }

    protected override void OnCreated() => IsReady = true;

    protected override void OnAnimate() => Skeleton.Advance(Clock.DeltaOf(Clock.BaseFor(Object, Time)));
}

/*
 * Drags place the content directly, whereas the wheel only adds to a distance still to go and
 * inertia is kept as a velocity. Each late frame then measures the drag's speed while a grip is
 * held, or otherwise glides: it applies the velocity, works off the wheel distance and springs
 * back from beyond the limits. Scrolled depends only on a comparison with the last frame's
 * position, so it covers moves from outside too.
 */
namespace Torlinde.Engine.Ui;

/// <summary>
/// Moves a larger child behind its box by drag, inertia and wheel, with give at the ends. It runs in real time.
/// </summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 220;
    private const float Friction = 2.5f;
    private const float Spring = 16;
    private const float Give = 0.35f;
    private const float VelocitySmoothing = 20;
    private const float RestingSpeed = 5;

    private Vector2? _grip;
    private Vector2 _wheelToGo;
    private Vector2 _lastPosition;

    public ScrollView() => BlocksPointer = true;

    /// <summary>Raised in each frame in which the content moved.</summary>
    public event Action? Scrolled;

    /// <summary>A child of the view.</summary>
    public required Box Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. Content that fits is at 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            static float Share(float way, float room) => room >= 1 ? way / room : 0;
            // The position falls as the share rises: with limits from -200 to 0, a position of -50
            // gives 50 / 200 = 0.25.
            var way = Limits.Max - Position;
            return new Vector2(Share(way.X, Limits.Size.X), Share(way.Y, Limits.Size.Y));
        }

        set
        {
            Position += (Limits.Max - value * Limits.Size - Position) * Axes;
            Velocity = _wheelToGo = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.Object.LocalPosition.AsVector2();
        set => Content.Object.LocalPosition = new Vector3(value, Content.Object.LocalPosition.Z);
    }

    /// <summary>Where the content can rest. Content smaller than the view has one place only.</summary>
    private Rect Limits
    {
        get
        {
            // Small content is widened to the view's size around its pivot, which makes both
            // limits equal. Larger content keeps a range: a view from 0 to 100 and content from 0
            // to 300 give limits of -200 to 0.
            var spare = Vector2.Max(Box.Size - Content.Size, Vector2.Zero);
            var content = new Rect(Content.Rect.Min - spare * Content.Pivot, Content.Size + spare);
            return Rect.Between(Box.Rect.Max - content.Max, Box.Rect.Min - content.Min);
        }
    }

    public void ScrollToTop() => NormalizedPosition = Anchor.TopLeft;

    public virtual void OnDragPossible(Pointer pointer) => Velocity = _wheelToGo = Vector2.Zero;

    /// <summary>
    /// Takes the point before the latest movement, so the first drag step also covers the movement
    /// that began the drag.
    /// </summary>
    public virtual void OnDragBegin(Pointer pointer) =>
        _grip = Position - Box.PointOf(pointer.Position - pointer.Movement);

    public virtual void OnDrag(Pointer pointer)
    {
        if (_grip is not { } grip)
            return;

        var wanted = Position + (grip + Box.PointOf(pointer.Position) - Position) * Axes;
        // Worked out from the grip, not from the position shown, so the give doesn't compound: 100
        // units past an end show as 35.
        Position = wanted - Overshoot(wanted) * (1 - Give);
    }

    public virtual void OnDragEnd(Pointer pointer) => _grip = null;

    public void OnWheel(float notches)
    {
        var wanted = Position + _wheelToGo + notches * UnitsPerNotch * (Vertical ? -Vector2.UnitY : Vector2.UnitX);
        // Cut at the limits, so turning the wheel further at an end stores up no distance.
        _wheelToGo = wanted - Overshoot(wanted) - Position;
        Velocity = Vector2.Zero;
    }

    protected override void OnActivate() =>
        (_grip, _lastPosition, Velocity, _wheelToGo) = (null, Position, default, default);

    protected override void OnLateFrame()
    {
        var seconds = Clock.DeltaOf(Clock.BaseFor(Object, TimeBase.Real));
        if (seconds <= 0)
            return;

        if (_grip is null)
            Glide(seconds);
        else
            Velocity =
                Vector2.Lerp(Velocity, (Position - _lastPosition) / seconds, Approach(VelocitySmoothing, seconds));

        if (Position == _lastPosition)
            return;

        // Stored before the event, so a listener that moves the content causes another event in
        // the next frame.
        _lastPosition = Position;
        Scrolled?.Invoke();
    }

    /// <summary>
    /// The share of a remaining distance to cover in one step. Two steps of 0.05 seconds leave as
    /// much as one of 0.1, about 20% at rate 16, so the frame rate doesn't matter.
    /// </summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private Vector2 Overshoot(Vector2 position) => (position - Vector2.Clamp(position, Limits.Min, Limits.Max)) * Axes;

    private void Glide(float seconds)
    {
        // The last half unit is taken whole, since the exponential steps alone would only come
        // ever closer.
        Vector2 Step(Vector2 way) => way.Length() < 0.5f ? way : way * Approach(Spring, seconds);

        var (overshoot, wheelStep) = (Overshoot(Position), Step(_wheelToGo));
        _wheelToGo -= wheelStep;
        Velocity *= 1 - Approach(overshoot == Vector2.Zero ? Friction : 2 * Spring, seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;

        var move = Velocity * seconds + wheelStep - Step(overshoot);
        if (move != Vector2.Zero)
            Position += move;
    }
}

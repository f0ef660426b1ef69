namespace Torlinde.Engine.Ui;

/// <summary>Walks a canvas and turns what its visuals draw, each in its own space, into commands in pixels.</summary>
public sealed class UiPainter
{
    /// <summary>So faint that what it draws changes no pixel by as much as one level.</summary>
    public const float Unseen = 1f / 512;

    private List<UiQuad> _commands = [];
    private float _pixelsPerUnit;
    private Matrix4x4 _toWorld;
    private float _alpha;
    private float _magnification;
    private Rect _clip;
    private bool _hidesAll;
    private bool _isRehearsing;

    /// <summary>The visual's own setting, unless it changes it for some of what it draws.</summary>
    internal bool IsAdditive { get; set; }

    private static Rect WholeScreen => new(Vector2.Zero, Display.Size);

    /// <summary>Draws a sprite, or plain colour, between four corners given anticlockwise.</summary>
    /// <param name="spriteScale">The canvas units that one unit of the sprite takes at rest.</param>
    public void Quad(Sprite? sprite, float spriteScale, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        var quad = Placed(a, b, c, d);
        (quad.Sprite, quad.SpriteScale) = (sprite, spriteScale * _magnification * _pixelsPerUnit);
        if (_isRehearsing || IsSeen(quad, reach: 0))
            _commands.Add(quad);
    }

    public void Fill(Rect area, Rgba color) => Fill(area, color, color);

    /// <summary>Fills an area with a blend from one colour at its foot to another at its head.</summary>
    public void Fill(Rect area, Rgba foot, Rgba head) => Upright(null, 1, area, foot, head);

    /// <summary>Draws the whole of a sprite over an area.</summary>
    public void Stamp(Sprite sprite, float spriteScale, Rect area, Rgba color) =>
        Upright(sprite, spriteScale, area, color, color);

    internal void Letter(Font font, ushort glyph, Vector2 pen, float em, float blur, Rgba foot, Rgba head)
    {
        UiVertex Corner(Vector2 corner) => new(pen + corner * em, corner, corner.Y > 0 ? head : foot);

        var quad = Placed(
            Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));
        var pixelSize = Math.Max(1, (int)MathF.Round(em * _magnification * _pixelsPerUnit));
        quad.Glyph = new Glyph(font, glyph, pixelSize, blur);
        if (_isRehearsing || IsSeen(quad, reach: pixelSize))
            _commands.Add(quad);
    }

    internal void DropWhatIsHiddenBy(Box cover, float opacity)
    {
        // A turned box doesn't fill its bounds.
        if (_isRehearsing || opacity * _alpha < 1 || IsAdditive || _toWorld.M12 != 0)
            return;

        var missed = Display.Size - cover.PixelBounds.Intersect(_clip).Size;
        if (Math.Max(missed.X, missed.Y) > 0.5f)
            return;

        _commands.Clear();
        _hidesAll = true;
    }

    /// <returns>Whether the canvas hides everything beneath it.</returns>
    internal bool Paint(Canvas canvas, List<UiQuad> commands)
    {
        (_commands, _pixelsPerUnit, _hidesAll) = (commands, canvas.PixelsPerUnit, false);
        Paint(canvas.Object, 1, WholeScreen);
        return _hidesAll;
    }

    /// <summary>
    /// Paints what a subtree that is not yet shown may draw once it is: every visual in it that is enabled, however
    /// faint, wherever it lies, and whether its object is switched on or is one that its screen may switch on.
    /// </summary>
    internal void Rehearse(SceneObject top, float pixelsPerUnit, List<UiQuad> commands)
    {
        (_commands, _pixelsPerUnit, _isRehearsing) = (commands, pixelsPerUnit, true);
        try
        {
            Paint(top, 1, WholeScreen);
        }
        finally
        {
            _isRehearsing = false;
        }
    }

    private void Paint(SceneObject node, float alpha, Rect clip)
    {
        alpha *= _isRehearsing ? 1 : node.Find<Fader>()?.Alpha ?? 1;
        if (alpha < Unseen)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Visual visual || !(_isRehearsing ? visual.Enabled : IsShown(visual)))
                continue;

            (_toWorld, _alpha, _clip) = (node.ToWorld, alpha, visual.IsMaskable ? clip : WholeScreen);
            (_magnification, IsAdditive) = (visual.Magnification, visual.IsAdditive);
            if (_isRehearsing)
                TryDraw(visual);
            else
                visual.Draw(this);
        }

        if (node.Find<Mask>() is { } mask)
            clip = clip.Intersect(mask.Box.PixelBounds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { } child && (child.Active || _isRehearsing) && child.Find<Canvas>() is null)
                Paint(child, alpha, clip);
        }
    }

    private static bool IsShown(Visual visual) => visual is { IsRunning: true, Color.A: > 0 };

    // A visual that can't draw before it has been created draws at its first showing instead.
    private void TryDraw(Visual visual)
    {
        try
        {
            visual.Draw(this);
            visual.DrawWhatItMayShow(this);
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
        }
    }

    private void Upright(Sprite? sprite, float spriteScale, Rect area, Rgba foot, Rgba head)
    {
        UiVertex Corner(Vector2 corner) => new(area.At(corner), corner, corner.Y > 0 ? head : foot);
        Quad(sprite, spriteScale,
            Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));
    }

    private UiQuad Placed(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d) =>
        new() { A = Place(a), B = Place(b), C = Place(c), D = Place(d), Clip = _clip, IsAdditive = IsAdditive };

    private UiVertex Place(in UiVertex local) => new(
        Canvas.ToPixel(Vector3.Transform(new Vector3(local.Position, 0), _toWorld)), local.Uv,
        local.Color.WithAlpha(local.Color.A * _alpha));

    private bool IsSeen(in UiQuad quad, float reach)
    {
        var min =
            Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max =
            Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        return Rect.Between(min - new Vector2(reach), max + new Vector2(reach)).Overlaps(_clip);
    }
}

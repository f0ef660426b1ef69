/*
 * Turns the interface's and the overlay's quads into batched, blended triangles, cut to each
 * quad's clip. Prepare must run first for the same list: it fills one list of atlas slots for each
 * list of quads, and drawing pairs them by index. Both draw methods share one path, which sends
 * glyphs and pictures to the batch in list order, so that later quads cover earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Draws the interface's quads into the game's area of the window.</summary>
internal sealed class InterfacePainter(GL gl, QuadBatch batch, Atlas atlas)
{
    private readonly List<AtlasSlot> _interfaceSlots = new(4096), _overlaySlots = new(1024);

    /// <summary>
    /// Finds, or rasterises and stores, every picture of the frame before anything is drawn with them: a texture that is
    /// changed after a draw has used it costs the driver a wait.
    /// </summary>
    public void Prepare(DrawList list)
    {
        // An eviction during either call may have taken a slot already handed out, so both lists
        // are resolved again. A frame that still evicts on the second try goes ahead with the
        // slots it has, rather than looping for ever.
        const int Tries = 2;
        for (var i = 0; i < Tries; i++)
        {
            var evictions = atlas.Evictions;
            atlas.Resolve(list.Interface, _interfaceSlots);
            atlas.Resolve(list.Overlay, _overlaySlots);
            if (atlas.Evictions == evictions)
                return;
        }
    }

    public void DrawInterface(DrawList list, PixelArea area) => Draw(list.Interface, _interfaceSlots, area);

    public void DrawOverlay(DrawList list, PixelArea area) => Draw(list.Overlay, _overlaySlots, area);

    private void Draw(List<UiQuad> quads, List<AtlasSlot> slots, PixelArea area)
    {
        batch.ToClip = Matrix4x4.CreateOrthographicOffCenter(0, area.Width, 0, area.Height, -1, 1);
        gl.BlendPremultiplied();
        gl.Enable(EnableCap.ScissorTest);
        var whole = new Rect(0, 0, area.Width, area.Height);
        // Null differs from every quad's clip, so the first quad always sets the scissor.
        Rect? clip = null;
        var all = CollectionsMarshal.AsSpan(quads);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var quad = ref all[i];
            if (quad.Clip != clip)
            {
                // Quads already gathered belong to the old clip, and must be drawn before the
                // scissor changes.
                batch.Flush();
                clip = quad.Clip;
                ClipTo(quad.Clip.Intersect(whole), area);
            }

            if (quad.Glyph is { } glyph)
                AddGlyph(quad, glyph, slots[i]);
            else
                AddPicture(quad, slots[i]);
        }

        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void ClipTo(Rect clip, PixelArea area)
    {
        // Rounds the edges rather than the size, so that clips which share an edge neither overlap
        // nor leave a gap: 0 to 10.4 and 10.4 to 20 become 10 pixels each.
        var min = Vector2.Round(clip.Min);
        var size = Vector2.Round(clip.Max) - min;
        gl.Scissor(area.X + (int)min.X, area.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void AddPicture(in UiQuad quad, in AtlasSlot slot)
    {
        foreach (var corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.B, quad.C, quad.D])
            batch.Add(slot.Page, new Vector3(corner.Position, 0), slot.Uv.At(corner.Uv), corner.Color, quad.IsAdditive);
    }

    private void AddGlyph(in UiQuad quad, Glyph glyph, in AtlasSlot slot)
    {
        // A glyph without a shape, such as a space, has nothing to draw.
        if (slot.Bounds.IsEmpty)
            return;
        var pen = quad.A.Position;
        var (right, up) = (quad.B.Position - pen, quad.D.Position - pen);
        // Only level text within a pixel of its rasterised size is snapped; turned or scaled text
        // keeps its exact place.
        if (right.Y == 0 && Math.Abs(up.Y - glyph.PixelSize) <= 1)
        {
            // Text at rest is crisp only if its rows of texels fall on rows of pixels.
            pen.Y = MathF.Round(pen.Y);
            up.Y = glyph.PixelSize;
        }

        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            // The slot's bounds are fractions of the glyph's quad, and may cover only part of it.
            // The colour is therefore blended from the quad's four corners at that place: at em
            // (0.5, 0) it is halfway between A and B.
            var em = slot.Bounds.At(corner);
            var color = Rgba.Lerp(
                Rgba.Lerp(quad.A.Color, quad.B.Color, em.X), Rgba.Lerp(quad.D.Color, quad.C.Color, em.X), em.Y);
            var position = new Vector3(pen + right * em.X + up * em.Y, 0);
            batch.Add(slot.Page, position, slot.Uv.At(corner), color, quad.IsAdditive);
        }
    }
}

/*
 * Runs a frame from its draw list to the window or a bitmap. DrawPicture resolves the atlas, draws
 * the world into its own target, spreads the halo, then puts both and the interface into the
 * chosen framebuffer; Draw and Photograph add the overlay last. The painters share one batch and
 * one atlas, and _area keeps the latest frame's area for ReadPicture and Prepare. Between frames,
 * Prepare does background work and plays the rehearsal, one picture a call.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torlinde.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3. It lives and dies with its window's context.</summary>
public sealed class Renderer : IScreen
{
    /// <summary>
    /// Sizes on the canvas become pixels by area.Height / CanvasHeight: an area 960 pixels high
    /// halves them.
    /// </summary>
    private const float CanvasHeight = 1920, LeastRenderScale = 0.25f;
    private const int RehearsalSize = 8;

    /// <summary>How long a frame may spend storing what was rasterised for it in the background.</summary>
    private static readonly TimeSpan StoringTime = TimeSpan.FromMilliseconds(1);
    private const uint WindowFramebuffer = 0;
    private static readonly Rgba Surround = Rgba.Hex(0x05030F);

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly WorldPainter _worldPainter;
    private readonly InterfacePainter _interfacePainter;
    private readonly Bloom _bloom;
    private readonly RenderTarget _world, _rehearsalStage, _copy;
    private readonly Queue<DrawList> _rehearsal = Rehearsal.Pictures();
    private PixelArea _area;

    internal Renderer(GL gl)
    {
        _gl = gl;
        var batch = new QuadBatch(gl);
        _atlas = new Atlas(gl, batch);
        _worldPainter = new WorldPainter(gl, batch, _atlas);
        _interfacePainter = new InterfacePainter(gl, batch, _atlas);
        _bloom = new Bloom(gl);
        _world = new RenderTarget(gl, InternalFormat.Rgba16f, hasDepth: true);
        _rehearsalStage = new RenderTarget(gl, InternalFormat.Rgba16f, hasDepth: true);
        _copy = new RenderTarget(gl, InternalFormat.Rgba8);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>
    /// Raised when the picture is complete but the overlay is not yet drawn, so a handler that
    /// calls ReadPicture gets it without the overlay.
    /// </summary>
    public event Action? PictureDrawn;

    internal bool IsWatched => PictureDrawn is not null;

    public void ReadPicture(int width, int height, Span<byte> rgba)
    {
        // Four bytes for each pixel: 100 by 50 needs 20000.
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, 4 * width * height);
        _copy.Begin(width, height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowFramebuffer);
        // The target's vertical range runs from height to 0, which turns the picture over: OpenGL
        // reads from the bottom row, and the caller gets the top row first.
        _gl.BlitFramebuffer(
            _area.X, _area.Y, _area.X + _area.Width, _area.Y + _area.Height, 0, height, width, 0,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _copy.Framebuffer);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        // The copy took over the framebuffer and viewport, and the overlay is still to be drawn
        // into the window.
        DrawInto(WindowFramebuffer);
    }

    internal void Draw(DrawList list, Size window, PixelArea area)
    {
        DrawPicture(list, WindowFramebuffer, window, area);
        PictureDrawn?.Invoke();
        _interfacePainter.DrawOverlay(list, area);
    }

    /// <summary>Draws what a window of any size would show, whatever size the real one was allowed.</summary>
    internal SKBitmap Photograph(DrawList list, Size window, PixelArea area)
    {
        // This gives the copy its size; DrawPicture then binds its framebuffer again after drawing
        // the world elsewhere. The caller owns the bitmap returned.
        _copy.Begin(window.Width, window.Height);
        DrawPicture(list, _copy.Framebuffer, window, area);
        _interfacePainter.DrawOverlay(list, area);

        var bitmap = new SKBitmap(window.Width, window.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var y = 0; y < window.Height; y++)
        {
            // OpenGL's row 0 is the lowest, so it goes into the bitmap's last row: in a window 100
            // high, y 0 fills row 99.
            var row = bitmap.GetPixelSpan().Slice((window.Height - 1 - y) * bitmap.RowBytes, bitmap.RowBytes);
            _gl.ReadPixels(0, y, (uint)window.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return bitmap;
    }

    /// <summary>
    /// Gets ready for what is to come: has what will soon be shown rasterised in the background, and stores what has
    /// been. Call it after a frame is shown, so that it never delays the first.
    /// </summary>
    internal void Prepare()
    {
        // The scale is turned into pixels with the last frame's area, which is empty until a frame
        // has been drawn.
        foreach (var (sprite, scale) in Warmup.Take())
            _atlas.Expect(sprite, scale * _area.Height / CanvasHeight);
        foreach (var quad in Warmup.TakeDrawn())
        {
            if (quad.Glyph is { } glyph)
                _atlas.Expect(glyph);
            else if (quad.Sprite is { } sprite)
                _atlas.Expect(sprite, quad.SpriteScale);
        }

        _atlas.StoreWhatHasCome(StoringTime);
        // One picture a call spreads the cost of compiling over several frames.
        if (!_rehearsal.TryDequeue(out var picture))
            return;

        _atlas.AddPage();

        // A stage of its own, in the world's format and with depth, keeps the world's target from
        // being remade at 8 by 8 and back.
        _rehearsalStage.Begin(RehearsalSize, RehearsalSize);
        _worldPainter.Draw(picture, RehearsalSize, _area.Height / CanvasHeight);
    }

    /// <summary>Frees what the driver holds for meshes. Those that are drawn again are sent to it again.</summary>
    internal void ForgetGeometry() => _worldPainter.ForgetGeometry();

    private void DrawPicture(DrawList list, uint framebuffer, Size window, PixelArea area)
    {
        _area = area;
        // Comes before any drawing, so that the atlas does not change under quads already drawn
        // from it.
        _interfacePainter.Prepare(list);
        var scale = Math.Clamp(list.RenderScale, LeastRenderScale, 1);
        // A picture hidden by the overlay is still drawn when someone listens to PictureDrawn,
        // since they see it without the overlay.
        var drawsWorld = list.HasWorld && (IsWatched || !list.OverlayHidesPicture);
        if (drawsWorld)
        {
            // An area of 1080 by 1920 at scale 0.5 is drawn at 540 by 960, and stretched by
            // Finish.
            _world.Begin((int)(area.Width * scale), (int)(area.Height * scale));
            _worldPainter.Draw(list, _world.Height, area.Height / CanvasHeight);
            _bloom.Spread(_world);
        }

        // The world and the halo have left their own framebuffer and viewport set.
        DrawInto(framebuffer);
        // Clearing takes in the whole framebuffer, beyond the viewport, and so colours the margins
        // round the area. It is skipped when the world will cover every pixel.
        if (!drawsWorld || window != new Size(area.Width, area.Height))
        {
            _gl.ClearColor(Surround.R, Surround.G, Surround.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (drawsWorld)
            _bloom.Finish(_world, isStretched: scale < 1);
        _interfacePainter.DrawInterface(list, area);
    }

    private void DrawInto(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(_area.X, _area.Y, (uint)_area.Width, (uint)_area.Height);
    }
}

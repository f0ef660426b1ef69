using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Spreads a halo round whatever is bright, and maps the world's colours onto the display's.</summary>
internal sealed class Bloom(GL gl)
{
    // The halo has a fixed number of rows, so that it looks and costs the same in a window of any size.
    private const int Rows = 200;
    private const float NearGain = 1.1f, WideGain = 1.3f, WideStride = 1.5f;

    private readonly ShaderProgram _bright = new(gl, "screen", "BRIGHT");
    private readonly ShaderProgram _blur = new(gl, "screen", "BLUR");
    private readonly ShaderProgram _finish = new(gl, "screen", "FINISH");
    private readonly RenderTarget _halo = new(gl, InternalFormat.Rgba8);
    private readonly RenderTarget _nearHalfway = new(gl, InternalFormat.Rgba8);
    private readonly RenderTarget _wideHalfway = new(gl, InternalFormat.Rgba8);
    private readonly Geometry _screen = Geometry.Of(gl, Meshes.Quad(2, 2));

    public void Spread(RenderTarget world)
    {
        var columns = Math.Max(2, Rows * world.Width / world.Height);
        var texel = new Vector2(1f / columns, 1f / Rows);

        _halo.Begin(columns, Rows);
        gl.BindTexture(TextureTarget.Texture2D, world.Texture);
        gl.SetFilter(GLEnum.Linear);
        Pass(_bright, world, texel / 4);
        _nearHalfway.Begin(columns, Rows);
        Pass(_blur, _halo, texel * Vector2.UnitX);
        _halo.Begin(columns, Rows);
        Pass(_blur, _nearHalfway, texel * Vector2.UnitY, NearGain);

        _wideHalfway.Begin(columns / 2, Rows / 2);
        Pass(_blur, _halo, 2 * WideStride * texel * Vector2.UnitX);
        _halo.Begin(columns, Rows);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        Pass(_blur, _wideHalfway, 2 * WideStride * texel * Vector2.UnitY, WideGain);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Draws the world with its halo over the whole of the present viewport.</summary>
    public void Finish(RenderTarget world, bool isStretched)
    {
        _finish.Use();
        _finish.Set("halo", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, _halo.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, world.Texture);
        gl.SetFilter(isStretched ? GLEnum.Linear : GLEnum.Nearest);
        _screen.Draw();
    }

    private void Pass(ShaderProgram shader, RenderTarget source, Vector2 stride, float gain = 1)
    {
        shader.Use();
        shader.Set("stride", new Vector4(stride, gain, 0));
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        _screen.Draw();
    }
}

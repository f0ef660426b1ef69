using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Gathers flat quads, and draws together those that follow each other on one texture.</summary>
internal sealed class QuadBatch(GL gl)
{
    /// <summary>The texture of quads in plain colour.</summary>
    public const uint NoTexture = 0;

    private const int MostQuads = 1024;
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram _plain = new(gl, "quad"), _textured = new(gl, "quad", "TEXTURED");
    private readonly WorldVertex[] _corners = new WorldVertex[4 * MostQuads];
    private readonly Geometry _geometry = new(
        gl, [.. Enumerable.Range(0, 6 * MostQuads).Select(i => 4 * (i / 6) + QuadIndices[i % 6])], 3, 2, 4);

    private int _count;
    private uint _texture;

    /// <summary>Change it only between flushes.</summary>
    public Matrix4x4 ToClip { get; set; }

    /// <summary>Adds a corner; four make a quad.</summary>
    public void Add(uint texture, Vector3 position, Vector2 uv, Rgba color, bool isAdditive)
    {
        if (texture != _texture || _count == _corners.Length)
            Flush();

        _texture = texture;
        var alpha = Math.Clamp(color.A, 0, 1);
        _corners[_count++] = new WorldVertex(position, uv, (color * alpha).WithAlpha(isAdditive ? 0 : alpha));
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        var shader = _texture == NoTexture ? _plain : _textured;
        shader.Use();
        shader.Set("toClip", ToClip);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        _geometry.Fill<WorldVertex>(_corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _geometry.Draw(_count / 4 * 6);
        _count = 0;
    }
}

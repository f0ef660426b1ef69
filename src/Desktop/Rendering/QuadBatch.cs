using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>
/// Gathers flat quads, and draws together those that follow each other in plain colour, or with pictures from the
/// atlas, whichever of its pages they are on.
/// </summary>
internal sealed class QuadBatch(GL gl)
{
    /// <summary>The page of quads in plain colour.</summary>
    public const int NoTexture = -1;

    private const int MostQuads = 1024;
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram _plain = new(gl, "quad"), _textured = new(gl, "quad", "TEXTURED");
    private readonly QuadVertex[] _corners = new QuadVertex[4 * MostQuads];
    private readonly Geometry _geometry = new(
        gl, [.. Enumerable.Range(0, 6 * MostQuads).Select(i => 4 * (i / 6) + QuadIndices[i % 6])], 3, 3, 4);

    private int _count;
    private bool _isTextured;

    /// <summary>Change it only between flushes.</summary>
    public Matrix4x4 ToClip { get; set; }

    /// <summary>The atlas's texture, whose layers are its pages.</summary>
    public uint Pages { get; set; }

    /// <summary>Adds a corner; four make a quad.</summary>
    /// <param name="page">The atlas page of its picture, or <see cref="NoTexture"/>.</param>
    public void Add(int page, Vector3 position, Vector2 uv, Rgba color, bool isAdditive)
    {
        var isTextured = page != NoTexture;
        if (isTextured != _isTextured || _count == _corners.Length)
            Flush();

        _isTextured = isTextured;
        var alpha = Math.Clamp(color.A, 0, 1);
        _corners[_count++] = new QuadVertex(
            position, new Vector3(uv, page), (color * alpha).WithAlpha(isAdditive ? 0 : alpha));
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        var shader = _isTextured ? _textured : _plain;
        shader.Use();
        shader.Set("toClip", ToClip);
        gl.BindTexture(TextureTarget.Texture2DArray, _isTextured ? Pages : 0);
        _geometry.Fill<QuadVertex>(_corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _geometry.Draw(_count / 4 * 6);
        _count = 0;
    }

    /// <param name="Uv">The third coordinate is the page.</param>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct QuadVertex(Vector3 Position, Vector3 Uv, Rgba Color);
}

/*
 * Draws the wall behind the world as one grid that fills clip space. Draw finds the points of the
 * wall at the picture's centre, one unit across and one unit up, and hands the shader the centre
 * and the two steps from it, from which any other place follows by addition. The lights are chosen
 * by their distance from that same centre, and the theme's pattern picks the shader.
 */
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Draws the backdrop and the pools of light on it.</summary>
internal sealed class BackdropPainter(GL gl)
{
    private const int MostLights = 24, Columns = 15, Rows = 27;

    private readonly Geometry _grid = Geometry.Of(gl, Mesh.Grid(
        Columns, Rows, (x, y) => (new Vector3(2f * x / Columns - 1, 2f * y / Rows - 1, 0), Vector3.UnitZ)));

    /// <summary>
    /// Indexed by the enum's value, so the values of BackdropPattern must run from 0 without gaps.
    /// </summary>
    private readonly ShaderProgram[] _shaders = Array.ConvertAll(
        Enum.GetNames<BackdropPattern>(),
        pattern => new ShaderProgram(gl, "backdrop", pattern.ToUpperInvariant(), $"LIGHTS {MostLights}"));

    public void Draw(DrawList list, BackdropCommand backdrop, int pixelHeight)
    {
        var view = list.Viewpoint;
        var centre = OnWall(view, Vector2.Zero, backdrop.Z);
        var middle = new Vector3(centre.AsVector2() / centre.W, backdrop.Z);
        Span<Vector4> lights = stackalloc Vector4[2 * MostLights];
        var lightCount = NearestLights.Pack(list.Lights, middle, lights);

        var shader = _shaders[(int)backdrop.Theme.Pattern];
        shader.Use();
        shader.Set("centre", centre);
        shader.Set("across", OnWall(view, Vector2.UnitX, backdrop.Z) - centre);
        shader.Set("upward", OnWall(view, Vector2.UnitY, backdrop.Z) - centre);
        shader.Set("top", backdrop.Theme.Top.Vector);
        shader.Set("bottom", backdrop.Theme.Bottom.Vector);
        shader.Set("accent", backdrop.Theme.Accent.Vector);
        shader.Set("lights", lights);
        shader.Set("lightCount", lightCount);
        shader.Set("sharpness", new Vector4(pixelHeight * centre.W / (2 * view.HalfSize.Y)));
        _grid.Draw();
    }

    // Homogeneous, with w the reciprocal of the depth, because in that form it is linear across the picture.
    private static Vector4 OnWall(in Viewpoint view, Vector2 place, float wallZ)
    {
        const float Nearest = 0.1f;
        var origin = view.PointAt(place, 0);
        var ray = view.PointAt(place, 1) - origin;
        // Dividing the point by w gives origin + ray / w, which lies on the wall: with origin.Z
        // 10, wallZ 0 and ray.Z -2, w is 0.2 and Z is 10 - 2 / 0.2 = 0. Nearest keeps the divisor
        // above zero when the origin is on or behind the wall.
        var w = -ray.Z / Math.Max(origin.Z - wallZ, Nearest);
        var point = new Vector4(origin * w + ray, w);
        return view.IsOrthographic ? point / w : point;
    }
}

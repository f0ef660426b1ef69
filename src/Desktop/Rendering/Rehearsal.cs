namespace Torlinde.Desktop.Rendering;

/// <summary>
/// Small pictures that between them use every way of drawing the world. Drivers compile a shader when it is first
/// drawn with in a given state, which in software takes several frames' time: these get that over with, unseen.
/// </summary>
internal static class Rehearsal
{
    private const float Neon = 1000;

    public static Queue<DrawList> Pictures()
    {
        var quad = Meshes.Quad();
        var materials =
            from blend in new[] { Blend.Opaque, Blend.Translucent }
            from material in new Material[]
            {
                new() { Blend = blend },
                new() { Blend = blend, Emission = Rgba.White * Neon },
                new() { Blend = blend, Texture = SoftShapes.Band },
                new() { Blend = blend, Texture = SoftShapes.Band, Emission = Rgba.White * Neon },
            }
            select Picture(list => list.Meshes.Add(new MeshCommand(quad, material, Matrix4x4.Identity, 0)));
        var sprites = Enumerable.Range(-1, 2).Select(order => Picture(list =>
        {
            list.AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Rgba.White);
            list.EndRun(SoftShapes.Spark, isAdditive: false, order, Vector3.Zero);
        }));
        return new Queue<DrawList>(materials.Concat(sprites));
    }

    private static DrawList Picture(Action<DrawList> fill)
    {
        var list = new DrawList();
        list.LookFrom(new Viewpoint(Matrix4x4.Identity, Matrix4x4.CreateOrthographic(1, 1, -1, 1)));
        fill(list);
        return list;
    }
}

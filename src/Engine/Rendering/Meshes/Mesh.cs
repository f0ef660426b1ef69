namespace Torlinde.Engine.Rendering;

/// <summary>A corner of a mesh's triangles. Texture coordinates run from the picture's lower left.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv);

/// <summary>
/// Triangles that never change, anticlockwise seen from outside. Renderers cache by identity, so share each mesh.
/// Outlines are smoothed where the normals turn away from the eye, so round off every edge that shows.
/// </summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length == 0)
            return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Centre = (min + max) / 2;
        Size = max - min;
    }

    public MeshVertex[] Vertices { get; }

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; }

    /// <summary>The middle of the box that holds it.</summary>
    public Vector3 Centre { get; }

    /// <summary>The size of the box that holds it.</summary>
    public Vector3 Size { get; }

    /// <summary>One mesh of several, which is cheaper to draw than they are.</summary>
    public static Mesh Combine(params IEnumerable<Mesh> parts)
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        foreach (var part in parts)
        {
            indices.AddRange(part.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(part.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A sheet of <paramref name="columns"/> by <paramref name="rows"/> cells; it faces whoever sees
    /// the columns run to the right and the rows upwards.</summary>
    public static Mesh Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        var vertices = new MeshVertex[(columns + 1) * (rows + 1)];
        var indices = new List<int>(6 * columns * rows);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = corner(column, row);
                var here = row * (columns + 1) + column;
                var above = here + columns + 1;
                vertices[here] = new(position, normal, new Vector2((float)column / columns, (float)row / rows));
                if (row < rows && column < columns)
                    indices.AddRange([here, here + 1, above + 1, here, above + 1, above]);
            }
        }

        return new Mesh(vertices, [.. indices]);
    }

    /// <summary>A copy on which a texture repeats so many times from bottom to top.</summary>
    public Mesh Tiled(float times) =>
        new(Array.ConvertAll(Vertices, vertex => vertex with { Uv = vertex.Uv * new Vector2(1, times) }), Indices);

    /// <summary>A copy that is moved, turned or scaled (but not mirrored).</summary>
    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return new Mesh(
            Array.ConvertAll(Vertices, vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }),
            Indices);
    }
}

/*
 * Keeps a vertex array with its vertex and index buffers, for a fixed mesh or for a batch that
 * changes. The constructor sends the indices and describes a vertex, but the vertices come only
 * with Fill, which must precede the first Draw and may be called again with others. Of does both
 * steps for a mesh.
 */
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Vertices and the triangles between them, held by the driver.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;
    private readonly int _indexCount;

    /// <param name="attributes">The number of floats in each attribute of a vertex.</param>
    public Geometry(GL gl, ReadOnlySpan<int> indices, params int[] attributes)
    {
        (_gl, _indexCount) = (gl, indices.Length);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it has to be bound first; Draw then binds
        // nothing else.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // Attributes lie packed in the order given: 3, 3 and 2 floats make a stride of 32 bytes,
        // with offsets 0, 12 and 24.
        var (stride, offset) = ((uint)(attributes.Sum() * sizeof(float)), 0);
        for (var i = 0u; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    public static Geometry Of(GL gl, Mesh mesh)
    {
        // These counts must match the order and size of MeshVertex's fields.
        var geometry = new Geometry(gl, mesh.Indices, 3, 3, 2);
        geometry.Fill<MeshVertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        return geometry;
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw() => Draw(_indexCount);

    /// <summary>
    /// Counts indices, not vertices: one quad takes 6.
    /// </summary>
    public void Draw(int indexCount)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}

/*
 * Paints a DrawList in layers: the backdrop, sprite runs of negative order, meshes, runs of order
 * 0, then runs of positive order. Depth testing is switched on just for the meshes and the order-0
 * runs, so the sequence of state changes in Draw matters as much as the sequence of drawing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Draws what the camera sees, from back to front, into the bound target.</summary>
internal sealed class WorldPainter(GL gl, QuadBatch batch, Atlas atlas)
{
    private readonly BackdropPainter _backdrop = new(gl);
    private readonly MeshPainter _meshes = new(gl);

    /// <param name="spriteScale">The pixels that one canvas unit takes.</param>
    public void Draw(DrawList list, int pixelHeight, float spriteScale)
    {
        gl.Disable(EnableCap.Blend);
        // The mask also governs glClear, and the previous Draw left it off.
        gl.DepthMask(true);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (list.Backdrop is null ? ClearBufferMask.ColorBufferBit : 0));
        if (list.Backdrop is { } backdrop)
            _backdrop.Draw(list, backdrop, pixelHeight);

        gl.BlendPremultiplied();
        batch.ToClip = list.Viewpoint.ToClip;
        DrawRuns(list, side: -1, spriteScale);
        gl.Enable(EnableCap.DepthTest);
        _meshes.Draw(list);
        // Order-0 sprites are tested against the meshes' depth but write none, so among themselves
        // the list's order decides.
        gl.DepthMask(false);
        DrawRuns(list, side: 0, spriteScale);
        gl.Disable(EnableCap.DepthTest);
        DrawRuns(list, side: 1, spriteScale);
        gl.Disable(EnableCap.Blend);
    }

    public void ForgetGeometry() => _meshes.ForgetGeometry();

    private void DrawRuns(DrawList list, int side, float spriteScale)
    {
        foreach (var run in list.Runs)
        {
            // Orders -3 and -1 both belong to side -1 and keep the list's order; nothing here
            // sorts them.
            if (Math.Sign(run.Order) != side)
                continue;

            var slot = atlas.Find(run.Sprite, spriteScale);
            foreach (ref readonly var corner in CollectionsMarshal.AsSpan(list.Corners).Slice(run.First, run.Count))
                batch.Add(slot.Page, corner.Position, slot.Uv.At(corner.Uv), corner.Color, run.IsAdditive);
        }

        // Whatever is still batched must be drawn before Draw changes the depth state.
        batch.Flush();
    }
}

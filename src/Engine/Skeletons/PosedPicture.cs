namespace Torlinde.Engine.Skeletons;

/// <summary>A slot's picture as it now stands in its skeleton's space.</summary>
public readonly record struct PosedPicture(Attachment Picture, Matrix3x2 Placement, Rgba Color, bool IsAdditive)
{
    /// <param name="place">Where it is sorted, which is the same for all pictures of a skeleton.</param>
    internal void Draw(DrawList list, in Matrix4x4 skeletonToWorld, int order, Vector3 place)
    {
        var toWorld = new Matrix4x4(Placement) * skeletonToWorld;
        var half = Picture.Area.Size / 2;
        list.AddQuad(Vector3.Transform(new Vector3(Picture.Area.Centre, 0), toWorld),
            toWorld.X.AsVector3() * half.X, toWorld.Y.AsVector3() * half.Y, Color);
        list.EndRun(Picture.Sprite, IsAdditive, order, place);
    }
}

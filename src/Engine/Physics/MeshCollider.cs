/*
 * Answers each query by rebuilding the mesh's triangles in world space, so the shape follows its
 * object without a cache to refresh. Both queries walk the index list three at a time and keep the
 * nearest result. Without a mesh, nothing is touched or hit.
 */
namespace Torlinde.Engine.Physics;

/// <summary>The surface of a mesh, solid from both sides. Every triangle is tested, so keep the mesh small.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        // Infinitely far away, so the first real point replaces it, and with no mesh no sphere
        // comes near.
        var closest = new Vector3(float.PositiveInfinity);
        for (var i = 0; Mesh is not null && i < Mesh.Indices.Length; i += 3)
            closest = Triangle.Nearer(point, closest, TriangleAt(Mesh, i).ClosestPoint(point));
        return closest;
    }

    internal override float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        float? nearest = null;
        for (var i = 0; Mesh is not null && i < Mesh.Indices.Length; i += 3)
        {
            // Comparing with null is false, so the negation lets the first hit in.
            if (TriangleAt(Mesh, i).DistanceAlong(origin, direction) is { } distance && !(nearest <= distance))
                nearest = distance;
        }

        return nearest;
    }

    private Triangle TriangleAt(Mesh mesh, int first)
    {
        Vector3 Corner(int offset) => Object.PointToWorld(mesh.Vertices[mesh.Indices[first + offset]].Position);
        return new Triangle(Corner(0), Corner(1), Corner(2));
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        private Vector3 Normal => Vector3.Cross(B - A, C - A);

        public static Vector3 Nearer(Vector3 point, Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(point, other) < Vector3.DistanceSquared(point, one) ? other : one;

        public Vector3 ClosestPoint(Vector3 point)
        {
            // Drops the point onto the triangle's plane. A triangle without area yields NaN here,
            // which fails Holds, so its edges decide.
            var foot = point - Normal * (Vector3.Dot(point - A, Normal) / Normal.LengthSquared());
            return Holds(foot)
                ? foot
                : Nearer(point, OnEdge(A, B, point), Nearer(point, OnEdge(B, C, point), OnEdge(C, A, point)));
        }

        public float? DistanceAlong(Vector3 origin, Vector3 direction)
        {
            // The signs of both dot products flip together with the winding, so either side can be
            // hit.
            var distance = Vector3.Dot(A - origin, Normal) / Vector3.Dot(direction, Normal);
            return distance >= 0 && Holds(origin + direction * distance) ? distance : null;
        }

        /// <summary>
        /// The clamp keeps the result between the ends; equal ends return early to avoid dividing
        /// zero by zero.
        /// </summary>
        private static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) => from == to
            ? from
            : Vector3.Lerp(
                from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1));

        private bool Holds(Vector3 point) => IsLeftOf(A, B, point) && IsLeftOf(B, C, point) && IsLeftOf(C, A, point);

        /// <summary>
        /// Measured against the triangle's own normal, so either winding works; points on an edge
        /// count as inside.
        /// </summary>
        private bool IsLeftOf(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= 0;
    }
}

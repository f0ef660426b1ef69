namespace Torlinde.Engine.Rendering;

/// <summary>Shows a mesh in a material; without either, nothing.</summary>
public sealed class MeshView : WorldView
{
    private Material? _copy;

    public Mesh? Mesh { get; set; }

    /// <summary>The material shown, which other views may share: change it through <see cref="OwnMaterial"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// The material shown, made this view's own copy first, so that a change to it shows nowhere else.
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            _copy ??= new Material();
            return Material = Material is null || Material == _copy ? _copy : _copy.Become(Material);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null || Material is null)
            return;

        var toWorld = Object.ToWorld;
        var centre = Vector3.Transform(Mesh.Centre, toWorld);
        if (list.Viewpoint.Sees(centre, Mesh.Size.Length() / 2 * Stretch(toWorld)))
            list.Meshes.Add(new MeshCommand(Mesh, Material, toWorld, list.Viewpoint.DepthOf(centre)));
    }
}

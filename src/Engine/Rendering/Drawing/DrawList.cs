namespace Torlinde.Engine.Rendering;

/// <summary>One frame's picture as plain commands, for a renderer to draw or a test to read. It is reused.</summary>
public sealed class DrawList
{
    private int _cornersInRuns;

    /// <summary>False when no camera is enabled: then there is only the background and the interface.</summary>
    public bool HasWorld { get; private set; }

    public Viewpoint Viewpoint { get; private set; }

    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>
    /// The share of the area's width and height at which the world is drawn; the interface is always sharp.
    /// </summary>
    public float RenderScale { get; set; } = 1;

    public BackdropCommand? Backdrop { get; set; }

    public List<LightCommand> Lights { get; } = new(32);

    public List<MeshCommand> Meshes { get; } = new(128);

    public List<QuadRun> Runs { get; } = new(128);

    public List<WorldVertex> Corners { get; } = new(4096);

    /// <summary>The canvases that belong to the camera's picture, and so to a recording of it.</summary>
    public List<UiQuad> Interface { get; } = [];

    /// <summary>The canvases drawn above that, which are never recorded.</summary>
    public List<UiQuad> Overlay { get; } = [];

    /// <summary>Only a recording needs the world and <see cref="Interface"/>: the player can't see them.</summary>
    public bool OverlayHidesPicture { get; set; }

    public void Clear()
    {
        OverlayHidesPicture = false;
        (HasWorld, Backdrop, Background, _cornersInRuns) = (false, null, Rgba.Black, 0);
        Lights.Clear();
        Meshes.Clear();
        Runs.Clear();
        Corners.Clear();
        Interface.Clear();
        Overlay.Clear();
    }

    public void LookFrom(in Viewpoint viewpoint) => (HasWorld, Viewpoint) = (true, viewpoint);

    /// <summary>Adds a light whose strength is its colour's alpha, if it reaches into the picture.</summary>
    public void AddLight(Vector3 position, Rgba color, float range)
    {
        if (range > 0 && Viewpoint.Sees(position, range))
            Lights.Add(new LightCommand(position, color.Vector.AsVector3() * color.A, range));
    }

    /// <summary>Adds the quad that reaches from its centre by two half sides.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Rgba color)
    {
        Corners.Add(new WorldVertex(centre - right - up, Vector2.Zero, color));
        Corners.Add(new WorldVertex(centre + right - up, Vector2.UnitX, color));
        Corners.Add(new WorldVertex(centre + right + up, Vector2.One, color));
        Corners.Add(new WorldVertex(centre - right + up, Vector2.UnitY, color));
    }

    /// <summary>Makes a run of the corners added since the last one, sorted as if they lay at one place.</summary>
    public void EndRun(Sprite sprite, bool isAdditive, int order, Vector3 place)
    {
        var count = Corners.Count - _cornersInRuns;
        if (count > 0)
            Runs.Add(new QuadRun(sprite, isAdditive, order, Viewpoint.DepthOf(place), _cornersInRuns, count));
        _cornersInRuns = Corners.Count;
    }

    /// <summary>Puts the world's commands into the order in which they are drawn.</summary>
    public void Sort()
    {
        Meshes.Sort();
        Runs.Sort();
    }
}

namespace Torlinde.Engine.Rendering;

/// <summary>
/// The step that turns the running game into a <see cref="DrawList"/>. It changes nothing in the game.
/// </summary>
public static class Composer
{
    public static void Compose(DrawList list)
    {
        list.Clear();
        list.RenderScale = Display.RenderScale;
        if (Camera.Shown is { } camera)
            ComposeWorld(list, camera);
        Canvas.DrawAll(list);
    }

    private static void ComposeWorld(DrawList list, Camera camera)
    {
        list.LookFrom(camera.Viewpoint);
        list.Background = camera.Background;
        var views = ActiveSet<WorldView>.Members;
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i].Object.Layer == camera.Sees)
                views[i].Draw(list);
        }

        list.Sort();
    }
}

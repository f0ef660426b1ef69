/*
 * Turns a finished layout and a style into one scene tree with a LevelController at its root.
 * Build makes the steps and tubes, hangs them beside the fixed parts, then hands the controller
 * references to what it made. The caller must put the win group into the scene itself, as
 * HomeLevel does.
 */
namespace Torlinde.Content.Levels;

/// <summary>
/// What every level has, a song's or the home screen's: wall, steps, tubes, ball, path and music source.
/// </summary>
internal static class LevelFrame
{
    /// <param name="win">The group that holds the finish trigger.</param>
    public static LevelController Build(string name, Layout layout, LevelStyle style, SceneObject win)
    {
        var steps = layout.Steps.Select((place, i) => StepModel.Build(place, style.Rings.Contains(i)));
        // OfType drops the hops without a ride, so a tube's index is not its hop's. The list is
        // built at once because it is used twice; a lazy query would make a second set of tubes
        // for the controller.
        List<LineController> tubes =
            [.. layout.Hops.Select(hop => hop.Ride).OfType<Ride>().Select(ride => TubeModel.Build(ride.Course))];
        // Holding must come before With, since its arguments fill the out variables that the
        // controller's initializer reads.
        return new SceneObject(name)
            .Holding(
                Wall.Build(style.Backdrop),
                new SceneObject("Steps").Holding(steps).As(out var stair),
                new SceneObject("Tubes").Holding(tubes),
                new SceneObject("Path").With(new LineView { Points = layout.BakePath(), Enabled = false })
                    .As(out var path),
                BallModel.Build(out var ballModel, out var comet).As(out var ball),
                FlareModel.Build(),
                new SceneObject("Music").With(new AudioSource()).As(out var music),
                new SceneObject("Questions").As(out var questions),
                new SceneObject("Work light").With(new PointLight()).As(out var workLight))
            .With(new LevelController
            {
                listTimeStep = [.. layout.Beats],
                parentBac = stair,
                line = path,
                ball = ball.Object,
                rgb = ball,
                meshBall = ballModel,
                _trail = comet.Object,
                audioSource = music,
                customLevel = style.Rings.Length > 0,
                isLight = !style.IsCalm,
                lightMap = workLight.Object,
                triggerWin = win,
                parentTriggerQuestion = questions,
                listLineController = tubes,
            });
    }
}

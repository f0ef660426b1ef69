namespace Torlinde.Engine.Hosting;

/// <summary>
/// One run of a game. Its host feeds it input and time, from one thread, and draws when it likes; a process holds one
/// run at a time.
/// </summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>A longer stretch of time is caught up in frames of at most this.</summary>
    public const double LongestFrame = 1.0 / 40;

    private IDisposable? _minimised;
    private int _activationsSeen;
    private bool _isClosed;

    /// <param name="mixer">Where the run's sound goes, on the same timeline as <paramref name="hostTime"/>.</param>
    public GameLoop(GameDefinition game, Ports ports, Mixer mixer, Vector2 displaySize, double hostTime = 0)
    {
        Machine.Connect(ports, game.Version);
        Display.Reset(displaySize);
        Clock.Reset(hostTime);
        Sound.Mixer = mixer;
        Resources.Catalog = game.Resources;
        RunStatics.Reset();
        Stage.Open(game.Scenes, game.FirstScene);
        RunFrame(hostTime, gameRuns: false);
    }

    private bool HasNewScene => _activationsSeen != Stage.Activations;

    /// <summary>
    /// Hands over what the player did. The game is first advanced to the moment of a press, so that the press meets the
    /// game as it was then, whatever the frame rate.
    /// </summary>
    public void Deliver(in InputEvent input)
    {
        if (input.Kind is InputKind.PointerMove or InputKind.Wheel)
        {
            Controls.Apply(input);
            return;
        }

        AdvanceTo(input.Time);
        Controls.Apply(input);
        ApplyToWindow(input);
        RunFrame(Clock.HostTime, gameRuns: false);
    }

    public void AdvanceTo(double hostTime)
    {
        // The time it took to build and first draw a scene is left out, like the time the window was away.
        if (Display.IsMinimised || HasNewScene)
        {
            _activationsSeen = Stage.Activations;
            Clock.BeginFrame(Math.Max(hostTime, Clock.HostTime), gameRuns: false);
        }

        while (Clock.HostTime < hostTime && !HasNewScene)
            RunFrame(Math.Min(hostTime, Clock.HostTime + LongestFrame), gameRuns: !Suspension.IsSuspended);
    }

    /// <summary>Tells the components that the game is quitting, then destroys everything.</summary>
    public void Dispose()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Lifecycle.Run(Steps.AppQuit);
        Stage.Close();
    }

    private static void RunFrame(double hostTime, bool gameRuns)
    {
        // Settled now, so that input meant for what suspended the game doesn't reach the game it resumes.
        var wasSuspended = Suspension.IsSuspended;
        void Run(Steps step) => Lifecycle.Run(step, wasSuspended || Suspension.IsSuspended);
        void RunFirstFrames() => Lifecycle.RunFirstFrames(Suspension.IsSuspended);

        if (!wasSuspended)
            MainThread.Current.RunPosted();
        RunFirstFrames();
        Clock.BeginFrame(hostTime, gameRuns);
        while (!Suspension.IsSuspended && Clock.MoveToNextFixedStep())
        {
            Routines.ResumeTimed();
            Run(Steps.FixedStep);
        }

        Clock.Earliness = 0;
        Routines.ResumeTimed();
        Routines.ResumeForFrame();
        Tweens.Advance();
        Run(Steps.Animate);
        PointerRouter.Route();
        RunFirstFrames();
        Run(Steps.Frame);
        Run(Steps.LateFrame);
        Routines.EndFrame();
        Controls.EndFrame();
        Lifecycle.DestroyDoomed();
        if (!Suspension.IsSuspended)
            Stage.AdvanceOperations();
        RunFirstFrames();
        Lifecycle.Run(Steps.Layout);
    }

    private void ApplyToWindow(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Resized:
                Display.Size = Vector2.Max(input.Position, Vector2.One);
                break;
            case InputKind.Minimised:
                Controls.Cancel();
                Display.IsMinimised = true;
                _minimised ??= Suspension.Begin();
                break;
            case InputKind.Restored:
                Display.IsMinimised = false;
                _minimised?.Dispose();
                _minimised = null;
                break;
            case InputKind.FocusLost or InputKind.FocusGained:
                Display.HasFocus = input.Kind == InputKind.FocusGained;
                Lifecycle.Run(Steps.AppFocus);
                break;
        }
    }
}

namespace Torlinde.Gameplay;

// The level clock, and what it moves: the lighting of the steps and the ball on its path.
public sealed partial class LevelController
{
    private const float NormalSpeedTolerance = 0.01f;

    public bool isRunTimeOnSet;

    /// <summary>The ball has started and has not been stopped.</summary>
    public bool startGame;

    /// <summary>The next step to light.</summary>
    public int indexStep;

    /// <summary>The point of the path that the last fixed step used.</summary>
    public int index;

    private float timeOnSet;

    /// <summary>The level clock in seconds: the song's time base.</summary>
    public float TimeOnSet => timeOnSet;

    private bool IsEveryStepLit => indexStep >= listTimeStep.Count;

    public static bool IsNormalSpeed(float timeScale) => Math.Abs(timeScale - 1) < NormalSpeedTolerance;

    /// <summary>Plays the music from the clock's time, which takes out any drift between the two.</summary>
    public void SetTimeAudio()
    {
        // Before the clock starts the music has to wait for it, and after the last beat it rings out on its own.
        if (!isRunTimeOnSet)
            return;

        if (IsEveryStepLit)
        {
            audioSource.Resume();
            return;
        }

        audioSource.Position = timeOnSet;
        audioSource.Play();
    }

    protected override void OnFixedStep()
    {
        if (!startGame)
            return;

        rgb.UsesGravity = true;
        if (IsEveryStepLit)
            return;

        // Fixed steps come in scaled time, so a slow-down counts twice: that stops the tutorial before its beat.
        if (isRunTimeOnSet)
            timeOnSet += Clock.FixedStep * Clock.Scale;

        if (timeOnSet >= listTimeStep[indexStep])
        {
            LightOn(StepAt(indexStep), RandomColor(warm: int.IsOddInteger(indexStep)));
            indexStep++;
        }

        if (!PlaceBall() || IsRecorded)
            return;

        CheckTutotialFirstClick();
        AdvanceRings();
    }

    /// <summary>Puts the ball on its path, unless that has run out.</summary>
    private bool PlaceBall()
    {
        index = (int)(timeOnSet / Clock.FixedStep);
        if (index + 1 >= line.Points.Count)
            return false;

        var between = IsNormalSpeed(Clock.Scale) ? 0 : Math.Clamp(timeOnSet / Clock.FixedStep - index, 0, 1);
        ball.LocalPosition = Vector3.Lerp(line.Points[index], line.Points[index + 1], between);
        return true;
    }

    private void RestartPreview()
    {
        (indexStep, timeOnSet) = (0, 0);
        (ball.Position, rgb.Velocity, rgb.AngularVelocity) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
    }

    private StepController StepAt(int step) => parentBac.Children[step].Get<StepController>();
}

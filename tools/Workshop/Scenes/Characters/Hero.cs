/*
 * Adds the rules of the small platform game to CharacterBase. The state overrides choose an
 * animation through Show or finish a round through End, while OnFrame sets the blinking and the
 * ghosts and looks for things in reach. Both endings book StartOver, which brings back the hero
 * and the stars for another round. SetupStart has to come before that, since it stores the place
 * to return to.
 */
namespace Torlinde.Workshop.Scenes;

/// <summary>
/// The character template filled in: Pip gathers stars, is hurt by crystals, and starts over at either end.
/// </summary>
internal sealed class Hero : CharacterBase
{
    private const float Weight = 3, Reach = 0.95f, RestartSeconds = 2, BlinksPerSecond = 8;

    public required IReadOnlyList<IScenePart> Stars, Crystals;
    public required IReadOnlyList<Picture> Hearts;
    public required Particles Sparks;

    private Vector3 _start;

    /// <summary>Controls that steer up and down need a character that doesn't fall.</summary>
    public bool Flies
    {
        get;
        set
        {
            // Each assignment stops the hero, even one that repeats the value, so no speed is
            // carried from one way of steering into the next.
            field = value;
            SetGravityScale(value ? 0 : Weight);
            SetVelocity(Vector2.Zero);
        }
    }

    public override void SetupStart()
    {
        base.SetupStart();
        SetConstraints();
        _start = Object.Position;
    }

    public override void Jump()
    {
        // Refused in the air, so a second jump has to wait for the ground.
        if (myBody.IsGrounded && isCanCheckCharacter)
            base.Jump();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A blink takes 1/8 s, and its first half is faint: at 1.03 s, 8.24 % 1 is 0.24, which is
        // below 0.5.
        var isBlinkedOut = isInviolable && Clock.Time * BlinksPerSecond % 1 < 0.5;
        skeletalAnimController?.Opacity = isBlinkedOut ? 0.3f : 1;
        skeletalAnimController?.GhostEnable = !myBody.IsGrounded && CurrentVelocity != Vector2.Zero;
        if (isCanCheckCharacter)
            MeetThings();
    }

    protected override void IdleStateUpdate() => Show("idle");

    protected override void MoveStateUpdate() => Show("run");

    protected override void JumpStateUpdate() => Show(CurrentVelocity.X == 0 ? "idle" : "run");

    protected override void DeadState() => End("faint", loop: false);

    protected override void VictoryState() => End("dance", loop: true);

    protected override void UpdateHealthUI()
    {
        foreach (var (index, heart) in Hearts.Index())
            heart.Color = index < currentHealth ? Palette.Pink : Palette.Line;
    }

    private void Show(string onFoot)
    {
        var isLeaping = !Flies && !myBody.IsGrounded;
        skeletalAnimController?.SetAnimation(Flies ? "fly" : isLeaping ? "jump" : onFoot, loop: !isLeaping);
    }

    private void MeetThings()
    {
        // Crystals go before stars, so a frame brings a hit or a star but not both. While canHit
        // is false, stars can still be gathered.
        if (canHit && Touched(Crystals) is not null)
        {
            Sparkle(Palette.Red);
            Hit(1);
        }
        else if (Touched(Stars) is { } star)
        {
            Sparkle(Palette.Gold);
            // Hidden before the test below, or the last star would count itself as left.
            star.Active = false;
            if (!Stars.Any(other => other.Object.Active))
                ChangeState(CharacterState.Victory);
        }
    }

    private SceneObject? Touched(IReadOnlyList<IScenePart> things)
    {
        // Gives the first active thing in the list's order, not the nearest, and null when none is
        // in reach.
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i].Object is { Active: true } thing && Vector3.Distance(thing.Position, Object.Position) < Reach)
                return thing;
        }

        return null;
    }

    private void Sparkle(Rgba color)
    {
        Sparks.StartColor = color;
        Sparks.Play();
    }

    private void End(string animation, bool loop)
    {
        SetCheckMove(false);
        SetVelocity(Vector2.Zero);
        skeletalAnimController?.SetAnimation(animation, loop);
        CallAfter(RestartSeconds, StartOver);
    }

    private void StartOver()
    {
        // Revive goes first, so that the flags set next have the last word.
        Revive();
        (Object.Position, isInviolable, isJumping, canCheckMove) = (_start, false, false, true);
        ChangeState(CharacterState.Idle);
        foreach (var star in Stars)
            star.SetActive(true);
    }
}

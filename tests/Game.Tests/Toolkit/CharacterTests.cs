/*
 * Checks a character's health and states on a bare stage, and its running, jumping and joysticks
 * in the character sample scene. Health tests call the character directly, while the movement
 * tests go through keys and touches so that the controls are covered as well. Simulated time
 * decides when hits count again and when a jump lands.
 */
using Torlinde.Game.Tests.Workshop;
using Torlinde.Toolkit;

namespace Torlinde.Game.Tests.Toolkit;

public sealed class CharacterTests
{
    [Fact]
    public void A_hit_is_followed_by_a_time_without_hits_and_the_last_one_kills()
    {
        using var scene = Bare(out var character);
        character.Hit(1);
        scene.Wait(0.45);
        character.Hit(1);
        // The second hit came 0.45 s after the first and was ignored: 3 - 1 = 2. After another 0.1
        // s hits count again, and one of 5 stops at 0.
        Assert.Equal(2, character.currentHealth);

        scene.Wait(0.1);
        character.Hit(5);
        character.MoveHorizontal(1);
        character.Jump();
        Assert.Equal((0, CharacterState.Dead), (character.currentHealth, character.currentState));

        character.Revive();
        // Reviving restores the full health but leaves the state as Dead.
        Assert.Equal((3, CharacterState.Dead), (character.currentHealth, character.currentState));
    }

    [Fact]
    public void Negative_damage_heals_up_to_the_limit_and_dying_meanwhile_leaves_the_character_invulnerable()
    {
        using var scene = Bare(out var character);
        character.SetCurrentHealth(1);
        // Healing from 1 by 9 stops at the maximum of 3. It also begins a spell without hits, and
        // dying within that spell means it is not ended, even two seconds later.
        character.Hit(-9);
        Assert.Equal(3, character.currentHealth);

        character.Dead();
        scene.Wait(2);
        Assert.True(character.isInviolable);
    }

    [Fact]
    public void The_character_runs_to_the_wall_facing_its_way_and_jumps_back_down_to_the_floor()
    {
        using var scene = SampleSceneTests.Open("character");
        var hero = scene.The<CharacterBase>();
        var left = Stage.FindAll<ArrowButton>().Single(arrow => arrow.Value < 0).Box.PixelBounds.Centre;
        var floor = hero.Object.Position.Y;

        scene.Hold(Key.Space);
        scene.Wait(0.4);
        Assert.InRange(hero.Object.Position.Y - floor, 2.8f, 3.2f);
        scene.Wait(0.6);
        Assert.Equal(floor, hero.Object.Position.Y, 0.001f);

        scene.Touch(InputKind.PointerDown, left);
        scene.Wait(1.5);
        // Hold sends only a key-down, so Space has been held since the jump. The state is still
        // Jump at the wall and becomes Move only after the press below.
        Assert.Equal(CharacterState.Jump, hero.currentState);
        Assert.Equal(-4.4f, hero.Object.Position.X, 0.001f);
        Assert.Equal(-1, hero.skeletalAnimController!.ScaleSkeletonX);

        scene.Press(Key.Space);
        Assert.Equal(CharacterState.Move, hero.currentState);
        scene.Touch(InputKind.PointerUp, left);
        Assert.Equal(CharacterState.Idle, hero.currentState);
    }

    // Pressed 70 above the stick's home, pulled 400 to the right and brought half way back. Its reach is 140.
    [Theory]
    [InlineData(JoystickType.Fixed, 0.944f, 0.330f)]
    [InlineData(JoystickType.Floating, 1, 0)]
    [InlineData(JoystickType.Dynamic, -0.429f, 0)]
    [InlineData(JoystickType.Variable, 0.944f, 0.330f)]
    [InlineData(JoystickType.None, 0, 0)]
    public void Each_joystick_steers_in_its_own_way_until_a_key_overrules_it(JoystickType type, float x, float y)
    {
        using var scene = SampleSceneTests.Open("character");
        var (control, body) = (scene.The<ControlCharacter>(), scene.The<Body2D>());
        (control.controlType, control.joystickType) = (ControlType.Joystick, type);
        control.ShowControls();

        scene.Touch(InputKind.PointerDown, new(540, 305));
        scene.Touch(InputKind.PointerMove, new(940, 305));
        scene.Touch(InputKind.PointerMove, new(740, 305));
        // A fixed stick measures from its home: (200, 70) has length 212, which gives (0.944,
        // 0.330). A floating one measures from the press, and 200 exceeds the reach of 140, so it
        // gives 1. A dynamic one is drawn along to 940 - 140 = 800, so 740 gives -60 / 140 =
        // -0.429. Dividing by the running speed of 5 leaves the direction.
        Assert.InRange(Vector2.Distance(new Vector2(x, y), body.Velocity / 5), 0, 0.002f);

        scene.Hold(Key.W);
        // The finger is still down here, so the key has to win over the stick.
        Assert.Equal(new Vector2(0, 5), body.Velocity);
        scene.Press(Key.W);
        scene.Touch(InputKind.PointerUp, new(740, 305));
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    /// <summary>
    /// The body is created first because the character needs a reference to it as well as a place
    /// on the same object.
    /// </summary>
    private static TestScene Bare(out CharacterBase character)
    {
        var body = new SceneObject("Character").With(new Body2D());
        character = body.With(new CharacterBase { myBody = body, characterStats = new CharacterStats(maxHealth: 3) });
        return TestScene.Of(character);
    }
}

/*
 * Reads the player's input each frame and passes it to characterControl as moves and jumps. The
 * first frame shows the controls of the chosen types and ties the on-screen jump button to
 * JumpPress and JumpRelease, which the jump key reaches too. From then on controlType decides
 * whether the arrow buttons, or a joystick with the keyboard, give the direction. With no
 * character set, the input is still read but moves nothing.
 */
namespace Torlinde.Toolkit;

public enum ControlType
{
    None,
    Joystick,
    ArrowButton,
}

public enum ButtonControlType
{
    None,
    TwoWaysHorizontal,
    TwoWaysVertical,
    FourWays,
}

public enum JoystickType
{
    None,
    Fixed,
    Dynamic,
    Floating,
    Variable,
}

/// <summary>Steers a character by a joystick and the keyboard or by arrow buttons, and lets it jump.</summary>
public class ControlCharacter : Component
{
    public bool canControl = true;
    public CharacterBase? characterControl;
    public ControlType controlType;

    /// <summary>The keyboard overruled the joystick in the last frame.</summary>
    public bool keyboardAxisPress;

    public ButtonControlType buttonControlType;
    public required IScenePart buttonControlObject;
    public required IScenePart twoWaysHorizontal, twoWaysVertical, fourWays;

    public JoystickType joystickType;
    public required IScenePart joystickControlObject;

    /// <summary>The one in use. While none has been chosen, it counts as centred.</summary>
    public Joystick? joystick;

    public required Joystick fixedStick, dynamicStick, floatingStick, variableStick;

    public bool useJump = true;
    public required IScenePart jumpControlObject;
    public Key jumpKeyCode = Key.Space;
    public required PressTrigger jumpEventTrigger;

    public void SetCanControl(bool canControl) => this.canControl = canControl;

    public void SetCharacterControl(CharacterBase? characterControl) => this.characterControl = characterControl;

    public void ActiveButtonControlType()
    {
        twoWaysHorizontal.SetActive(buttonControlType == ButtonControlType.TwoWaysHorizontal);
        twoWaysVertical.SetActive(buttonControlType == ButtonControlType.TwoWaysVertical);
        fourWays.SetActive(buttonControlType == ButtonControlType.FourWays);
    }

    public void ActiveJoystickType()
    {
        void Offer(Joystick stick, JoystickType type)
        {
            stick.SetActive(type == joystickType);
            // With None nothing matches: all four sticks are hidden, and joystick keeps the last
            // one chosen, if any.
            if (type == joystickType)
                joystick = stick;
        }

        Offer(fixedStick, JoystickType.Fixed);
        Offer(dynamicStick, JoystickType.Dynamic);
        Offer(floatingStick, JoystickType.Floating);
        Offer(variableStick, JoystickType.Variable);
    }

    /// <summary>Shows the controls of the chosen types and hides the others.</summary>
    public void ShowControls()
    {
        // The per-frame code reads controlType and buttonControlType directly, but what is shown
        // and which joystick is in use wait for this call, so repeat it after changing a type.
        buttonControlObject.SetActive(controlType == ControlType.ArrowButton);
        joystickControlObject.SetActive(controlType == ControlType.Joystick);
        if (controlType == ControlType.ArrowButton)
            ActiveButtonControlType();
        else if (controlType == ControlType.Joystick)
            ActiveJoystickType();
        jumpControlObject.SetActive(useJump);
    }

    public virtual void JumpPress() => characterControl?.Jump();

    public virtual void JumpRelease() => characterControl?.JumpRelease();

    protected override void OnFirstFrame() => SetupStart();

    protected override void OnFrame() => ControlCharacterUpdate();

    protected virtual void ControlCharacterUpdate()
    {
        if (!canControl)
            return;

        if (controlType == ControlType.ArrowButton)
            ArrowButtonControl();
        else if (controlType == ControlType.Joystick)
            JoystickControl();

        if (useJump && Controls.WasPressed(jumpKeyCode))
            JumpPress();
        // Comes after the move, so in the frame of the key's release that move still finds
        // isJumping true and keeps the jump state; the next frame's move leaves it.
        if (useJump && Controls.WasReleased(jumpKeyCode))
            JumpRelease();
    }

    /// <summary>Sets the whole velocity every frame, so it suits a character that flies.</summary>
    protected virtual void JoystickControl()
    {
        var keys = new Vector2(InputAxes.Keyboard(InputAxes.Horizontal), InputAxes.Keyboard(InputAxes.Vertical));
        keyboardAxisPress = keys != Vector2.Zero;
        // A key direction replaces the stick's instead of adding to it. A and D together give 0,
        // so with no vertical key the stick counts again. With nothing held a zero move is still
        // sent, which stops the character and, outside a jump, makes it idle.
        characterControl?.Move(keyboardAxisPress ? keys : joystick?.Direction ?? Vector2.Zero);
    }

    protected virtual void ArrowButtonControl()
    {
        var arrows = new Vector2(InputAxes.Virtual(InputAxes.Horizontal), InputAxes.Virtual(InputAxes.Vertical));
        switch (buttonControlType)
        {
            // The two-way moves set one part of the velocity and leave the other, so a horizontal
            // walker can still fall and jump, while Move sets both.
            case ButtonControlType.TwoWaysHorizontal: characterControl?.MoveHorizontal(arrows.X); break;
            case ButtonControlType.TwoWaysVertical: characterControl?.MoveVertical(arrows.Y); break;
            case ButtonControlType.FourWays: characterControl?.Move(arrows); break;
        }
    }

    private void SetupStart()
    {
        ShowControls();
        // Must run only once: a second subscription would make one press jump twice.
        jumpEventTrigger.PointerDown += JumpPress;
        jumpEventTrigger.PointerUp += JumpRelease;
    }
}

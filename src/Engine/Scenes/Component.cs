using System.Diagnostics.CodeAnalysis;

namespace Torlinde.Engine.Scenes;

/// <summary>
/// Looks or behaviour attached to a scene object. The engine calls the steps that a class overrides; one that throws
/// is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : IScenePart
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    /// <summary>A disabled component takes no steps; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated)
                Settle();
        }
    }

    /// <summary>Enabled, and on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _object?.IsDestroyed == true;

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>The steps whose lists hold this component at present.</summary>
    internal Steps ListedFor { get; set; }

    internal int StepOrder => Order;

    /// <summary>
    /// Components with a lower order take each step, the first frame included, before those with a higher.
    /// </summary>
    protected virtual int Order => 0;

    /// <summary>Whether a reference is set and what it points to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] IScenePart? part) => part is not null && !part.Object.IsDestroyed;

    internal void AttachTo(SceneObject owner)
    {
        _object = owner;
        OnAttached();
        CreateIfDue();
        Settle();
    }

    internal void CreateIfDue()
    {
        if (_isCreated || !Object.IsActiveInScene)
            return;

        _isCreated = true;
        Take(Steps.Created);
    }

    internal void Settle()
    {
        if (!Object.IsActiveInScene)
            StopAllRoutines();

        var running = _isCreated && _enabled && Object.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Lifecycle.Enlist(this);
        Take(running ? Steps.Activate : Steps.Deactivate);
    }

    internal void NoteParentChanged() => OnParentChanged();

    internal void NoteDestroyed()
    {
        if (_isCreated)
            Take(Steps.Destroyed);
    }

    internal void Take(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Created: OnCreated(); break;
                case Steps.Activate: OnActivate(); break;
                case Steps.FirstFrame: OnFirstFrame(); break;
                case Steps.FixedStep: OnFixedStep(); break;
                case Steps.Animate: OnAnimate(); break;
                case Steps.Frame: OnFrame(); break;
                case Steps.LateFrame: OnLateFrame(); break;
                case Steps.Layout: OnLayout(); break;
                case Steps.Deactivate: OnDeactivate(); break;
                case Steps.Destroyed: OnDestroyed(); break;
                case Steps.AppPause: OnAppPause(Suspension.IsSuspended); break;
                case Steps.AppFocus: OnAppFocus(Display.HasFocus); break;
                case Steps.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    /// <summary>When the component is added to its object, in a scene or not.</summary>
    protected virtual void OnAttached() { }

    protected virtual void OnParentChanged() { }

    /// <summary>Once, when its object is first active in a scene; before any activation in the same subtree.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, after the first activation and before any other step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Every frame, after routines and tweens and before input.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, after input.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, once everything has moved: for cameras and trails.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnLayout() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the game is suspended or resumed.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppQuit() { }
}

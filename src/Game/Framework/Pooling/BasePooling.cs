namespace Varnex.ObjectPool;

/// <summary>A short-lived object from the pool, to which it returns whenever it is deactivated.</summary>
public class BasePooling : Component
{
    public eTemplatePool poolName;

    /// <summary>The name of the kind, which wins where it differs from <see cref="poolName"/>.</summary>
    public string poolNameString = "";

    /// <summary>Which of its kind's variants it is.</summary>
    public int index;

    public SceneObject? parrentTrans;

    private bool _isInPool;

    public bool IsInPool { get => _isInPool; set => _isInPool = value; }

    /// <summary>The rotation it was built with, which it takes whenever it is asked for without one.</summary>
    internal Quaternion TemplateRotation { get; set; } = Quaternion.Identity;

    /// <summary>Called each time the object is handed out, with no arguments.</summary>
    public virtual void Init(object[]? args)
    {
    }

    public virtual void Disable()
    {
        if (!IsDestroyed)
            Object.Active = false;
    }

    public virtual void Disable(float time) => StartRoutine(nameof(WaitDisable), WaitDisable(time));

    public void SetParrentTrans(SceneObject parent) => parrentTrans = parent;

    public void ResetToParrent()
    {
        if (Exists(parrentTrans))
            Object.SetParent(parrentTrans);
    }

    public void CheckEnum()
    {
        if (Enum.TryParse<eTemplatePool>(poolNameString, out var named))
            poolName = named;
    }

    protected override void OnActivate()
    {
        if (PoolingManager.IsInstanceValid && _isInPool)
            PoolingManager.Instance.OutThePooler(this);
    }

    protected override void OnDeactivate()
    {
        if (PoolingManager.IsInstanceValid)
            PoolingManager.Instance.PushToPooler(this);
    }

    private Routine WaitDisable(float time)
    {
        yield return Wait.Seconds(time);
        Disable();
    }
}

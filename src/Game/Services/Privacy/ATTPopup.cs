namespace Torlinde.Services;

/// <summary>The explanation shown before a system's request for permission to track, where there is one.</summary>
public sealed class ATTPopup : SingletonComponent<ATTPopup>
{
    public required SceneObject attPreObject;

    private Action? nextAction;

    public static bool ShowedATT
    {
        get => Preferences.GetInt(nameof(ShowedATT)) == 1;
        set => Preferences.Set(nameof(ShowedATT), value ? 1 : 0);
    }

    /// <summary>Shows the explanation if it is due, and says whether it was.</summary>
    /// <param name="callBack">Called when the player goes on from it.</param>
    public bool CheckATTReadly(Action callBack)
    {
        if (!ATT.IsOSReady() || ShowedATT)
            return false;

        nextAction += callBack;
        attPreObject.Active = true;
        return true;
    }

    public void NextClick()
    {
        attPreObject.Active = false;
        nextAction?.Invoke();
    }
}

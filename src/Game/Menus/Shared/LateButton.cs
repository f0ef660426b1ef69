namespace Torlinde.Menus;

/// <summary>For the button that declines an offer, which a screen holds back at first.</summary>
internal static class LateButton
{
    public static Routine ShowAfter(this Button button, float seconds)
    {
        button.SetActive(false);
        yield return Wait.Seconds(seconds);
        button.SetActive(true);
    }
}

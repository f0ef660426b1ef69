namespace Torlinde.Menus;

// The ways to start a fly-in. A reward is saved as its fly-in starts; only the shown balance waits for the icons.
public sealed partial class AddItemEffectManager
{
    /// <summary>Grants a reward with icons that fly from a panel to the currency's counter.</summary>
    /// <param name="amountItem">The most icons that share the reward.</param>
    /// <param name="callbackOne">Runs as each icon arrives.</param>
    /// <param name="callback">Runs when the whole effect has ended.</param>
    /// <param name="effectItemDone">Icons swell and fade as they arrive.</param>
    /// <param name="canSetData">If false, the saved balance is left to the caller.</param>
    public void ShowItemsUI(
        ItemResourceType itemType, int valueReward, int amountItem = 10, float startScale = 1, float endScale = 1,
        float startAngle = 0, float endAngle = 0, float timeBetween = 0.1f, float timeMove = 1,
        Action? callbackOne = null, Action? callback = null, bool effectItemDone = true, bool canSetData = true) =>
        Begin(new(itemType, valueReward, amountItem, callbackOne, callback, effectItemDone, canSetData),
            new(startScale, endScale, startAngle, endAngle, timeBetween, timeMove), start: null, end: null);

    /// <summary>As <see cref="ShowItemsUI"/>, from the panel to an object.</summary>
    public void ShowItemsUIWithEndPos(
        ItemResourceType itemType, int valueReward, SceneObject endPos, int amountItem = 10, float startScale = 1,
        float endScale = 1, float startAngle = 0, float endAngle = 0, float timeBetween = 0.1f, float timeMove = 1,
        Action? callbackOne = null, Action? callback = null, bool effectItemDone = true, bool canSetData = true) =>
        Begin(new(itemType, valueReward, amountItem, callbackOne, callback, effectItemDone, canSetData),
            new(startScale, endScale, startAngle, endAngle, timeBetween, timeMove), start: null, endPos);

    /// <summary>As <see cref="ShowItemsUI"/>, from an object to the counter.</summary>
    public void ShowItemsUIWithStartPos(
        ItemResourceType itemType, int valueReward, SceneObject startPos, int amountItem = 10, float startScale = 1,
        float endScale = 1, float startAngle = 0, float endAngle = 0, float timeBetween = 0.1f, float timeMove = 1,
        Action? callbackOne = null, Action? callback = null, bool effectItemDone = true, bool canSetData = true) =>
        Begin(new(itemType, valueReward, amountItem, callbackOne, callback, effectItemDone, canSetData),
            new(startScale, endScale, startAngle, endAngle, timeBetween, timeMove), startPos, end: null);

    /// <summary>As <see cref="ShowItemsUI"/>, from one object to another, among whose siblings the icons fly.</summary>
    public void ShowItemsUIWithPos(
        ItemResourceType itemType, int valueReward, SceneObject startPos, SceneObject endPos, int amountItem = 10,
        float startScale = 1, float endScale = 1, float startAngle = 0, float endAngle = 0, float timeBetween = 0.1f,
        float timeMove = 1, Action? callbackOne = null, Action? callback = null, bool effectItemDone = true,
        bool canSetData = true) =>
        Begin(new(itemType, valueReward, amountItem, callbackOne, callback, effectItemDone, canSetData),
            new(startScale, endScale, startAngle, endAngle, timeBetween, timeMove), startPos, endPos);

    /// <summary>Flies sprites through the world, in game time. It grants nothing.</summary>
    public void ShowItemsSpriteToPos(
        ItemResourceType itemType, Vector2 startPos, Vector2 endPos, int amount, float startScale = 1,
        float endScale = 1, float startAngle = 0, float endAngle = 0, float timeBetween = 0.1f, float timeMove = 10,
        Action? callbackOne = null, Action? callback = null)
    {
        var look = new Look(startScale, endScale, startAngle, endAngle, timeBetween, timeMove);
        StartRoutine(LaunchAll());

        Routine LaunchAll()
        {
            for (var i = 0; i < amount; i++)
            {
                LaunchSprite(itemType, new Vector3(startPos, 0), new Vector3(endPos, 0), look, callbackOne);
                yield return Wait.Seconds(timeBetween);
            }

            callback?.Invoke();
        }
    }

    /// <summary>How each icon of one fly-in moves.</summary>
    private sealed record Look(
        float StartScale, float EndScale, float StartAngle, float EndAngle, float TimeBetween, float TimeMove);

    /// <summary>A reward on its way to the shown balance.</summary>
    private sealed record Grant(
        ItemResourceType Kind, int Value, int MostIcons, Action? EachArrived, Action? Ended, bool Swells, bool IsStored)
    {
        private int _arrived;

        public int Icons => Math.Min(MostIcons, Value);

        /// <summary>The next icon's part of the reward. The last also carries what doesn't divide.</summary>
        public int TakeShare() => Value / Icons + (++_arrived == Icons ? Value % Icons : 0);
    }
}

namespace Torlinde.Menus;

/// <summary>
/// Where every screen adds and spends tickets and diamonds, at once or with icons that fly to their counter. It
/// outlives the scenes, and so does the canvas that the icons fly on.
/// </summary>
public sealed partial class AddItemEffectManager : SingletonComponent<AddItemEffectManager>
{
    public required ItemResourceData itemResourceData;
    public required Canvas canvas;

    /// <summary>The parent of the flying icons.</summary>
    public required Box canvasUI;

    /// <summary>The parent and the place of the panel that they fly from.</summary>
    public required Box posRewardUI;

    public required PositionShowItemEffect[] listPosShowItemEffect;
    public TypeEffect typeEffectUI;
    public Easing animationCurveSprite = Ease.Default;
    public Easing animationCurveUI = Ease.Default;

    /// <summary>The fly-ins in progress.</summary>
    public int countShowUI;

    /// <summary>How icons fly.</summary>
    public enum TypeEffect
    {
        /// <summary>On a curve through one random point.</summary>
        Type1,

        /// <summary>A short burst to a random point, then straight to the target.</summary>
        Type2,
    }

    /// <summary>Adds to a saved balance. Whoever spends, with a negative amount, has checked the balance.</summary>
    public void SetData(ItemResourceType itemType, int amount)
    {
        Store(itemType, amount);
        if (itemType == ItemResourceType.Coin)
            GameData.Instance.CoinFake = GameData.Instance.Coin;
        this.PostEvent(EventID.UpdateData);
    }

    public Sprite? SpriteItem(ItemResourceType itemType = ItemResourceType.Coin) =>
        itemResourceData.GetItemResourceInfo(itemType)?.icon;

    /// <summary>Where in the world a currency's counter is; the origin if it has none.</summary>
    public Vector2 GetEndPosTrans(ItemResourceType itemType = ItemResourceType.Coin) =>
        Array.Find(listPosShowItemEffect, row => row.itemResourceType == itemType)?.rectrans.Object.Position.AsVector2()
        ?? Vector2.Zero;

    /// <summary>Every kind arrives with the same sound.</summary>
    public eSoundName GetNameAudio(ItemResourceType itemType = ItemResourceType.Coin) => eSoundName.None;

    /// <summary>Puts the icons' canvas just above that of the current scene's screens.</summary>
    public void SetupFollowScene()
    {
        (canvas.Mode, canvas.Camera) = (CanvasMode.Overlay, null);
        if (!CanvasManager.IsInstanceValid || CanvasManager.Instance.Object.FindAbove<Canvas>() is not { } screens)
            return;

        (canvas.Mode, canvas.Camera) = (screens.Mode, screens.Camera);
        (canvas.SortingLayer, canvas.SortingOrder) = (LayerName.UI, 1);
    }

    protected override void OnFirstFrame() => this.RegisterListener(EventID.UpdateCanvas, OnSceneChanged);

    protected override void OnDestroyed() => this.RemoveListener(EventID.UpdateCanvas, OnSceneChanged);

    private static void Store(ItemResourceType itemType, int amount)
    {
        if (itemType == ItemResourceType.Coin)
            GameData.Instance.Coin += amount;
        else if (itemType == ItemResourceType.Diamond)
            GameData.Instance.Diamond += amount;
    }

    private void OnSceneChanged(Component sender, object[]? param)
    {
        // The icons came from the pool of the scene that is gone, and would otherwise gather here for ever.
        StopAllRoutines();
        countShowUI = 0;
        foreach (var icon in canvas.Object.FindAllBelow<ItemShowUIController>(includeInactive: true))
            icon.Object.Destroy();
        SetupFollowScene();
    }

    /// <summary>The counter that a currency's icons fly to.</summary>
    public sealed record PositionShowItemEffect(ItemResourceType itemResourceType, Box rectrans);
}

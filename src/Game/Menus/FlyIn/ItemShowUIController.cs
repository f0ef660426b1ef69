/*
 * Shows an item's sprite and a value text on the canvas, and exposes its position for other code
 * to move. SetEffectMoveDone ends a flight, either with a swell and fade or at once. Both ways
 * finish in MoveDone, which restores the look and returns the icon to the pool.
 */
namespace Torlinde.Menus;

/// <summary>A pooled icon that flies to a counter, or the panel that such icons fly from.</summary>
public sealed class ItemShowUIController : BasePooling
{
    private const float ArrivalSeconds = 0.5f;

    public ItemResourceType itemResourceType = ItemResourceType.Coin;
    public required Box rectTrans;
    public required Picture displayImage;
    public required Label valueText;

    public Box rect => rectTrans;

    public Vector2 AnchorPos { get => rectTrans.AnchoredPosition; set => rectTrans.AnchoredPosition = value; }

    public Vector3 AnchorPos3D
    {
        get => new(AnchorPos, Object.LocalPosition.Z);
        // The local position goes first, for its depth; the anchored position then settles x and
        // y, which the getter reads from there too.
        set
        {
            Object.LocalPosition = value;
            AnchorPos = value.AsVector2();
        }
    }

    public void SetItemType(ItemResourceType type) =>
        SetImageDisplay(AddItemEffectManager.Instance.SpriteItem(itemResourceType = type));

    public void SetImageDisplay(Sprite? sprite) => displayImage.Sprite = sprite;

    public void EnableDisplayImage(bool value) => displayImage.SetActive(value);

    public void SetValueText(string text) => valueText.Text = text;

    public void FadeInEffect(float time = 0.5f)
    {
        displayImage.Color = Rgba.White.WithAlpha(0);
        displayImage.FadeTo(1, time).Eased(Ease.Linear);
    }

    /// <summary>Swells and fades, if asked to, and returns to the pool.</summary>
    public void SetEffectMoveDone(float endScale = 1, float plusValue = 0.5f, bool effectMoveDone = true)
    {
        if (!effectMoveDone)
        {
            MoveDone();
            return;
        }

        this.ScaleTo(endScale + plusValue, ArrivalSeconds).Eased(Ease.Linear).InRealTime();
        displayImage.FadeTo(0, ArrivalSeconds).Eased(Ease.Linear).InRealTime().Then(MoveDone);
    }

    public void MoveDone()
    {
        // The swell runs on this component and the fade on the image, so both are stopped; an
        // early call would otherwise leave one running on a pooled icon.
        this.StopTweens();
        displayImage.StopTweens();
        this.Scaled(1);
        displayImage.Color = Rgba.White;
        Disable();
    }
}

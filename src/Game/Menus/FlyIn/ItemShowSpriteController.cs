/*
 * Dresses a pooled icon in an item type's sprite, then ends its flight with a swell and a fade
 * before Disable hands it back to the pool.
 */
namespace Torlinde.Menus;

/// <summary>A pooled icon that flies through the world.</summary>
public sealed class ItemShowSpriteController : BasePooling
{
    private const float Swell = 0.5f, SwellSeconds = 0.5f;

    public ItemResourceType itemResourceType = ItemResourceType.Coin;
    public required SpriteView displayImage;

    public void SetItemType(ItemResourceType type) =>
        SetImageDisplay(AddItemEffectManager.Instance.SpriteItem(itemResourceType = type));

    public void SetImageDisplay(Sprite? sprite) => displayImage.Sprite = sprite;

    public void EnableDisplayImage(bool value) => displayImage.Enabled = value;

    /// <summary>Swells, fades over <paramref name="time"/> and returns to the pool.</summary>
    public void SetEffectMoveDone(float endScale = 1, float time = 0.5f)
    {
        this.ScaleTo(endScale + Swell, SwellSeconds).Eased(Ease.Linear).InRealTime();
        // The fade's end decides when the icon leaves. With a time of 0.3 the half-second swell is
        // cut off at about 60%.
        this.TweenNumber(1, 0, time, alpha => displayImage.Color = Rgba.White.WithAlpha(alpha))
            .Eased(Ease.Linear).InRealTime().Then(() =>
            {
                // Scale and colour are restored before Disable, or the icon's next flight would
                // start swollen and transparent.
                this.StopTweens();
                this.Scaled(1);
                displayImage.Color = Rgba.White;
                Disable();
            });
    }
}

namespace Varnex.ObjectPool;

/// <summary>The kinds of pooled object, matched to the rows of the pooling table by name.</summary>
public enum eTemplatePool
{
    None,
    ItemRewardUIShow,
    ItemShowUITemplate,
    ItemShowSpriteTemplate,
    ToastDisplayItem,
    Step,
    TextStatus,
    BalloonExplosion,
    TextCombo,
}

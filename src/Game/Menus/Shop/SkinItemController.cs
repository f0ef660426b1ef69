/*
 * Shows one look and its lock, in-use and viewed marks. SkinPopup reuses cells, so InitSkinItem
 * refills one for a new id and CheckItem then updates its marks. A click only posts the id; the
 * shop hears it and calls CheckItem on its cells.
 */
namespace Torlinde.Menus;

/// <summary>One cell of the shop's grid.</summary>
public sealed class SkinItemController : Component
{
    public int _idSkin;
    public ItemRarity _itemRarity;
    public SkinItemType _itemType;
    public required Button _skinButton;
    public required Picture _iconSkin, _bgSkin, _tagSkin;

    /// <summary>Marks the item in use.</summary>
    public required SceneObject _selectedObj;

    /// <summary>Marks the item being viewed; every other cell shows the default frame.</summary>
    public required SceneObject _selectObj;
    public required SceneObject _lockObj, _lockTagObj, _defaultFrameObj;

    /// <summary>By rarity. A normal item wears no tag.</summary>
    public required Sprite?[] _bgSprites, _tagSprites;

    public void InitSkinItem(int id, SkinItemType type)
    {
        (_idSkin, _itemType) = (id, type);
        var shelf = Shelf.Of(type);
        _iconSkin.Sprite = shelf.IconOf(id);
        _itemRarity = shelf.RarityOf(id);
        // The rarity is the index into both sprite arrays: Normal 0, Pro 1, Vip 2. An id on none
        // of the offer's lists is None and is not looked up.
        if (_itemRarity != ItemRarity.None)
        {
            (_bgSkin.Sprite, _tagSkin.Sprite) = (_bgSprites[(int)_itemRarity], _tagSprites[(int)_itemRarity]);
            _tagSkin.SetActive(_itemRarity != ItemRarity.Normal);
        }

        ShowMarks(shelf, isViewed: false);
    }

    public void CheckItem(int viewedId)
    {
        // The viewed cell cannot be clicked again. The shelf is built afresh so that the marks
        // follow an unlock or a change of use.
        _skinButton.Interactable = viewedId != _idSkin;
        ShowMarks(Shelf.Of(_itemType), isViewed: viewedId == _idSkin);
    }

    public void SkinClick()
    {
        AudioManager.Instance.Shot(eSoundName.ButtonClick);
        this.PostEvent(EventID.ItemSkinClick, _idSkin);
    }

    protected override void OnCreated() => _skinButton.Clicked += SkinClick;

    private void ShowMarks(Shelf shelf, bool isViewed)
    {
        _lockObj.Active = _lockTagObj.Active = !shelf.Owned.Contains(_idSkin);
        _selectedObj.Active = _idSkin == shelf.InUse();
        (_selectObj.Active, _defaultFrameObj.Active) = (isViewed, !isViewed);
    }
}

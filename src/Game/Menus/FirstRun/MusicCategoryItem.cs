/*
 * Keeps its own tick and look, and announces each click as a SelectCategory event with its id,
 * from which a listener can keep its own list.
 */
namespace Torlinde.Menus;

/// <summary>The tile of one kind of music, which a click ticks or unticks.</summary>
public sealed class MusicCategoryItem : Component
{
    public required Button _buttonSelect;
    public required Picture _categoryIcon, _iconSelected, _frame, _dim;
    public required Label _categoryName;

    /// <summary>Unticked, then ticked.</summary>
    public required Rgba[] _frameColors;
    public required Sprite[] _selectSprites;

    private int _idCategory;
    private bool _isSelected;

    public void InitItem(int id)
    {
        _idCategory = id;
        _categoryIcon.Sprite = GameConfig.Instance.GetMusicCategoryIcon(id);
        _categoryName.Text = GameConfig.Instance.GetMusicCategoryName(id);
        // Sets the look without posting an event, so listeners don't take a reset for a click.
        Tick(false);
    }

    public void SelectClick()
    {
        Tick(!_isSelected);
        // The event carries only the id, not whether it is now ticked, so a listener has to toggle
        // its own record.
        this.PostEvent(EventID.SelectCategory, _idCategory);
    }

    protected override void OnCreated() => _buttonSelect.Clicked += SelectClick;

    private void Tick(bool ticked)
    {
        _isSelected = ticked;
        // Both arrays need two entries, with the unticked look at 0 and the ticked one at 1.
        var look = ticked ? 1 : 0;
        _frame.Color = _dim.Color = _frameColors[look];
        _iconSelected.Sprite = _selectSprites[look];
    }
}

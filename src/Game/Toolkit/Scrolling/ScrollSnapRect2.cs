/*
 * Lays the pages out in a row or a column, notes where the content must be for each, and moves it
 * there. LayOut does the measuring, on the first frame and again on each ChangeCamera event.
 * During a drag the nearest page is only marked; when the drag ends, OnDragEnd chooses a page and
 * LerpToPage sets _lerpTo and _lerp, by which OnFrame glides until it arrives. A new drag clears
 * _lerp and so stops the glide.
 */
namespace Torlinde.Toolkit;

/// <summary>
/// Makes pages of the content's children in the scroll view on its object, and snaps to them. The content and the
/// pages are anchored at their centres.
/// </summary>
public sealed partial class ScrollSnapRect2 : Component, IDragHandler
{
    private const float ArrivalDistance = 1;

    /// <summary>
    /// The content's anchored position for each page, which is the page's own position negated.
    /// </summary>
    private readonly List<Vector2> _pagePositions = [];

    public int startingPage;

    /// <summary>A drag that is quicker and longer than these, but shorter than a page, turns the page.</summary>
    public float fastSwipeThresholdTime = 0.3f;

    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10;
    public Button? prevButton, nextButton;

    private int _fastSwipeThresholdMaxLimit;
    private bool _horizontal = true;
    private int _pageCount, _currentPage;
    private bool _lerp, _dragging;
    private Vector2 _lerpTo, _startPosition;
    private double _timeStamp;

    public event Action? onPageChangeEvent;

    public int CurrentPageIndex => _currentPage;

    private ScrollView _scrollRectComponent => Object.Get<ScrollView>();

    private Box _scrollRectRect => _scrollRectComponent.Box;

    private Box _container => _scrollRectComponent.Content;

    public void NextScreen() => TurnTo(_currentPage + 1);

    public void PreviousScreen() => TurnTo(_currentPage - 1);

    /// <summary>
    /// Jumps without a glide and without raising onPageChangeEvent. The index isn't clamped, so it
    /// must be that of a page.
    /// </summary>
    public void SetPage(int index)
    {
        _container.AnchoredPosition = _pagePositions[index];
        MakeCurrent(index);
        SetDots(index);
    }

    public void LerpToPage(int index)
    {
        index = Math.Clamp(index, 0, _pageCount - 1);
        (_lerpTo, _lerp) = (_pagePositions[index], true);
        // The page counts as current as soon as the glide begins, not when it ends.
        MakeCurrent(index);
        onPageChangeEvent?.Invoke();
    }

    /// <summary>Of two that are equally near, the earlier.</summary>
    public int GetNearestPage()
    {
        float DistanceTo(int page) => Vector2.DistanceSquared(_container.AnchoredPosition, _pagePositions[page]);

        var nearest = 0;
        for (var page = 1; page < _pagePositions.Count; page++)
            nearest = DistanceTo(page) < DistanceTo(nearest) ? page : nearest;
        return nearest;
    }

    void IDragHandler.OnDragBegin(Pointer pointer) => _lerp = _dragging = false;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (_dragging)
            SetPageSelection(GetNearestPage());
        else
            (_dragging, _timeStamp, _startPosition) = (true, Clock.RealTime, _container.AnchoredPosition);
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        var moved = _container.AnchoredPosition - _startPosition;
        // Going onwards moves the content to the left, or up.
        var onwards = _horizontal ? -moved.X : moved.Y;
        // In a view 800 wide, dragging 150 to the left in 0.2 s turns to the next page; done
        // slowly, it goes back to the nearest, which is still the present one.
        var isSwipe = Clock.RealTime - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(onwards) > fastSwipeThresholdDistance && Math.Abs(onwards) < _fastSwipeThresholdMaxLimit;
        if (isSwipe)
            TurnTo(_currentPage + Math.Sign(onwards));
        else
            LerpToPage(GetNearestPage());
        _dragging = false;
    }

    protected override void OnCreated() => this.RegisterListener(EventID.ChangeCamera, Refit);

    protected override void OnDestroyed() => this.RemoveListener(EventID.ChangeCamera, Refit);

    protected override void OnFirstFrame()
    {
        var view = _scrollRectComponent;
        if (view.Horizontal == view.Vertical)
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        (_horizontal, _lerp) = (view.Horizontal || !view.Vertical, false);
        LayOut(startingPage);
        nextButton?.Clicked += NextScreen;
        prevButton?.Clicked += PreviousScreen;
    }

    protected override void OnFrame()
    {
        if (!_lerp)
            return;

        // The view's own inertia would carry the content past the page.
        _scrollRectComponent.Velocity = Vector2.Zero;
        // A rate of 10 covers a sixth of the remaining way in a frame of 1/60 s; the cap of 1
        // keeps a long frame from overshooting.
        var share = Math.Min(decelerationRate * Clock.RealDelta, 1);
        var position = Vector2.Lerp(_container.AnchoredPosition, _lerpTo, share);
        // Taking a share of what remains only creeps towards the goal, so the last unit is jumped.
        _lerp = Vector2.Distance(position, _lerpTo) >= ArrivalDistance;
        _container.AnchoredPosition = _lerp ? position : _lerpTo;
        SetPageSelection(GetNearestPage());
    }

    private void Refit(Component sender, object[]? param) => LayOut(_currentPage);

    private void LayOut(int page)
    {
        // The order matters: the count sizes the content, SetPage reads the positions, and
        // InitPageSelection forgets the old mark before SetPageSelection makes the new one.
        _pageCount = _container.Object.Children.Count;
        SetPagePositions();
        SetPage(page);
        InitPageSelection();
        SetPageSelection(page);
    }

    private void SetPagePositions()
    {
        var (width, height) = ((int)_scrollRectRect.Width, (int)_scrollRectRect.Height);
        var pitch = _fastSwipeThresholdMaxLimit = _horizontal ? width : height;
        var length = _pageCount * pitch;
        _container.Size = _horizontal ? _container.Size with { X = length } : _container.Size with { Y = length };

        var onwards = _horizontal ? Vector2.UnitX : -Vector2.UnitY;
        _pagePositions.Clear();
        foreach (var (index, child) in _container.Object.Children.Index())
        {
            var page = child.GetBox();
            // Three pages 800 wide make 2400 and lie at -800, 0 and 800, so the content goes to
            // 800, 0 and -800 to bring each to the middle.
            var position = onwards * (pitch / 2 - length / 2f + index * pitch);
            (page.Size, page.AnchoredPosition) = (new Vector2(width, height), position);
            _pagePositions.Add(-position);
        }
    }

    private void TurnTo(int index)
    {
        LerpToPage(index);
        // LerpToPage may have clamped the index, so the dots take the page that it settled on.
        SetDots(_currentPage);
    }

    private void MakeCurrent(int index)
    {
        _currentPage = index;
        nextButton?.SetActive(index != _pageCount - 1);
        prevButton?.SetActive(index != 0);
    }
}

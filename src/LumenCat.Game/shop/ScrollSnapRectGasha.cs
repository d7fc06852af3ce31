/*
 * Turns a scroll view into a pager. LayOut counts and places the pages, resets the page icons and
 * jumps to the starting page, first from OnStart and then each time the object is enabled again.
 * Drag events stop a running glide, light the icon of the nearest page and at the end choose a
 * target, which OnUpdate approaches step by step. _currentPage holds the target as soon as a glide
 * begins, while the icons follow the actual offset.
 */
namespace LumenCat.Game;

/// <summary>Pages the scroll view of its object: the content's shown children lie side by side, and every drag ends on a whole page.</summary>
public class ScrollSnapRectGasha : Component
{
    /// <summary>
    /// Each update covers a fifth of the distance left, so a glide slows as it nears its page. It
    /// ends when the squared distance falls below 30, that is at about 5.5 units.
    /// </summary>
    private const float GlideShare = 0.2f, SquaredSnapDistance = 30;

    /// <summary>The page shown each time the view is switched on.</summary>
    public int startingPage;

    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public Button? prevButton, nextButton;
    public Texture? unselectedPage, selectedPage;
    public SceneObject? pageSelectionIcons;

    private readonly List<Picture?> _pageSelectionImages = [];
    /// <summary>
    /// The first field doubles as the page size, set by SetPagePositions. A previous index of -1
    /// means that no icon is lit yet.
    /// </summary>
    private int _fastSwipeThresholdMaxLimit, _previousPageSelectionIndex = -1;
    private float _lerpTo, _timeStamp, _startPosition;
    private bool _lerp, isStartGame;

    /// <summary>The page that the view is on, or gliding to.</summary>
    public int _currentPage { get; private set; }

    public int _pageCount { get; private set; }

    /// <summary>The parent of the pages. Hidden children come after all shown ones.</summary>
    public SceneObject _container => _scrollRectComponent.Content;

    private ScrollView _scrollRectComponent => Get<ScrollView>();

    private int PageSize => _fastSwipeThresholdMaxLimit;

    /// <summary>
    /// Jumps without a glide. A running glide has to be stopped first, or the next OnUpdate would
    /// pull the offset back towards the old target.
    /// </summary>
    public void SetPage(int aPageIndex)
    {
        _lerp = false;
        _currentPage = Clamped(aPageIndex);
        _scrollRectComponent.Offset = _currentPage * PageSize;
        SetPageSelection(_currentPage);
        ShowButtons();
    }

    /// <summary>
    /// An index beyond either end is clamped, so NextScreen on the last page stays there. The icons
    /// are left to OnUpdate, which moves them as the offset passes each halfway point.
    /// </summary>
    public virtual void LerpToPage(int aPageIndex)
    {
        if (_pageCount > 0)
        {
            _currentPage = Clamped(aPageIndex);
            (_lerp, _lerpTo) = (true, _currentPage * PageSize);
            ShowButtons();
        }
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>Halfway between two pages, the lower one.</summary>
    public int GetNearestPage() => _pageCount == 0 ? _currentPage : Clamped((int)MathF.Ceiling((_scrollRectComponent.Offset / PageSize) - 0.5f));

    /// <summary>
    /// Needs _pageCount to be up to date, and takes the first _pageCount children as the pages.
    /// With a horizontal view 400 wide and three pages, the content becomes 1200 wide and the pages
    /// start at 0, 400 and 800.
    /// </summary>
    public void SetPagePositions()
    {
        var (view, isHorizontal) = (Object.Frame.Inside, _scrollRectComponent.IsHorizontal);
        var size = _fastSwipeThresholdMaxLimit = (int)(isHorizontal ? view.Width : view.Height);
        _container.Frame = isHorizontal ? view with { Width = size * _pageCount } : view with { Height = size * _pageCount };
        for (var i = 0; i < _pageCount; i++)
        {
            _container.Children[i].Frame = isHorizontal ? view with { X = size * i } : view with { Y = size * i };
        }
    }

    /// <summary>
    /// Leaves the image list empty when a texture is missing or the icons don't match the pages in
    /// number, which turns SetPageSelection into a no-op.
    /// </summary>
    public void InitPageSelection()
    {
        _previousPageSelectionIndex = -1;
        _pageSelectionImages.Clear();
        if (unselectedPage is null || selectedPage is null)
        {
            return;
        }

        if (pageSelectionIcons?.Children.Count != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        foreach (var icon in pageSelectionIcons.Children)
        {
            var image = icon.TryGet<Picture>();
            if (image is null)
            {
                Log.Warning($"Page selection icon at position {icon.SiblingIndex} is missing Image component");
            }

            // An icon without a picture is still added, as null, so that the list index stays
            // equal to the page index.
            ShowIcon(image, unselectedPage);
            _pageSelectionImages.Add(image);
        }
    }

    public void SetPageSelection(int aPageIndex)
    {
        if (aPageIndex != _previousPageSelectionIndex && _pageSelectionImages.Count > 0)
        {
            // On the first call the previous index is -1, for which ElementAtOrDefault gives null,
            // and ShowIcon then does nothing.
            ShowIcon(_pageSelectionImages.ElementAtOrDefault(_previousPageSelectionIndex), unselectedPage!);
            ShowIcon(_pageSelectionImages.ElementAtOrDefault(aPageIndex), selectedPage!);
            _previousPageSelectionIndex = aPageIndex;
        }
    }

    public void OnBeginDrag() => (_lerp, _timeStamp, _startPosition) = (false, App.Time.Real, _scrollRectComponent.Offset);

    /// <summary>
    /// With pages of 400, an offset of 600 still lights page 1, and 601 lights page 2.
    /// </summary>
    public void OnDrag() => SetPageSelection(GetNearestPage());

    public void OnEndDrag()
    {
        var moved = _scrollRectComponent.Offset - _startPosition;
        // A short, quick drag turns the page even when it ends nearer to the old one: from page 1
        // with pages of 400, moving 150 within 0.2 seconds leads to page 2, where the nearest page
        // would be 1. A drag of a full page or more goes by the nearest page.
        var isFastSwipe = App.Time.Real - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(moved) > fastSwipeThresholdDistance && Math.Abs(moved) < _fastSwipeThresholdMaxLimit;
        LerpToPage(isFastSwipe ? _currentPage + Math.Sign(moved) : GetNearestPage());
    }

    protected override void OnEnable()
    {
        // Before OnStart has run there is nothing to refresh, since OnStart does the first layout
        // itself.
        if (isStartGame)
        {
            LayOut();
        }
    }

    protected override void OnStart()
    {
        isStartGame = true;
        _scrollRectComponent.DragBegan += OnBeginDrag;
        _scrollRectComponent.Dragged += OnDrag;
        _scrollRectComponent.DragEnded += OnEndDrag;
        nextButton?.Clicked += NextScreen;
        prevButton?.Clicked += PreviousScreen;
        LayOut();
    }

    protected override void OnUpdate()
    {
        if (_lerp)
        {
            var offset = float.Lerp(_scrollRectComponent.Offset, _lerpTo, GlideShare);
            _lerp = (offset - _lerpTo) * (offset - _lerpTo) >= SquaredSnapDistance;
            // The last step lands exactly on the target, so no remainder is left between pages.
            _scrollRectComponent.Offset = _lerp ? offset : _lerpTo;
            SetPageSelection(GetNearestPage());
        }
    }

    private static void ShowIcon(Picture? image, Texture sprite)
    {
        image?.Texture = sprite;
        // The frame takes the texture's size around its old centre, so icons of different sizes
        // don't shift when swapped.
        image?.Object.Frame = Box.Around(image.Object.Frame.Centre, sprite.Size);
    }

    /// <summary>
    /// The order matters: the positions and icons depend on the count, and SetPage depends on the
    /// page size and the icon list.
    /// </summary>
    private void LayOut()
    {
        _pageCount = _container.Children.Count(page => page.IsActiveSelf);
        SetPagePositions();
        InitPageSelection();
        SetPage(startingPage);
    }

    /// <summary>
    /// The inner Max keeps the upper bound at 0 when there are no pages, as Math.Clamp throws if
    /// its maximum is below its minimum.
    /// </summary>
    private int Clamped(int page) => Math.Clamp(page, 0, Math.Max(0, _pageCount - 1));

    private void ShowButtons()
    {
        prevButton?.SetActive(_currentPage > 0);
        nextButton?.SetActive(_currentPage < _pageCount - 1);
    }
}

namespace LumenCat.Game;

/// <summary>The pager of the profile cards. It comes back on the page that the player last turned to.</summary>
public sealed class ScrollSnapRect : ScrollSnapRectGasha
{
    /// <summary>The card on the current page, shown or not.</summary>
    public T? CurrentCard<T>()
        where T : Component => _container.Children.ElementAtOrDefault(_currentPage)?.TryGet<T>();

    /// <summary>Counts the pages anew and opens on one of them.</summary>
    public void Reopen(int page)
    {
        Object.SetActive(false);
        startingPage = page;
        Object.SetActive(true);
    }

    public override void LerpToPage(int aPageIndex)
    {
        base.LerpToPage(aPageIndex);
        startingPage = _currentPage;
    }
}

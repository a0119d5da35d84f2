namespace SlotClient.Game.Minigames.Lotto;

/// <summary>Switches the card area between the ticket page and the pay table; it starts on the tickets.</summary>
public sealed class LottoViewPager
{
    private readonly Dictionary<LottoPage, LottoPageItem> _pages = [];
    private LottoPage _currentPage = LottoPage.Ticket;

    public void SetPage(LottoPage page, LottoPageItem item) => _pages[page] = item;

    public LottoPage GetCurrentPage() => _currentPage;

    public void ActivatePage(LottoPage newPage)
    {
        if (newPage == _currentPage || !_pages.TryGetValue(newPage, out var next))
        {
            return;
        }

        if (_pages.TryGetValue(_currentPage, out var current))
        {
            current.SetActive(false);
        }

        next.SetActive(true);
        _currentPage = newPage;
    }
}

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>A row of page dots for a paged view: built for a page count, then moved to the current page.</summary>
public sealed class PageIndicatorsPanel : Component
{
    private PageIndicator[]? _pageIndicators;
    private int _pageIndicatorsLength;
    private int _currentIndicatorPosition;

    /// <summary>The template of one dot.</summary>
    public Template? PageIndicatorTemplate { get; set; }

    public int Count => _pageIndicatorsLength;

    public int CurrentIndicatorPosition => _currentIndicatorPosition;

    public PageIndicator? GetIndicator(int index) =>
        _pageIndicators is not null && index >= 0 && index < _pageIndicatorsLength ? _pageIndicators[index] : null;

    /// <summary>Makes one dot per page; fewer than two pages make none. No dot is lit here.</summary>
    public void Initialize(int indicatorsCount)
    {
        if (indicatorsCount < 2)
        {
            return;
        }

        _pageIndicators = new PageIndicator[indicatorsCount];
        _pageIndicatorsLength = indicatorsCount;
        if (PageIndicatorTemplate is null)
        {
            return;
        }

        for (var i = 0; i < indicatorsCount; i++)
        {
            var dot = PageIndicatorTemplate.Instantiate(Transform);
            _pageIndicators[i] = dot.GetComponent<PageIndicator>() ?? dot.AddComponent<PageIndicator>();
        }
    }

    /// <summary>Lights the dot of a page and darkens the one lit before; an index out of range is ignored.</summary>
    public void SetPageIndicator(int index)
    {
        if (index < 0 || _pageIndicators is null || index >= _pageIndicatorsLength)
        {
            return;
        }

        _pageIndicators[_currentIndicatorPosition]?.SetActiveIndicator(false);
        _pageIndicators[index]?.SetActiveIndicator(true);
        _currentIndicatorPosition = index;
    }
}

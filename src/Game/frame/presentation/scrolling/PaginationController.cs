namespace SlotClient.Game.Frame.Presentation.Scrolling;

/// <summary>Page indicators: one toggle per possible page; as many are shown as there are pages.</summary>
public sealed class PaginationController : Component
{
    private readonly List<Toggle> _indicatorList = [];
    private readonly List<GameObject> _indicatorObjectsList = [];

    /// <summary>The toggles, one per possible page.</summary>
    public List<Toggle> IndicatorList => _indicatorList;

    /// <summary>The objects that show the toggles, in the same order.</summary>
    public List<GameObject> IndicatorObjectsList => _indicatorObjectsList;

    /// <summary>Shows the first <paramref name="count"/> indicators; switching one on reports its page.</summary>
    public void InitIndicators(int count, Action<int> onPageChange)
    {
        for (var i = 0; i < _indicatorList.Count; i++)
        {
            if (i < _indicatorObjectsList.Count)
            {
                _indicatorObjectsList[i].SetActive(i < count);
            }

            var page = i;
            var toggle = _indicatorList[i];
            toggle.OnValueChanged.RemoveAllListeners();
            toggle.OnValueChanged.AddListener(isOn =>
            {
                if (isOn)
                {
                    onPageChange(page);
                }
            });
        }
    }

    /// <summary>Switches the indicator of a page on.</summary>
    public void SetIndicatorActive(int index)
    {
        if (index >= 0 && index < _indicatorList.Count)
        {
            _indicatorList[index].IsOn = true;
        }
    }
}

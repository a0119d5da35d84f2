namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Base of the popups that announce a feature the player's level has opened; one go button leads to it.</summary>
public abstract class UnlockPopup<T> : Popup<T>
    where T : UnlockPopup<T>
{
    private readonly Action _goAction;

    protected UnlockPopup()
    {
        _goAction = GoButtonClick;
    }

    /// <summary>The go button (set in the template).</summary>
    public Button? GoButton { get; set; }

    /// <summary>Takes the player to the feature; the leaves do their own step first, then this hides the popup.</summary>
    public virtual void GoButtonClick() => HideObject();

    protected override void AddEvents()
    {
        base.AddEvents();
        GoButton?.OnClick.AddListener(_goAction);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        GoButton?.OnClick.RemoveAllListeners();
    }

    /// <summary>Shows only the picture at the index, when there is one there.</summary>
    protected static void ShowOnly(IReadOnlyList<Engine.Core.GameObject> pictures, int index)
    {
        for (var i = 0; i < pictures.Count; i++)
        {
            pictures[i].SetActive(i == index);
        }
    }
}

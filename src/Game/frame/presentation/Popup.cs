/*
 * When a popup starts, it wires its close button and puts a PopupClickTracker on each Selectable
 * found beneath it. A pointer release then travels from the tracker through TrackClick to
 * TrackButtonClick and on to the analytics sink. CloseButton has to be set before Start runs, or
 * its click stays unwired. Hiding and destruction both clear the singleton instance, on which
 * PopupsManager's refusal of duplicates and PopupEvent's wait depend.
 */
namespace SlotClient.Game.Frame.Presentation;

/// <summary>A modal window: an appearing object with an optional close button whose controls' clicks are tracked.</summary>
public abstract class Popup<T> : AppearingObject<T>
    where T : Popup<T>
{
    private readonly Action _closeButtonClickAction;
    private readonly Action<GameObject?> _trackClickHandler;
    private readonly List<Selectable> _controls = [];

    protected Popup()
    {
        _closeButtonClickAction = CloseButtonClick;
        _trackClickHandler = TrackClick;
    }

    /// <summary>Closes the popup (set in the template).</summary>
    public Button? CloseButton { get; set; }

    /// <summary>True once the click tracking has been wired.</summary>
    public bool IsInited { get; private set; }

    /// <summary>Reports one click of a control of the popup.</summary>
    public virtual void TrackButtonClick(string popupName, string buttonName, float lifetime) =>
        AnalyticsSink.Current?.ButtonClickPopup(popupName, buttonName, lifetime);

    /// <summary>Hides the popup.</summary>
    public virtual void CloseButtonClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        CloseButton?.OnClick.AddListener(_closeButtonClickAction);
        if (IsInited)
        {
            return;
        }

        _controls.Clear();
        // Inactive controls are included so that buttons revealed later are tracked too; controls
        // added after this pass are not.
        GameObject.GetComponentsInChildren(_controls, includeInactive: true);
        for (var i = 0; i < _controls.Count; i++)
        {
            var control = _controls[i].GameObject;
            var tracker = control.GetComponent<PopupClickTracker>() ?? control.AddComponent<PopupClickTracker>();
            // Removing first keeps one subscription per tracker, so a release is not reported
            // twice.
            tracker.Released -= _trackClickHandler;
            tracker.Released += _trackClickHandler;
        }

        _controls.Clear();
        IsInited = true;
    }

    protected override void AfterHide()
    {
        ClearInstance();
        base.AfterHide();
    }

    protected override void OnDestroy()
    {
        ClearInstance();
        base.OnDestroy();
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        // Drops the listeners other code added to the button as well, not just the one from Start.
        CloseButton?.OnClick.RemoveAllListeners();
    }

    private void TrackClick(GameObject? pressed)
    {
        if (AnalyticsSink.Current is not null)
        {
            TrackButtonClick(typeof(T).Name, pressed?.Name ?? string.Empty, Lifetime);
        }
    }
}

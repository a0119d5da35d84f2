/*
 * Listens to TipService and turns its requests into work on the bubbles in TipsPool. A request
 * first looks for a visible bubble with the same key; otherwise a bubble is placed, given its text
 * and activated, in that order. Requests and taps on a bubble also raise a flag that Update reads
 * at the next pointer release to decide whether mortal tips close. The pool has to be filled
 * before Start, which subscribes to the bubbles it finds there.
 */
using SlotClient.Engine.Input;

namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>
/// Owns the scene's small pool of tip bubbles: an anchor's tip goes into a free bubble placed at the anchor, an open
/// one is re-activated, and a tap anywhere but on a tip or an anchor closes every mortal tip.
/// </summary>
public sealed class TipController : Component
{
    /// <summary>
    /// The handlers are kept in fields so that OnDestroy removes the same delegates that Start
    /// added.
    /// </summary>
    private readonly Action<TipAnchor> _activate;
    private readonly Action<TipAnchor> _deactivate;
    private readonly Action _deactivateAll;
    private readonly Action _hideAll;
    private readonly Action _tipClicked;
    private TipService? _service;
    /// <summary>
    /// Raised by a tip request or a tap on a bubble and cleared at the next release of the pointer,
    /// so the tap that opened a tip does not also close it.
    /// </summary>
    private bool _tipEventReceived;

    public TipController()
    {
        _activate = ActivateTip;
        _deactivate = DeactivateTip;
        _deactivateAll = DeactivateAllTip;
        _hideAll = HideAllTip;
        _tipClicked = () => _tipEventReceived = true;
    }

    public List<SimpleTipView> TipsPool { get; } = [];

    /// <summary>
    /// The key counts only on a visible bubble; a hidden one may still carry the key of its last
    /// tip.
    /// </summary>
    public SimpleTipView? FindActiveTip(TipKeys key)
    {
        for (var i = 0; i < TipsPool.Count; i++)
        {
            if (TipsPool[i].IsVisible && TipsPool[i].CurrentTip == key)
            {
                return TipsPool[i];
            }
        }

        return null;
    }

    public SimpleTipView? FindFreeTipView()
    {
        for (var i = 0; i < TipsPool.Count; i++)
        {
            if (!TipsPool[i].IsVisible)
            {
                return TipsPool[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Takes the first bubble even if it is in use, hiding it before it is placed anew; null only
    /// for an empty pool.
    /// </summary>
    public SimpleTipView? GetTipView()
    {
        if (TipsPool.Count == 0)
        {
            return null;
        }

        TipsPool[0].HideTip();
        return TipsPool[0];
    }

    public void ActivateTip(TipAnchor anchor)
    {
        _tipEventReceived = true;
        if (anchor is null)
        {
            return;
        }

        if (FindActiveTip(anchor.Key) is { } open)
        {
            open.ActivateTip();
            CloseMortalTips();
            return;
        }

        // A tip not on screen yet takes a free bubble (the first one when all are taken), placed at its anchor.
        var view = FindFreeTipView() ?? GetTipView();
        if (view is null)
        {
            return;
        }

        // Settings go first because they choose and place the arrow that the view shows and
        // bounces.
        view.SetSettings(anchor);
        view.SetText(TipsTextLibrary.GetTipById(anchor.Key));
        view.ActivateTip();
    }

    /// <summary>
    /// The bubble is found by key, not by anchor, so anchors sharing a key close the same tip;
    /// nothing happens when none is open.
    /// </summary>
    public void DeactivateTip(TipAnchor anchor) => FindActiveTip(anchor.Key)?.DeactivateTip(SimpleTipView.FadeSeconds);

    public void DeactivateAllTip()
    {
        for (var i = 0; i < TipsPool.Count; i++)
        {
            if (TipsPool[i].IsVisible)
            {
                TipsPool[i].DeactivateTip(SimpleTipView.FadeSeconds);
            }
        }
    }

    public void HideAllTip()
    {
        for (var i = 0; i < TipsPool.Count; i++)
        {
            TipsPool[i].HideTip();
        }
    }

    protected override void Start()
    {
        // Without a service in place, one is added to this object, so anchors have somewhere to
        // send their requests.
        _service = TipService.Instance ?? GameObject.AddComponent<TipService>();
        _service.OnActivateTip += _activate;
        _service.OnDeactivateTip += _deactivate;
        _service.OnDeactivateTips += _deactivateAll;
        _service.OnHideAllTips += _hideAll;
        for (var i = 0; i < TipsPool.Count; i++)
        {
            TipsPool[i].OnTipClicked += _tipClicked;
        }
    }

    protected override void Update()
    {
        if (Input.GetPointerButtonUp(0))
        {
            if (!_tipEventReceived)
            {
                CloseMortalTips();
            }

            _tipEventReceived = false;
        }
    }

    protected override void OnDestroy()
    {
        // The service may be destroyed before this controller, so it is checked before the
        // handlers are removed.
        if (IsAlive(_service))
        {
            _service!.OnActivateTip -= _activate;
            _service.OnDeactivateTip -= _deactivate;
            _service.OnDeactivateTips -= _deactivateAll;
            _service.OnHideAllTips -= _hideAll;
        }

        for (var i = 0; i < TipsPool.Count; i++)
        {
            if (IsAlive(TipsPool[i]))
            {
                TipsPool[i].OnTipClicked -= _tipClicked;
                Destroy(TipsPool[i].GameObject);
            }
        }

        TipsPool.Clear();
    }

    private void CloseMortalTips()
    {
        for (var i = 0; i < TipsPool.Count; i++)
        {
            if (TipsPool[i].IsVisible && !TipsPool[i].IsImmoortal)
            {
                TipsPool[i].DeactivateTip(SimpleTipView.FadeSeconds);
            }
        }
    }
}

/*
 * Tracks a tap in two steps: a press seen in Update arms the anchor while its tip is hidden, and
 * the click that follows requests the tip through TipService and disarms it.
 */
using SlotClient.Engine.Input;

namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>An anchor that shows its tip when tapped; the experience bar's also closes it on the next tap anywhere.</summary>
public sealed class TipPointHandler : TipAnchor, IPointerClickHandler
{
    public bool CloseByAnyClick { get; set; }

    public bool Hidden { get; private set; } = true;

    public bool CanClick { get; private set; }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!CanClick)
        {
            return;
        }

        TipService.Instance?.ActivateTip(this);
        Hidden = false;
        CanClick = false;
    }

    protected override void Start()
    {
        if (Key == TipKeys.ProgressBar)
        {
            CloseByAnyClick = true;
        }
    }

    protected override void Update()
    {
        if (!Input.GetPointerButtonDown(0))
        {
            return;
        }

        if (Hidden)
        {
            CanClick = true;
        }
        else if (CloseByAnyClick)
        {
            // This press does not set CanClick, so the click that ends it is ignored: tapping the
            // bar itself closes the tip instead of reopening it.
            Hidden = true;
            TipService.Instance?.DeactivateTip(this);
        }
    }
}

/*
 * Adds tip components to panel controls at run time and sets each one's key, size, offset and
 * arrow side. Both paths look for a TipAnchor first, the base of both added types, so a panel
 * passed again keeps the anchors it has, and a missing control is skipped.
 */
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>Puts the tip anchors on the slot's panels as they show: the experience bar explains itself, the bet buttons their limits.</summary>
public static class TipAnchors
{
    public static void AttachToTopPanel(TopPanelGui panel)
    {
        if (panel?.XPBarButton?.GameObject is not { } bar || bar.GetComponent<TipAnchor>() is not null)
        {
            return;
        }

        var anchor = bar.AddComponent<TipPointHandler>();
        anchor.Key = TipKeys.ProgressBar;
        anchor.Size = new Vector2(300f, 80f);
        // Y grows upwards: the bubble sits 100 below the bar, so its arrow goes on the top side.
        anchor.Offset = new Vector2(0f, -100f);
        anchor.DirArrow = ArrowAnchors.CENTER_UP;
    }

    public static void AttachToBottomPanel(BottomPanelGui panel)
    {
        if (panel is null)
        {
            return;
        }

        Attach(panel.IncreaseBetButton, TipKeys.MaxBet);
        Attach(panel.DecreaseBetButton, TipKeys.MinBet);
    }

    private static void Attach(ButtonController? button, TipKeys key)
    {
        if (button?.GameObject is not { } target || target.GetComponent<TipAnchor>() is not null)
        {
            return;
        }

        var anchor = target.AddComponent<TipBetButton>();
        anchor.BetButton = button;
        anchor.Key = key;
        anchor.Size = new Vector2(220f, 70f);
        // The bubble sits 110 above the button, so the arrow goes on its bottom side.
        anchor.Offset = new Vector2(0f, 110f);
        anchor.DirArrow = ArrowAnchors.CENTER_DOWN;
    }
}

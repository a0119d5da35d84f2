using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Jackpot;

/// <summary>Offers the bet that plays for every jackpot pot.</summary>
public sealed class JackpotSelectBetPopup : Popup<JackpotSelectBetPopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();

    /// <summary>Set when the popup is queued; cleared when it starts.</summary>
    public static bool IsWaitingForShowing { get; set; }

    protected override void Start()
    {
        IsWaitingForShowing = false;
        base.Start();
    }
}

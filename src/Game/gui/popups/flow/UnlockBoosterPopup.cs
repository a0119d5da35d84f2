using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A booster has opened; its input is the booster's index (x2 first). Go sets the booster panel up again.</summary>
public sealed class UnlockBoosterPopup : UnlockPopup<UnlockBoosterPopup>
{
    /// <summary>One picture per booster, in booster order (set in the template).</summary>
    public List<GameObject> BoosterObjectList { get; } = [];

    public override void GoButtonClick()
    {
        BottomPanelGui.Instance?.BoosterPanel?.Init();
        base.GoButtonClick();
    }

    protected override void Start()
    {
        base.Start();
        ShowOnly(BoosterObjectList, InputData is int index ? index : -1);
    }
}

using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A reward the server granted for a finished action; its openers move the balance.</summary>
public sealed class WellDonePopup : Popup<WellDonePopup>
{
    /// <summary>The reward (set in the template).</summary>
    public Text? RewardTextField { get; set; }

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        if (ModelContainer.Instance is { } models)
        {
            models.Notifications.WellDone = 0;
        }

        if (InputData is long amount && RewardTextField is not null)
        {
            RewardTextField.Value = ConvertUtil.ConvertN0(amount);
        }
    }
}

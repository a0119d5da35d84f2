using SlotClient.Contracts;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The completed-quest announcement; its input is the quest's record.</summary>
public sealed class QuestCompletedPopup : Popup<QuestCompletedPopup>
{
    /// <summary>Raised when the popup starts.</summary>
    public static event Action? OnShown;

    /// <summary>Raised when the popup hides.</summary>
    public static event Action? OnHidden;

    /// <summary>The label of the reward (set in the template).</summary>
    public Text? RewardLabel { get; set; }

    /// <summary>The quest announced.</summary>
    public QuestMapper? Quest => InputData as QuestMapper;

    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();

    public override void HideObject()
    {
        var closing = IsClosing;
        base.HideObject();
        if (!closing)
        {
            OnHidden?.Invoke();
        }
    }

    protected override void Start()
    {
        base.Start();
        RewardLabel?.SetText(ConvertUtil.ConvertN0(Quest?.reward ?? 0));
        OnShown?.Invoke();
    }
}

using System.Globalization;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The level-up announcement; its input is the level-up record of the notifications model.</summary>
public sealed class LevelUpPopup : Popup<LevelUpPopup>
{
    /// <summary>The label of the new level (set in the template).</summary>
    public Text? LevelLabel { get; set; }

    /// <summary>The level announced; 0 without a record.</summary>
    public int Level => (InputData as LevelNotificationModel)?.NewLevel?.id ?? 0;

    /// <summary>The collect button.</summary>
    public void OnCollectClick()
    {
        SlotActions.RaiseLevelUpNotificationCollected();
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        LevelLabel?.SetText(Level.ToString(CultureInfo.CurrentCulture));
    }
}

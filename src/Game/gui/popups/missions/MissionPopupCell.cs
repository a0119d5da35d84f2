/*
 * Fills one mission cell with its kind's picture and its rewards, on top of the title, progress
 * and buttons that the base class handles. The popup calls Init with the mission's data.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>A mission cell of the popup: the mission kind's picture and the mission's own rewards.</summary>
public sealed class MissionPopupCell : MissionPopupCellBase
{
    public Image? MissionImage { get; set; }

    public RewardsGroup? Rewards { get; set; }

    public MissionResources? Info { get; private set; }

    public RewardsGroup? GetRewardGroup() => Rewards;

    public override void Init(int cellIndex, MissionModelAbstract? mission, MissionResources info, MissionMapper missionMapper, Action? hideAction, AudioClip? toggleShowSound)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(missionMapper);
        // Runs first because it stores CellIndex, and for a completed mission it already calls
        // IsAnimNeedToToggle, which reads that index.
        base.Init(cellIndex, mission, info, missionMapper, hideAction, toggleShowSound);
        Info = info;
        Rewards?.Init();
        // Init has just hidden every reward kind; SetValues shows again those found in the list.
        Rewards?.SetValues(missionMapper.rewardList);
        if (MissionImage is not null)
        {
            MissionImage.Sprite = missionMapper.completed ? info.DisableImage : info.EnableImage;
            // Without a sprite the object is hidden, so no blank image is drawn.
            MissionImage.GameObject.SetActive(MissionImage.Sprite is not null);
        }
    }

    // The popup's own cells count under the empty place name.
    public override bool IsAnimNeedToToggle() =>
        MissionHelper.NeedShowToggleAnim(string.Empty, CellIndex, ModelContainer.Instance?.MissionsPack.ExpireAt ?? 0);

    public override void SendAnalytics()
    {
    }
}

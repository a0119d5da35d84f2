/*
 * Start swaps the cells for a hint when Facebook is unavailable or the blue wheel's progress is
 * zero, and ChooseActiveSection sets ActiveSection from that progress value.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Social;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The friends panel of the third wheel: the highest threshold the player's friends reach is active.</summary>
public sealed class FriendsPanelView : BasePanelView
{
    public GameObject? NoConnectHint { get; set; }

    public GameObject? NoFriendsHint { get; set; }

    protected override void Start()
    {
        var model = ModelContainer.Instance?.Bonus.DailyBonusModel.BlueWheel;
        var connected = FacebookSystem.IsFbElementAvailable();
        // A missing model counts as zero progress.
        if (!connected || (model?.ProgressBarValue ?? 0) == 0)
        {
            // The two hints exclude each other; a missing connection hides the no-friends hint
            // even at zero progress.
            NoConnectHint?.SetActive(!connected);
            NoFriendsHint?.SetActive(connected);
            foreach (var section in Sections)
            {
                section.GameObject.SetActive(false);
            }
        }
    }

    protected override void ChooseActiveSection()
    {
        var value = WheelModel?.ProgressBarValue ?? 0;
        Log.Info("[FriendsPanelView] WheelModel.ProgressBarValue = " + value);
        if (value == 0)
        {
            return;
        }

        // Relies on Sections being in ascending threshold order: with 1, 5, 10 and value 7, 10 is
        // switched off, 5 becomes active and 1 is left untouched.
        for (var i = Sections.Count - 1; i >= 0; i--)
        {
            if (Sections[i] is not FriendsPanelSection cell)
            {
                continue;
            }

            if (cell.Threshold > value)
            {
                cell.SetActive(false);
            }
            else
            {
                cell.SetActive(true);
                ActiveSection = cell;
                return;
            }
        }
    }
}

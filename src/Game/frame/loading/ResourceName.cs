/*
 * Keys the shared panel templates; ResourcesStorage builds each path from the member's name, so
 * renaming a member changes where its template is looked up.
 */
namespace SlotClient.Game.Frame.Loading;

/// <summary>The panel templates the lobby and slot scenes share.</summary>
public enum ResourceName
{
    TopPanel = 0,
    BottomPanel = 1,
    QuestPanel = 2,
    DoubleXpPanel = 3,
    JackpotPanel = 4,
    JackpotWinHint = 5,
    FreeSpinPanel = 6,
    JackpotIconAnim = 7,
    PlusOneFreeSpin = 8,
    VipSlotJackpotPanel = 9,
    VipJackpotWinHint = 10,
    TournamentsHint = 11,
    TournamentsPanel = 12,
    MissionsHint = 13,
    NewSlotsOpenedHint = 14,
}

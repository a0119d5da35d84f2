/*
 * Identifies a tip across the panel code: TipController matches open bubbles by these values and
 * TipsTextLibrary looks up their texts by them.
 */
namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>Which tip a control shows.</summary>
public enum TipKeys
{
    Nope = 0,
    ProgressBar = 1,
    TotalBet = 2,
    TotalWin = 3,
    MaxBet = 4,
    MinBet = 5,
    MiniGame = 6,
    HourlyBonus2 = 7,
    HourlyBonus3 = 8,
    HourlyBonus4 = 9,
    TutDayliBonus = 10,
    TutFirstSlot = 11,
    TutProgressBar = 12,
    TutBoost = 13,
    TutActivateBooster = 14,
    TutSpinWithBooster = 15,
    TutQuests = 16,
}

/*
 * Maps a tip key to its fixed text with one switch and keeps no state; TipController asks for the
 * text when it fills a bubble and passes the result on to the view, null included.
 */
namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>The default English texts of the tips; keys without a text give null.</summary>
public static class TipsTextLibrary
{
    /// <summary>
    /// Nope and the three HourlyBonus keys have no text and fall through to null, as would a value
    /// outside the enum.
    /// </summary>
    public static string? GetTipById(TipKeys key) => key switch
    {
        TipKeys.ProgressBar => "Raise the experience and open new slots!",
        TipKeys.TotalBet => "Total bet is 30 lines",
        TipKeys.TotalWin => "Total Win from one bet",
        TipKeys.MaxBet => "You reached max bet!",
        TipKeys.MinBet => "Minimum bet",
        TipKeys.MiniGame => "Play our mini game! Mini game will be available again \nin 4 hours!",
        TipKeys.TutDayliBonus => "Get your chance to gather regular bonus!",
        TipKeys.TutFirstSlot => "Choose any available slot to start your journey!",
        TipKeys.TutProgressBar => "Finish the slot \nto open the \nnew one!",
        TipKeys.TutBoost => "Use the booster with one tap!",
        TipKeys.TutActivateBooster => "Tap here to activate the booster!",
        TipKeys.TutSpinWithBooster => "Spin with booster now!",
        TipKeys.TutQuests => "Get the new slots faster with the game quests!",
        _ => null,
    };
}

/*
 * Looks up the unlock level of the mini-game type given at construction, int.MaxValue when none is
 * found, and hands that type to the unlock popup.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>A mini-game, by its type.</summary>
public sealed class MiniGameUnlocker(string miniGameName) : AbstractUnlocker
{
    private readonly string _miniGameName = miniGameName;

    public override int GetUnlockLevel() =>
        ModelContainer.Instance?.Bonus.MiniGameInfoModel.GetMiniGameByType(_miniGameName)?.level ?? int.MaxValue;

    public override void UnlockFeature() => StateLinks.Show(StatePopup.UnlockMiniGame, _miniGameName);
}

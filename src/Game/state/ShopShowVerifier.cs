/*
 * Opens the shop on its coins tab, tab 0, as an out-of-coins choice.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the shop.</summary>
public sealed class ShopShowVerifier() : ShowVerifier<ShopShowVerifier>(50, 25)
{
    protected override void Open() => StateLinks.Shop(0);
}

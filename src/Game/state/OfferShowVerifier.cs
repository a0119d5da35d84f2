using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the active coins offer, or the shop when there is none.</summary>
public sealed class OfferShowVerifier(int minTriggerLevel = 0) : ShowVerifier<OfferShowVerifier>(50, minTriggerLevel)
{
    protected override void Open() => ShowOfferOrShop();

    private static void ShowOfferOrShop()
    {
        if (OfferSystem.Instance is { } offers && offers.ActiveOffer.Value is not EmptyOffer)
        {
            offers.ShowActiveCoinsOffer(OfferHelper.OtherShowTrigger);
        }
        else
        {
            StateLinks.Shop(0);
        }
    }
}

using SlotClient.Game.Frame.Audio;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The base of the offer and event banners: a click shows the active coins offer.</summary>
public class LobbyEventBanner : LobbyAbstractBanner
{
    public const string OfferTrigger = "Other";

    public override void Click()
    {
        CommonSoundController.Instance?.PlayClip(CommonSoundController.Instance.ButtonClip, 1f, CommonSoundController.DelayedMaxVolume);
        var offers = OfferSystem.Instance;
        if (offers is not null && offers.IsExistCoinsOffer())
        {
            offers.ShowActiveCoinsOffer(OfferTrigger);
        }
    }
}

using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The base of the offer and event banners: a click shows the active coins offer.</summary>
public class LobbyEventBanner : LobbyAbstractBanner
{
    public const string OfferTrigger = "Other";

    private readonly Action _directClick;

    public LobbyEventBanner() => _directClick = Click;

    /// <summary>An inner button that does the page's action straight away: no drag check and no click report.</summary>
    protected Button? DirectClickButton { get; set; }

    public override void Init()
    {
        base.Init();
        DirectClickButton?.OnClick.RemoveListener(_directClick);
        DirectClickButton?.OnClick.AddListener(_directClick);
    }

    public override void Click()
    {
        CommonSoundController.Instance?.PlayClip(CommonSoundController.Instance.ButtonClip, 1f, CommonSoundController.DelayedMaxVolume);
        var offers = OfferSystem.Instance;
        if (offers is not null && offers.IsExistCoinsOffer())
        {
            offers.ShowActiveCoinsOffer(OfferTrigger);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DirectClickButton?.OnClick.RemoveListener(_directClick);
    }
}

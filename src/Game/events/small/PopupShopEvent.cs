using SlotClient.Game.Events.Skins;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Small;

/// <summary>
/// A boost-shop holiday's announcement: it reads its theme's boost as a percent, and its buy button takes the player to
/// the shop, keeping the rest of the game queue waiting until the shop closes again. Its own music plays while it is up
/// and on while the shop it opened is open; the music before it comes back when it goes without a purchase, or when that
/// shop closes.
/// </summary>
public abstract class PopupShopEvent<T> : Popup<T>
    where T : PopupShopEvent<T>
{
    /// <summary>Between the popup's hiding and the shop's opening.</summary>
    public const float ShopOpenDelay = 0.7f;

    private WaitingForInterruptGameEvent? _waitingForShop;
    private readonly Action _unbindShop;
    private AudioClip? _cachedMusic;
    private bool _onBuyClicked;

    protected PopupShopEvent()
    {
        _unbindShop = UnbindShop;
    }

    public Button? BuyButton { get; set; }

    /// <summary>Looping music while the popup is up; optional.</summary>
    public AudioClip? PopupMusic { get; set; }

    /// <summary>A one-shot intro played as the background music before the earlier music returns; optional.</summary>
    public AudioClip? OpeningSound { get; set; }

    /// <summary>A particle effect switched off when the player goes to the shop; optional.</summary>
    public GameObject? ParticleObject { get; set; }

    /// <summary>The background music that played when the popup started, to be given back.</summary>
    public AudioClip? CachedMusic => _cachedMusic;

    /// <summary>The boost of the first coin cell, as "{0}%"; the template's text stays without a running theme.</summary>
    public Text? PercentText { get; set; }

    /// <summary>The theme the popup belongs to.</summary>
    public abstract string GetEventName();

    /// <summary>Hides the popup and reports the close under the theme's name, so each holiday's popup counts apart.</summary>
    public override void CloseButtonClick()
    {
        base.CloseButtonClick();
        AnalyticsSink.Current?.LogEvent(GetEventName() + ":close-clicked");
    }

    /// <summary>The intro in place of the music for its length, else the popup's own music.</summary>
    public virtual void PlayShopSound() => ShopEventMusic.PlayShopSound(OpeningSound, PopupMusic, _cachedMusic);

    public static void PlayMusic(AudioClip? clip) => ShopEventMusic.PlayMusic(clip);

    protected override void Start()
    {
        base.Start();
        _cachedMusic = CommonMusicController.Instance?.BackgroundMusic;
        PlayShopSound();
        if (PercentText is not null && ModelContainer.Instance?.Theme.GetThemeByName(GetEventName()) is { ShopMultiplier: [var first, ..] })
        {
            PercentText.Value = BoostShopEvent.GetPercentFromMultiplier(first).ToString(CultureInfo.InvariantCulture) + "%";
        }

        BuyButton?.OnClick.AddListener(OnBuyClick);
    }

    public void OnBuyClick()
    {
        _onBuyClicked = true;
        AnalyticsSink.Current?.LogEvent(GetEventName() + ":buy-clicked");
        ParticleObject?.SetActive(false);
        if (BuyButton is not null)
        {
            BuyButton.Interactable = false;
        }

        HideObject();
        _waitingForShop?.FinishEvent();
        _waitingForShop = new WaitingForInterruptGameEvent();
        GameEventsSystem.AddEvent(_waitingForShop, afterCurrent: true);
        ShopPopup.ShopHidden -= _unbindShop;
        ShopPopup.ShopHidden += _unbindShop;
        Tween.DelayedCall(ShopOpenDelay, OpenShop, ignoreTimeScale: true);
    }

    /// <summary>The shop has gone: the queue runs on and the music before the popup comes back.</summary>
    public void UnbindShop()
    {
        _waitingForShop?.FinishEvent();
        ShopPopup.ShopHidden -= _unbindShop;
        PlayMusic(_cachedMusic);
    }

    // Runs after the popup may be gone, so it holds nothing of the popup's objects.
    private void OpenShop()
    {
        ShopOpener.OpenShop(0);

        // A shop that did not come up would hold the queue for good.
        if (!ShopPopup.ShopIsActive)
        {
            UnbindShop();
        }
    }

    protected override void OnDestroy()
    {
        if (!_onBuyClicked)
        {
            PlayMusic(_cachedMusic);
        }

        BuyButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }
}

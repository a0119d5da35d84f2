using SlotClient.Game.Events.Rules;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Universal;

/// <summary>Announces the universal boost shop in the pictures of its archive; its button opens the shop and holds the game queue until the shop closes.</summary>
public sealed class PopupUniversalBoostShop : EventActionPopup<PopupUniversalBoostShop>, IEventSoundResource
{
    private static readonly string[] AudioNames = [nameof(OpeningSound), nameof(PopupMusic)];
    private readonly Action _shopHidden;
    private AudioClip? _cachedMusic;

    public PopupUniversalBoostShop()
    {
        _shopHidden = OnShopHidden;
    }

    public Text? TimerLabel { get; set; }

    /// <summary>A one-shot intro played as the background music; the event's archive may bring it.</summary>
    public AudioClip? OpeningSound { get; set; }

    /// <summary>Looping music while the popup is up; the event's archive may bring it.</summary>
    public AudioClip? PopupMusic { get; set; }

    public IReadOnlyList<string> GetAudioNameList() => AudioNames;

    public void SetAudioClip(string fieldName, AudioClip? clip)
    {
        if (fieldName == nameof(OpeningSound))
        {
            OpeningSound = clip;
        }
        else if (fieldName == nameof(PopupMusic))
        {
            PopupMusic = clip;
        }
    }

    /// <summary>The hold of the shop this popup opened; none before its button was pressed.</summary>
    public QueueHold? ShopHold { get; private set; }

    public override void OnActionClick()
    {
        if (ShopHold is not null)
        {
            return;
        }

        HideObject();
        ShopPopup.ShopHidden -= _shopHidden;
        ShopPopup.ShopHidden += _shopHidden;
        ShopHold = QueueHold.OpenShop(0);
    }

    protected override void Start()
    {
        base.Start();

        // The event's own sounds are bound before the music starts, whichever component starts first.
        GetComponent<BindObject>()?.Bind();
        _cachedMusic = CommonMusicController.Instance?.BackgroundMusic;
        ShopEventMusic.PlayShopSound(OpeningSound, PopupMusic, _cachedMusic);
        if (EventHelper.Instance?.GetEventByName(Frame.Loading.UniversalResourceHelper.EventBoostShopKey) is ExpirableEvent liveEvent && TimerLabel is not null)
        {
            liveEvent.AddTimerText(TimerLabel);
        }
    }

    protected override void OnDestroy()
    {
        // Gone without the shop: the earlier music comes back now; with it, when the shop has gone.
        if (ShopHold is null)
        {
            ShopEventMusic.PlayMusic(_cachedMusic);
        }

        base.OnDestroy();
    }

    private void OnShopHidden()
    {
        ShopPopup.ShopHidden -= _shopHidden;
        ShopEventMusic.PlayMusic(_cachedMusic);
    }
}

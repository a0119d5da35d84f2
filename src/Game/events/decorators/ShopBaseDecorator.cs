using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators;

/// <summary>
/// The shop's event skin for one opening: the shop is cached and only switched off, so the decorator goes (with its
/// copy) when the shop closes and the next opening gets a fresh one.
/// </summary>
public class ShopBaseDecorator : AbstractDecorator
{
    /// <summary>How long the music takes to come back after a skin's opening clip.</summary>
    public const float MusicReturnFade = 1.5f;

    private ShopPopup? _shop;
    private Action<ShopPopup>? _closedHandler;
    private Action<ShopPopup>? _coinsTabHandler;
    private Action<ShopPopup>? _boostersTabHandler;
    private AudioClip? _cachedMusic;

    /// <summary>The decorated shop, found on the decorator's own object on first use.</summary>
    public ShopPopup? GetShop() => _shop ??= GetComponent<ShopPopup>();

    /// <summary>The event's skin on the spawned copy; none when nothing was spawned or the copy carries none.</summary>
    public Skins.AbstractShop? AbstractShop { get; private set; }

    /// <summary>"Shop" + the capitalised theme name, over the shop's background.</summary>
    public override void FillWrappersParametersList()
    {
        var shop = GetShop();
        if (shop is null || string.IsNullOrEmpty(DecoratorTheme.Name))
        {
            return;
        }

        WrappersParameters.Add(new WrapperObjectParameters
        {
            AssetName = "Shop" + CapitalisedName(DecoratorTheme),
            SpawnParent = shop.Transform.Find("Window/BG") ?? shop.Transform.Find("Window") ?? shop.Transform,
            SpawnPosition = new System.Numerics.Vector3(0f, 50f, 0f),
        });
    }

    /// <summary>The skin stands in for the shop's common event decoration and starts at once.</summary>
    public override void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        base.SpawnWrapper(parameters);
        var shop = GetShop();
        if (shop is null)
        {
            return;
        }

        var spawned = parameters is not null && EventObject is not null && SpawnedObjectList.Contains(EventObject) ? EventObject : null;
        shop.EventCustom = spawned;
        shop.EventCommon?.SetActive(spawned is null);
        AbstractShop = spawned?.GetComponent<Skins.AbstractShop>();
        if (shop.GetShopPopupShowcase() is { } showcase)
        {
            showcase.CellLabels = AbstractShop;
        }

        AbstractShop?.Init();
    }

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        PlayShopSound();
        _coinsTabHandler = OnShopCoinsTabOpened;
        _boostersTabHandler = OnShopBoostersTabOpened;
        _closedHandler = OnClosedShop;
        ShopPopup.CoinsTabOpened += _coinsTabHandler;
        ShopPopup.BoostersTabOpened += _boostersTabHandler;
        ShopPopup.Closed += _closedHandler;
    }

    /// <summary>A skin's opening clip when it has one, else its shop music.</summary>
    public virtual void PlayShopSound()
    {
        if (AbstractShop?.ShopSoundController is not { } sounds)
        {
            return;
        }

        if (sounds.OpeningSound is not null)
        {
            PlayOpeningSound();
        }
        else
        {
            PlayEventShopMusic();
        }
    }

    /// <summary>The opening clip stands in for the music for its length; the music then fades back.</summary>
    public void PlayOpeningSound()
    {
        if (AbstractShop?.ShopSoundController?.OpeningSound is not { } opening || CommonMusicController.Instance is not { } music
            || ReferenceEquals(music.BackgroundMusic, opening))
        {
            return;
        }

        _cachedMusic = music.BackgroundMusic;
        music.ToggleMusic(false);
        music.ChangeBackgroundMusic(opening, true);
        var cached = _cachedMusic;
        Tween.DelayedCall(opening.Length, () => ReturnMusic(cached), ignoreTimeScale: true);
    }

    public void PlayEventShopMusic()
    {
        if (AbstractShop?.ShopSoundController?.BGMusic is not { } shopMusic || CommonMusicController.Instance is not { } music
            || ReferenceEquals(music.BackgroundMusic, shopMusic))
        {
            return;
        }

        _cachedMusic = music.BackgroundMusic;
        music.ChangeBackgroundMusic(shopMusic, true);
    }

    public void ReturnCommonBackgroundMusic() => ReturnMusic(_cachedMusic);

    public void SetActiveShopLabels(bool isActive) => AbstractShop?.SetActiveLabels(isActive);

    public virtual void OnShopCoinsTabOpened(ShopPopup shop) => SetActiveShopLabels(true);

    public virtual void OnShopBoostersTabOpened(ShopPopup shop)
    {
        SetActiveShopLabels(false);
        if (CommonSoundController.Instance is { } sounds && AbstractShop?.ShopSoundController?.BoostersPanelOpen is { } clip)
        {
            sounds.PlayClip(clip, 1f, 0.6f);
        }
    }

    /// <summary>The shop closed: the music comes back and the skin goes with the decorator.</summary>
    public virtual void OnClosedShop(ShopPopup shop)
    {
        if (!ReferenceEquals(shop, GetShop()))
        {
            return;
        }

        ReturnCommonBackgroundMusic();
        RemoveSubscriptions();
        Destroy(this);
    }

    // Runs after the shop may have closed already; the remembered clip is then playing and nothing happens.
    private static void ReturnMusic(AudioClip? cached)
    {
        if (cached is null || CommonMusicController.Instance is not { } music || ReferenceEquals(music.BackgroundMusic, cached))
        {
            return;
        }

        music.ChangeBackgroundMusic(cached, true);
        music.FadeOnBackgroudMusic(MusicReturnFade, 0f);
    }

    protected override void OnDestroy()
    {
        RemoveSubscriptions();
        if (AbstractShop is not null && IsAlive(_shop) && _shop!.GetShopPopupShowcase() is { } showcase && ReferenceEquals(showcase.CellLabels, AbstractShop))
        {
            showcase.CellLabels = null;
        }

        base.OnDestroy();
    }

    private void RemoveSubscriptions()
    {
        if (_closedHandler is not null)
        {
            ShopPopup.Closed -= _closedHandler;
            _closedHandler = null;
        }

        if (_coinsTabHandler is not null)
        {
            ShopPopup.CoinsTabOpened -= _coinsTabHandler;
            ShopPopup.BoostersTabOpened -= _boostersTabHandler;
            _coinsTabHandler = null;
            _boostersTabHandler = null;
        }
    }
}

/*
 * Draws one leaderboard value and is reused for others as the list scrolls. SetValue writes the
 * texts, badge and gift state, then SetPlayerAvatar finds the picture: first in the cache shared
 * by the rows, otherwise through the texture downloader, whose result goes into that cache. The
 * last value is remembered so that OnEnable can ask for the picture again. A gift click is passed
 * with the current value to the handler the popup attached.
 */
using SlotClient.Game.Frame.Presentation.Scrolling;
using SlotClient.Game.Social;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>A recycled leaderboard row: place badge, picture, name, level and the send-gift button.</summary>
public sealed class LeaderboardFriendEntry : AScrollItem<LeadeboardFriendValue>
{
    public const string LevelSample = "{0}";

    private readonly Action _sendGiftClicked;
    private LeadeboardFriendValue? _cachedValue;

    public LeaderboardFriendEntry()
    {
        _sendGiftClicked = SendGiftClicked;
    }

    public Image? PlayerAvatarImage { get; set; }

    public Image? PlaceImage { get; set; }

    public Image? BackgroundImage { get; set; }

    public Text? PlayerName { get; set; }

    public Text? PlayerLevel { get; set; }

    public Text? PlaceLabel { get; set; }

    public Sprite? DefaultAvatar { get; set; }

    public Sprite? BaseBackEntity { get; set; }

    public Sprite? BackForLeaderEntity { get; set; }

    public Engine.Core.GameObject? PlaceBack { get; set; }

    public Engine.Core.GameObject? LoaderAvatar { get; set; }

    public Button? SendGiftBtn { get; set; }

    public Engine.Core.GameObject? GiftSentObj { get; set; }

    /// <summary>The sprites of the first places' badges.</summary>
    public List<Sprite> PlaceSprites { get; } = [];

    public Action<LeadeboardFriendValue>? OnSendGiftClicked { get; set; }

    public override void Initialize() => SendGiftBtn?.OnClick.AddListener(_sendGiftClicked);

    public override bool SetValue(LeadeboardFriendValue value, bool deep)
    {
        Log.Debug("[LeaderboardFriendEntry] LeaderboardFriendEntry SetValue");
        // When the base refuses the value, the row keeps its present look and no picture is
        // requested.
        if (!base.SetValue(value, deep))
        {
            return false;
        }

        PlayerName?.SetText(value.PlayerName);
        PlayerLevel?.SetText(string.Format(CultureInfo.CurrentCulture, LevelSample, value.PlayerLevel));
        ActivatePlace(value.PlayerPlace);
        _cachedValue = value;
        SetPlayerAvatar(value);
        SendGiftBtn?.GameObject.SetActive(value.IsCanSendGift);
        GiftSentObj?.SetActive(value.GiftIsSent);
        return true;
    }

    /// <summary>
    /// Gives a badge and the leader background to as many places as there are badge sprites. Places
    /// count from 0: with three sprites, places 0 to 2 are labelled 1 to 3, and place 3 hides the
    /// badge and takes the base background.
    /// </summary>
    public void ActivatePlace(int place)
    {
        if (place < PlaceSprites.Count)
        {
            PlaceBack?.SetActive(true);
            if (PlaceImage is not null)
            {
                PlaceImage.Sprite = PlaceSprites[place];
            }

            PlaceLabel?.SetText((place + 1).ToString(CultureInfo.CurrentCulture));
            SetBackgroundSprite(BackForLeaderEntity);
        }
        else
        {
            PlaceBack?.SetActive(false);
            SetBackgroundSprite(BaseBackEntity);
        }
    }

    /// <summary>
    /// A missing sprite leaves the present background in place instead of blanking it.
    /// </summary>
    public void SetBackgroundSprite(Sprite? sprite)
    {
        if (BackgroundImage is not null && sprite is not null)
        {
            BackgroundImage.Sprite = sprite;
        }
    }

    public void SendGiftClicked()
    {
        if (Value is { } value)
        {
            OnSendGiftClicked?.Invoke(value);
        }
    }

    /// <summary>
    /// Runs for each accepted value and each enabling of the row, so it first drops the image's
    /// earlier request and then settles on a cached picture, a silhouette or a new download.
    /// </summary>
    public void SetPlayerAvatar(LeadeboardFriendValue value)
    {
        Log.Debug("[LeaderboardFriendEntry] LeaderboardFriendEntry SetPlayerAvatar");
        var cached = LeaderboardAvatarCache.Pull(value.PlayerFbId, value.IsSilhouette);
        var downloader = HelperManager.Instance?.TextureDownloaderHelper;
        // Comes before the cache check returns, because this image may still await the picture of
        // the player the row showed before, which must not land on the new one.
        downloader?.RemoveDownload(PlayerAvatarImage);
        if (cached is not null)
        {
            if (PlayerAvatarImage is not null)
            {
                PlayerAvatarImage.Sprite = Sprite.Create(cached);
            }

            LoaderAvatar?.SetActive(false);
            return;
        }

        LoaderAvatar?.SetActive(!value.IsLoadedAvatar);
        if (PlayerAvatarImage is not null && (value.IsSilhouette || !value.IsLoadedAvatar || value.PlayerAvatar is null))
        {
            PlayerAvatarImage.Sprite = value.PlayerAvatar is { } known && !value.IsSilhouette ? known : DefaultAvatar;
        }

        // No download follows on this path, so no callback would switch the loader off; it has to
        // be done here.
        if (downloader is null || value.IsSilhouette)
        {
            LoaderAvatar?.SetActive(false);
            return;
        }

        // Held in locals for the callback: the row may show another player by the time the picture
        // arrives, and it must be cached under the id it was requested for.
        var id = value.PlayerFbId;
        var address = FacebookSystem.GetAvatarURL(id, isOwnAvatar: false);
        downloader.AddDownload(address, PlayerAvatarImage, texture =>
        {
            LoaderAvatar?.SetActive(false);

            // The downloader's built-in pictures are shared; only a downloaded picture is the cache's to destroy.
            if (address.Length > 0 && texture is not null && !ReferenceEquals(texture, DefaultAvatar?.Texture))
            {
                LeaderboardAvatarCache.Add(id, texture);
            }
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Empty until the first accepted value, so a row enabled before that requests nothing.
        if (_cachedValue is { } value)
        {
            SetPlayerAvatar(value);
        }
    }

    protected override void OnDestroy()
    {
        SendGiftBtn?.OnClick.RemoveListener(_sendGiftClicked);
        base.OnDestroy();
    }
}

using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Social.Ui;

/// <summary>
/// A social player's picture and name on a row (a gift, an inbox entry), with an optional gift button for him. The
/// row names the player; his picture arrives later through the texture downloader.
/// </summary>
public sealed class FacebookAvatar : Component
{
    /// <summary>The image the picture goes to.</summary>
    public Image? Avatar { get; set; }

    /// <summary>The picture for a player whose social picture is a silhouette.</summary>
    public Texture2D? AvatarTexture { get; set; }

    /// <summary>Where the name goes; <see cref="UserNameSimpleText"/> when absent.</summary>
    public Text? UserName { get; set; }

    public Text? UserNameSimpleText { get; set; }

    /// <summary>Whether the element shows the player's own picture when it starts.</summary>
    public bool LoadMyAvatar { get; set; }

    public Button? SendGiftButton { get; set; }

    public GameObject? LoaderCircle { get; set; }

    /// <summary>The social id of the player shown; "me" until a row names another.</summary>
    public string FacebookId { get; private set; } = "me";

    /// <summary>Told with this element when its gift button is pressed.</summary>
    public Action<FacebookAvatar>? OnSendGiftClicked { get; set; }

    protected override void Start()
    {
        if (!FacebookSystem.IsFbElementAvailable())
        {
            return;
        }

        CheckMyAvatar();
        SendGiftButton?.OnClick.AddListener(SendButtonClick);
    }

    public void CheckMyAvatar()
    {
        if (UserInfo.IsSilhouette)
        {
            SetAvatar(AvatarTexture);
            return;
        }

        if (LoadMyAvatar && HelperManager.Instance?.TextureDownloaderHelper is { } downloader)
        {
            downloader.AddDownload(FacebookSystem.GetAvatarURL(FacebookId, true), SetAvatarWhileAlive);
        }
    }

    public void SetUserName(string name)
    {
        if (UserName is not null)
        {
            UserName.Value = name ?? string.Empty;
        }
        else if (UserNameSimpleText is not null)
        {
            UserNameSimpleText.Value = name ?? string.Empty;
        }
    }

    public void SetId(string id)
    {
        FacebookId = id ?? string.Empty;
        if (SendGiftButton is not null)
        {
            SetVisibleGiftButton(FacebookController.CanSendGift(FacebookId));
        }
    }

    public void SetVisibleGiftButton(bool state) => SendGiftButton?.GameObject.SetActive(state);

    /// <summary>Shows the whole texture; without one only the loader goes.</summary>
    public void SetAvatar(Texture2D? texture)
    {
        HideLoaderCircle();
        if (texture is null || Avatar is null)
        {
            return;
        }

        Avatar.Sprite = new Sprite(texture, new Rect(0f, 0f, texture.Width, texture.Height), Vector2.Zero, 100f);

        // The placeholder's tint would darken the picture.
        Avatar.Color = Color.White;
    }

    public void ShowLoaderCircle() => LoaderCircle?.SetActive(true);

    public void HideLoaderCircle() => LoaderCircle?.SetActive(false);

    public void SendButtonClick() => OnSendGiftClicked?.Invoke(this);

    // A download may finish after the row is gone.
    private void SetAvatarWhileAlive(Texture2D? texture)
    {
        if (EngineObject.IsAlive(this))
        {
            SetAvatar(texture);
        }
    }
}

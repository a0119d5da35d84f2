/*
 * Shows one friend of the picker and carries the player's tick back to the data. SetValue copies a
 * value into the widgets, also when the row is reused for another friend; ValueChanged goes the
 * other way, from the toggle into the bound value, and then tells the popup through
 * OnValueChanged. The mark is kept in the value, so it outlives the row's reuse.
 */
using SlotClient.Game.Frame.Presentation.Scrolling;
using SlotClient.Game.Social;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>A recycled row of the friend picker: picture, name and the toggle that marks the friend.</summary>
public sealed class TriggerFriendEntity : AScrollItem<TriggerFriendValue>
{
    private readonly Action<bool> _valueChanged;

    public TriggerFriendEntity()
    {
        _valueChanged = ValueChanged;
    }

    public Image? PlayerAvatarImage { get; set; }

    public Text? PlayerName { get; set; }

    public Sprite? DefaultAvatar { get; set; }

    public GameObject? LoaderAvatar { get; set; }

    public GameObject? MarkObject { get; set; }

    public GameObject? MarkBackgroundObject { get; set; }

    public Toggle? MainToggle { get; set; }

    public Action<bool>? OnValueChanged { get; set; }

    public override void Initialize()
    {
        MainToggle?.OnValueChanged.AddListener(_valueChanged);
        ValueChanged(MainToggle?.IsOn ?? false);
    }

    public void ValueChanged(bool value)
    {
        // Ignores a change before a value is bound, such as the call from Initialize, and one that
        // repeats the current mark.
        if (Value is not { } current || current.IsMark == value)
        {
            return;
        }

        current.IsMark = value;
        SetActiveMark(value);
        OnValueChanged?.Invoke(value);
    }

    public override bool SetValue(TriggerFriendValue value, bool deep)
    {
        if (!base.SetValue(value, deep))
        {
            return false;
        }

        PlayerName?.SetText(value.PlayerName);
        SetPlayerAvatar(value);
        if (MainToggle is not null && MainToggle.IsOn != value.IsMark)
        {
            // Here the value drives the toggle, so the listener must not take this for a click.
            MainToggle.SetIsOnWithoutNotify(value.IsMark);
        }

        SetActiveMark(value.IsMark);
        return true;
    }

    public void SetPlayerAvatar(TriggerFriendValue value)
    {
        LoaderAvatar?.SetActive(!value.IsLoadedAvatar);
        if (PlayerAvatarImage is not null)
        {
            // A silhouette friend, an unfinished load or a missing picture each lead to the
            // default picture.
            PlayerAvatarImage.Sprite = !value.IsSilhouette && value.IsLoadedAvatar && value.PlayerAvatar is { } avatar ? avatar : DefaultAvatar;
        }

        if (HelperManager.Instance?.TextureDownloaderHelper is not { } downloader)
        {
            return;
        }

        // A reused row may still have a download for its former friend, so that is dropped before
        // the new one is queued for the same image.
        downloader.RemoveDownload(PlayerAvatarImage);
        downloader.AddDownload(FacebookSystem.GetAvatarURL(value.PlayerFbId, isOwnAvatar: false), PlayerAvatarImage, _ => LoaderAvatar?.SetActive(false));
    }

    public void SetActiveMark(bool state)
    {
        MarkObject?.SetActive(state);
        MarkBackgroundObject?.SetActive(state);
    }

    protected override void OnDestroy()
    {
        MainToggle?.OnValueChanged.RemoveListener(_valueChanged);
        base.OnDestroy();
    }
}

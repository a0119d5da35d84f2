using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// Points the player to the mini-games: its button takes him to the bonus scene. Opening it once marks it shown for
/// good (the mark outlives the wipe of the encrypted preferences); its input is an optional action run on closing.
/// </summary>
public sealed class MiniGamesPopup : Popup<MiniGamesPopup>
{
    /// <summary>Encrypted entry set once the popup has been shown.</summary>
    public const string PopupShownKey = PlayerPrefsCrypted.MiniGamesPopupShownKey;

    private readonly Action _goToCollectAction;
    private Action? _closeAction;

    public MiniGamesPopup()
    {
        _goToCollectAction = GoToCollectClick;
    }

    /// <summary>Takes the player to the bonus scene (set in the template).</summary>
    public Button? GoToCollectButton { get; set; }

    /// <summary>Whether the popup has been shown on this install.</summary>
    public static bool HasShownPopup() => PlayerPrefsCrypted.HasKey(PopupShownKey);

    /// <summary>Closes the popup, then runs the opener's action.</summary>
    public override void CloseButtonClick()
    {
        base.CloseButtonClick();
        _closeAction?.Invoke();
    }

    /// <summary>Hides the popup and loads the bonus scene; the button takes no second click.</summary>
    public void GoToCollectClick()
    {
        if (GoToCollectButton is not null)
        {
            GoToCollectButton.Interactable = false;
        }

        HideObject();
        LoadLevelSystem.Instance?.LoadBonusLevel();
    }

    protected override void Start()
    {
        base.Start();
        PlayerPrefsCrypted.SetBool(PopupShownKey, true);
        PlayerPrefsCrypted.Save();
        _closeAction = InputData as Action;
        GoToCollectButton?.OnClick.AddListener(_goToCollectAction);
    }

    protected override void OnDestroy()
    {
        GoToCollectButton?.OnClick.RemoveListener(_goToCollectAction);
        base.OnDestroy();
    }
}

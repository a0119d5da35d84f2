namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// Announces a premium status rise at the first calm moment: after a scene load or when a popup closes, in a slot or a
/// lobby with no popup open and no load running. The notice, the popup and the social offer belong to higher layers,
/// which fill the hooks at start-up.
/// </summary>
public sealed class PremiumStatusUpHelper : Singleton<PremiumStatusUpHelper>
{
    private readonly Action _check;

    public PremiumStatusUpHelper()
    {
        _check = CheckStatusUpPopup;
    }

    /// <summary>Whether a slot, the lobby or the VIP lobby is loaded.</summary>
    public static Func<bool>? IsPlaySceneLoaded { get; set; }

    /// <summary>Whether the notifications hold a status-rise notice.</summary>
    public static Func<bool>? IsNoticePending { get; set; }

    /// <summary>Queues the status-rise popup and clears the notice.</summary>
    public static Action? ShowNotice { get; set; }

    /// <summary>After the popup: the social network's status offer, for a player who has not logged in there.</summary>
    public static Action? OfferSocialConnect { get; set; }

    /// <summary>Shows the pending notice when the screen is calm.</summary>
    public void CheckStatusUpPopup()
    {
        if (IsPlaySceneLoaded?.Invoke() != true || PopupsManager.IsPopupShown || LoadLevelSystem.IsLoadingActive
            || (CachedPopupCanvas.Instance?.IsCachedPopupActive() ?? false))
        {
            return;
        }

        ShowPopup();
    }

    /// <summary>Shows the status-rise popup when a notice is pending, then the social offer.</summary>
    public static void ShowPopup()
    {
        if (IsNoticePending?.Invoke() != true || ShowNotice is null)
        {
            return;
        }

        ShowNotice();
        OfferSocialConnect?.Invoke();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        LoadLevelSystem.FinishLevelLoading += _check;
        PopupsCanvas.HidePopup += _check;
    }

    protected override void RemoveEvents()
    {
        LoadLevelSystem.FinishLevelLoading -= _check;
        PopupsCanvas.HidePopup -= _check;
        base.RemoveEvents();
    }
}

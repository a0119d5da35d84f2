using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>Queues the status-rise popup, and after it the social status offer, whenever an answer brings the player a new premium status.</summary>
public static class PremiumStatusRiseWatcher
{
    // A rise the server also announces with a notice is shown by the status-up helper at its calm moment, once.
    private static readonly Action<PremiumInfo> Show = static _ =>
    {
        if (PremiumStatusUpHelper.IsNoticePending?.Invoke() != true)
        {
            PopupsManager.ShowPopup<PremiumStatusUpPopup>(null, addToQueue: true, addAfterCurrent: false);
            PremiumStatusUpHelper.OfferSocialConnect?.Invoke();
        }
    };

    private static UserModel? _watched;

    /// <summary>Follows the current model container's player; once per container.</summary>
    public static void Install()
    {
        if (ModelContainer.Instance?.User is not { } user || ReferenceEquals(user, _watched))
        {
            return;
        }

        if (_watched is not null)
        {
            _watched.OnPremiumStatusUpdated -= Show;
        }

        _watched = user;
        user.OnPremiumStatusUpdated += Show;
    }
}

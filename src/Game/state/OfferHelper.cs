using SlotClient.Engine.Preferences;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>The stored rotation history of the automatic offers, and the places an offer is shown from.</summary>
public static class OfferHelper
{
    public const string OfferKey = "Offer";
    public const string LobbyAutoShowTrigger = "LobbyAuto";
    public const string TopPanelShowTrigger = "TopPanel";
    public const string OtherShowTrigger = "Other";

    private static SocialOfferData _data = new();

    /// <summary>The trigger the last offer was shown with.</summary>
    public static string CachedShowTrigger { get; set; } = string.Empty;

    public static SocialOfferData Data => _data;

    /// <summary>Loads the history from the plain preference, or starts an empty one.</summary>
    public static void Init() => _data = Preferences.HasKey(OfferKey) ? SocialOfferData.Parse(Preferences.GetString(OfferKey)) : new SocialOfferData();

    public static bool OfferDataExists() => _data.PreviousDataExists;

    public static bool CoinsOfferShowed() => _data.CoinsOfferShowed;

    public static bool SocialOfferShowed(string name) => _data.ShowedSocialOffers.Contains(name);

    /// <summary>Every offer of the list that is not a coins offer has been shown since the history was cleared.</summary>
    public static bool AllSocialOffersShowed()
    {
        var list = ModelContainer.Instance?.Offer.OfferList;
        if (list is null)
        {
            return true;
        }

        foreach (var offer in list)
        {
            if (!OfferSystem.IsCoinsOffer(offer.Type) && !SocialOfferShowed(offer.Name))
            {
                return false;
            }
        }

        return true;
    }

    public static void UpdateOfferData(bool coinsOfferShowed, string name)
    {
        _data.CoinsOfferShowed = coinsOfferShowed;
        _data.PreviousDataExists = true;
        if (!string.IsNullOrEmpty(name))
        {
            _data.ShowedSocialOffers.Add(name);
        }
    }

    public static void SaveOfferData() => Preferences.SetString(OfferKey, _data.ToString());

    public static void ResetOffersData() => _data.ClearData();

    public static void ClearOffersData()
    {
        _data.ClearData();
        Preferences.DeleteKey(OfferKey);
    }
}

namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Names of text-table categories and label parts used by code, and writing table texts into labels.</summary>
public sealed class LocalizationHelper : Component
{
    public const string CategorySafePopup = "SafePopup";
    public const string CategoryPurchaseSuccessfulPopup = "PurchaseSuccessfulPopup";
    public const string CategoryShopCoins = "ShopCoins";
    public const string CategoryLevelUpHints = "LvlUpHints";
    public const string CategoryStatusSystem = "StatusSystem";
    public const string CategoryLobbyTopPanel = "LobbyTopPanel";
    public const string CategoryPaidInstant = "PaidInstant";
    public const string CategoryFreeCoinsDoser = "FreeCoinsDoser";
    public const string CategoryPaidCoinsDoser = "PaidCoinsDoser";
    public const string CategoryLobbyIcons = "LobbyIcons";
    public const string CategoryWheel = "Wheel";
    public const string CategorySettings = "Settings";
    public const string CategoryTournamentsPanel = "TournamentsPanel";
    public const string CategoryTournamentWinPopup = "TournamentWinPopup";
    public const string MultipleItemLabel = "Multiple";
    public const string CategoryUniversalBase = "UniversalBase";
    public const string CategorySlotTarzan = "SlotTarzan";
    public const string SingleItemLabel = "Single";
    public const string LongItemLabel = "Long";
    public const string ShortItemLabel = "Short";
    public const string LabelItem = "Label";

    /// <summary>
    /// Writes an entry's wording through the label's connector (so a declension connector picks its form) without
    /// rebinding it; returns the connector, or null when the object has none.
    /// </summary>
    public static LocalizationConnector? UpdateLocalizedText(object? textLabelObject, string categoryName, string labelName)
    {
        var connector = FindConnector(textLabelObject);
        if (connector is null)
        {
            return null;
        }

        var item = LocalizationConfig.GetLocalizationItem(categoryName, labelName);
        if (item is not null)
        {
            connector.SetText(item.GetText());
        }

        return connector;
    }

    /// <summary>As <see cref="UpdateLocalizedText"/>, then the label ends with <paramref name="newText"/>.</summary>
    public static LocalizationConnector? SetLocalizedText(string newText, object? textLabelObject, string categoryName, string labelName)
    {
        var connector = UpdateLocalizedText(textLabelObject, categoryName, labelName);
        connector?.SetText(newText);
        return connector;
    }

    private static LocalizationConnector? FindConnector(object? textLabelObject) => textLabelObject switch
    {
        LocalizationConnector connector when IsAlive(connector) => connector,
        Component component when IsAlive(component) => component.GetComponent<LocalizationConnector>(),
        GameObject gameObject when IsAlive(gameObject) => gameObject.GetComponent<LocalizationConnector>(),
        _ => null,
    };
}

namespace SlotClient.Game.Events.Welcome;

/// <summary>Per welcome-offer leaf, how the popup gives way to its skin; the skin itself is a row of the decorator looks.</summary>
public static class WelcomeOfferSkins
{
    private static readonly Dictionary<string, WelcomeOfferSkin> Skins = new(StringComparer.Ordinal)
    {
        [nameof(WelcomeOfferCarPlateDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferEasterDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferFoolDayDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferGoldenFeverDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferHoorayFridayDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferMovieFridayDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferThursdayDecorator)] = new(HideHostess: true, BackgroundFromSkin: false),
        [nameof(WelcomeOfferEarthHourDecorator)] = new(HideHostess: false, BackgroundFromSkin: false),
        [nameof(WelcomeOfferEquinoxDecorator)] = new(HideHostess: false, BackgroundFromSkin: false),
        [nameof(WelcomeOfferHaldemorDecorator)] = new(HideHostess: false, BackgroundFromSkin: false),
        [nameof(WelcomeOfferTexasDecorator)] = new(HideHostess: false, BackgroundFromSkin: false),
        [nameof(WelcomeOfferClovaneDecorator)] = new(HideHostess: false, BackgroundFromSkin: true),
    };

    /// <summary>The rule of a leaf; a leaf without one clears the background and title and keeps the hostess.</summary>
    public static WelcomeOfferSkin For(string className) => Skins.TryGetValue(className, out var skin) ? skin : default;
}

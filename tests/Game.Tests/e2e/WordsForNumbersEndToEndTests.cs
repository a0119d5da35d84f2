using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Panels.OfferStrip;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The lobby's offer strip from the real start-up: the price's currency word and the coins' caption take the form their numbers need, in both languages.</summary>
public sealed class WordsForNumbersEndToEndTests : GameStartupTestBase
{
    public WordsForNumbersEndToEndTests()
        : base(new LocalServer.LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "words-for-numbers-device")
    {
    }

    [Fact]
    public void ThePriceAndTheCoinsNameTheirWordsInTheRightForm()
    {
        StartIntoTheLobby();
        var panel = Host.Find(nameof(OfferPanel))!;
        var offer = panel.GetComponent<OfferPanel>()!;
        var currency = panel.GetComponentInChildren<CurrencyLocalizationConnector>(includeInactive: true)!;
        var words = new List<DeclensionLocalizationConnector>();
        panel.GetComponentsInChildren(words, includeInactive: true);
        var coins = words.Find(static w => w is not CurrencyLocalizationConnector)!;
        RunUntil(() => Word(coins).Length > 0 && Word(currency).Length > 0, 20);

        Assert.StartsWith("4.", offer.PriceTextField!.Value, StringComparison.Ordinal);
        Assert.Equal("dollars", Word(currency));
        Assert.Equal("COINS", Word(coins));

        LocalizationConfig.CurrentLanguage = LanguageId.Ru;
        Assert.Equal("доллара", Word(currency));
        Assert.Equal("МОНЕТ", Word(coins));
        LocalizationConfig.CurrentLanguage = LanguageId.En;

        // Switched off and on again, the caption still follows its number: one coin takes the singular.
        coins.GameObject.SetActive(false);
        coins.GameObject.SetActive(true);
        coins.TextNumber!.Value = "1";
        RunUntil(() => Word(coins) == "COIN", 5);
        coins.TextNumber!.Value = "25";
        RunUntil(() => Word(coins) == "COINS", 5);
    }

    private static string Word(LocalizationConnector connector) => connector.GetComponent<Text>()!.Value ?? string.Empty;
}

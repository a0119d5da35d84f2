/*
 * Verifies that bound labels follow the chosen language and that the currency word agrees with the
 * number shown beside it. The two helpers at the end build the labels under one shared canvas: a
 * connector sits on the same object as its text, and the currency connector also points at a
 * separate amount text. Tests step the host after building so the connectors can fill in their
 * text, and then change the language or the amount.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Localization;
using EnginePreferences = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Game.Tests.Frame;

public sealed class LocalizationTests : PresentationTestBase
{
    private readonly Canvas _canvas;

    public LocalizationTests()
    {
        _canvas = GameObject.CreateUi("Canvas").AddComponent<Canvas>();
    }

    [Fact]
    public void ABoundLabelSwitchesBetweenEnglishAndRussianAndStoresTheChoice()
    {
        var title = CreateLabel<LocalizationConnector>("Title", "ExitGamePopup", "Title");
        var layers = title.GetComponent<MultiLayeredTextField>()!;
        Host.Step(2);
        Assert.Equal("Exit", title.GetComponent<Text>()!.Value);

        LocalizationConfig.CurrentLanguage = LanguageId.Ru;
        // No frame is stepped after the language is set, so the setter itself must update the
        // label, the stored number and the font.
        Assert.Equal("Выход", title.GetComponent<Text>()!.Value);
        Assert.Equal(2, EnginePreferences.GetInt(LocalizationConfig.LanguageKey));
        Assert.Equal(LocalizationConfig.UniversalFontResource, layers.FontAsset);

        LocalizationConfig.CurrentLanguage = LanguageId.En;
        Assert.Equal("Exit", title.GetComponent<Text>()!.Value);
        Assert.Equal(1, EnginePreferences.GetInt(LocalizationConfig.LanguageKey));
        Assert.Equal(LocalizationConfig.UniversalFontResource, layers.FontAsset);
    }

    /// <summary>
    /// English uses the singular below 2, so 0 and 1.5 take "dollar". Russian goes by the last
    /// digits: 1 takes the first form, 2 to 4 the second and the rest the third, except that
    /// endings 11 to 14 take the third. So 21 gives "доллар" and 104 gives "доллара", but 111 ends
    /// in 11 and gives "долларов".
    /// </summary>
    [Theory]
    [InlineData(LanguageId.En, "0", "dollar")]
    [InlineData(LanguageId.En, "1", "dollar")]
    [InlineData(LanguageId.En, "2", "dollars")]
    [InlineData(LanguageId.En, "1,000", "dollars")]
    [InlineData(LanguageId.En, "1.5", "dollar")]
    [InlineData(LanguageId.En, "2.5", "dollars")]
    [InlineData(LanguageId.Ru, "1", "доллар")]
    [InlineData(LanguageId.Ru, "21", "доллар")]
    [InlineData(LanguageId.Ru, "101", "доллар")]
    [InlineData(LanguageId.Ru, "2", "доллара")]
    [InlineData(LanguageId.Ru, "4", "доллара")]
    [InlineData(LanguageId.Ru, "22", "доллара")]
    [InlineData(LanguageId.Ru, "104", "доллара")]
    [InlineData(LanguageId.Ru, "0", "долларов")]
    [InlineData(LanguageId.Ru, "5", "долларов")]
    [InlineData(LanguageId.Ru, "11", "долларов")]
    [InlineData(LanguageId.Ru, "14", "долларов")]
    [InlineData(LanguageId.Ru, "19", "долларов")]
    [InlineData(LanguageId.Ru, "25", "долларов")]
    [InlineData(LanguageId.Ru, "111", "долларов")]
    [InlineData(LanguageId.Ru, "112", "долларов")]
    public void TheCurrencyWordTakesTheFormOfTheAmountShown(LanguageId language, string amount, string expected)
    {
        // The culture is fixed because "1,000" and "1.5" are read differently where comma and
        // point swap roles.
        UseCulture("en-US");
        LocalizationConfig.CurrentLanguage = language;
        var word = CreateCurrencyWord(amount, out _);
        Host.Step(2);

        Assert.Equal(expected, word.Value);
    }

    [Fact]
    public void TheWordFollowsANewAmountWithinASecondAndTheLanguage()
    {
        UseCulture("en-US");
        var word = CreateCurrencyWord("1", out var amount);
        Host.Step(2);
        Assert.Equal("dollar", word.Value);

        amount.Value = "3";
        // A new amount may take up to a second to reach the word, so the test waits slightly
        // longer; the language change below must show at once.
        Host.StepSeconds(1.1);
        Assert.Equal("dollars", word.Value);

        LocalizationConfig.CurrentLanguage = LanguageId.Ru;
        Assert.Equal("доллара", word.Value);
    }

    private T CreateLabel<T>(string name, string category, string label)
        where T : LocalizationConnector, new()
    {
        var go = GameObject.CreateUi(name, _canvas.Transform);
        go.RectTransform!.SizeDelta = new System.Numerics.Vector2(400f, 60f);
        // Filler that differs from the expected words, so a connector that writes nothing makes
        // the assertions fail.
        go.AddComponent<Text>().Value = "template text";
        go.AddComponent<MultiLayeredTextField>();
        var connector = go.AddComponent<T>();
        connector.LocalizationCategory = category;
        connector.LocalizationLabel = label;
        return connector;
    }

    private Text CreateCurrencyWord(string amountText, out Text amount)
    {
        amount = GameObject.CreateUi("Amount", _canvas.Transform).AddComponent<Text>();
        amount.Value = amountText;
        var connector = CreateLabel<CurrencyLocalizationConnector>("Currency", string.Empty, string.Empty);
        // Linked before the caller's first step, so the connector has its number when it first
        // picks a form.
        connector.TextNumber = amount;
        return connector.GetComponent<Text>()!;
    }
}

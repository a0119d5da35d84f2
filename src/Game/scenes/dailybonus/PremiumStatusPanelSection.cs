namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>A cell of the premium-status panel: the status's localised name and the pointers it lights.</summary>
public sealed class PremiumStatusPanelSection : BasePanelSection
{
    public const string Category = "StatusSystem";

    protected override void SetUp()
    {
        var text = LocalizationConfig.GetLocalizationItem(Category, Key + "Label")?.GetText();
        SetText(BottomText, string.IsNullOrEmpty(text) ? Key.ToUpperInvariant() : text);
        base.SetUp();
    }
}

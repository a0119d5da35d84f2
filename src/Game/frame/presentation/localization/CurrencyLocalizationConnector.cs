namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>The currency word, always from the entry ("Currency", "USD"), in the form that fits the amount shown.</summary>
public sealed class CurrencyLocalizationConnector : DeclensionLocalizationConnector
{
    public const string CurrencyCategory = "Currency";

    public const string CurrencyLabel = "USD";

    public override void SetSpecificCatergoryAndLabel()
    {
        LocalizationCategory = CurrencyCategory;
        LocalizationLabel = CurrencyLabel;
    }

    protected override void SafeStart()
    {
        UpdateThisTextRealTime = true;
        base.SafeStart();
    }
}

namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>A connector that takes its category and label from a per-platform list before binding.</summary>
public class ExtendedLocalizationConnector : LocalizationConnector
{
    /// <summary>The per-platform entries (template data); the first for any platform or for this build wins.</summary>
    public List<LocalizedReferencedText> ReferencedTextList { get; } = [];

    public override void UpdateLocalizationData(string label)
    {
        SetSpecificCatergoryAndLabel();
        base.UpdateLocalizationData(label);
    }

    public override void UpdateLocalizationData()
    {
        SetSpecificCatergoryAndLabel();
        base.UpdateLocalizationData();
    }

    /// <summary>Copies the category and label of the first entry for any platform or for this build.</summary>
    public virtual void SetSpecificCatergoryAndLabel()
    {
        for (var i = 0; i < ReferencedTextList.Count; i++)
        {
            var entry = ReferencedTextList[i];
            if (entry.CurrentPlatformType is PlatformType.Any or PlatformType.NotOkOrVk)
            {
                LocalizationCategory = entry.CurrentCategory;
                LocalizationLabel = entry.CurrentLabel;
                return;
            }
        }
    }
}

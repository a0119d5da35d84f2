namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>A door of the first stage: it only ever shows its value's text.</summary>
public sealed class AztecsObjectStage1 : AztecsAbstractObject
{
    public override void SetValue(long value, bool isSelected) => ShowText(value, isSelected);

    public override void HideTextField()
    {
    }
}

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The chinese new year's marks of the unlimited booster on the slot's bottom panel.</summary>
public sealed class SlotBottomPanelChineseNewYearUnlimBoosterDecorator : SlotBottomPanelUnlimBoosterDecorator
{
    public override string BoostButtonPrefabName => "ChineseNewYearUnlimBoosterBoostButton";

    public override string CountLabelAtBoosterPrefabName => "ChineseNewYearUnlimBoosterCountLabelAtBooster";

    public override string CountLabelAtSpinPrefabName => "ChineseNewYearUnlimBoosterCountLabelAtSpin";
}

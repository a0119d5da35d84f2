namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The haldemor marks of the unlimited booster on the slot's bottom panel.</summary>
public sealed class SlotBottomPanelHaldemorUnlimBoosterDecorator : SlotBottomPanelUnlimBoosterDecorator
{
    public override string BoostButtonPrefabName => "HaldemorUnlimBoosterBoostButton";

    public override string CountLabelAtBoosterPrefabName => "HaldemorUnlimBoosterCountLabelAtBooster";

    public override string CountLabelAtSpinPrefabName => "HaldemorUnlimBoosterCountLabelAtSpin";
}

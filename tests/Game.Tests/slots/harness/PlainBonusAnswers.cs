namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A plain machine's answers that can be told to win the bonus on the next paid spin.</summary>
internal sealed class PlainBonusAnswers : CannedBonusThemeGame
{
    public override string SlotName => GenericTestTheme.SlotName;

    protected override LocalServer.Slots.IRespinFeature? Respins => null;
}

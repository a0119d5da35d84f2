namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A themed machine whose feature is not a bonus game (a respin round, free spins with a choice): a developer's server
/// lands that feature on every paid spin through it instead of the bonus icons.
/// </summary>
internal interface IFeatureOnDemand
{
    /// <summary>One spin, as <see cref="ISlotThemeGame.Spin"/>, that starts the machine's feature when it is a paid one.</summary>
    SpinOutcome SpinIntoFeature(SlotDefinition slot, SlotSession session, long betPerLine, Random random);
}

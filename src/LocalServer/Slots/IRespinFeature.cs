namespace SlotClient.LocalServer.Slots;

/// <summary>A theme's further steps of one spin (respins, cascades, growing wilds), each evaluated like the first.</summary>
/// <remarks>
/// The engine asks after every step until the feature answers null or the step limit is reached. A feature
/// changes the family's return, so a theme that adds one must measure its machine's return again.
/// </remarks>
internal interface IRespinFeature
{
    /// <summary>The next window (five reels of three icon ids, top row first) after <paramref name="previous"/>, or null to end the spin.</summary>
    int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random);
}

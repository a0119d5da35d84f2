/*
 * Lets a test decide a spin or bonus result of the Eighties machine: both overrides ask the shared
 * helper first and fall back to the machine's own answer when it returns null.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Eighties machine's own answers, told when to win the bonus game.</summary>
internal sealed class EightiesBonusAnswers : EightiesThemeGame
{
    public BonusOnNextSpin Bonus { get; } = new();

    /// <summary>
    /// A scripted spin is used up by one call, so the spin after it is the machine's own again.
    /// </summary>
    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        Bonus.Spin(slot, session, betPerLine, random) ?? base.PlaySpin(slot, session, betPerLine, random);

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        Bonus.PlayBonusGame(session) ?? base.PlayBonusGame(slot, session, betPerLine, random);
}

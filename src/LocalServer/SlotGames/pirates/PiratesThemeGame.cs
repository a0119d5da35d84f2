using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Pirates;

/// <summary>The Pirates machine's answers: cascades in the base game, bonus icons turned into held wilds in free spins.</summary>
internal sealed class PiratesThemeGame : CascadeThemeGame
{
    public PiratesThemeGame()
        : base(GoOnChance)
    {
    }

    /// <summary>Chance that a winning step cascades once more; measured for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    public override string SlotName => "pirates";

    protected override double RedrawChance => 0.34;

    protected override double FreeSpinBonusChance => 0.1;
}

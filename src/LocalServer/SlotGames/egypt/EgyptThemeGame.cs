using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Egypt;

/// <summary>The Egypt machine's answers: cascades in the base game, bonus icons turned into held wilds in free spins.</summary>
internal sealed class EgyptThemeGame : CascadeThemeGame
{
    public EgyptThemeGame()
        : base(GoOnChance)
    {
    }

    /// <summary>Chance that a winning step cascades once more; measured for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    protected override double RedrawChance => 0.26;

    public override string SlotName => "egypt";

    protected override double FreeSpinBonusChance => 0.1;
}

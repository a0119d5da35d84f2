namespace SlotClient.LocalServer.Rules;

/// <summary>The bonus a player gets for coming back after a long time away.</summary>
internal static class WelcomeBackRules
{
    /// <summary>Time without any status request after which the next one pays the bonus.</summary>
    public static readonly TimeSpan Absence = TimeSpan.FromDays(1);

    /// <summary>Coins the bonus adds to the balance.</summary>
    public const long Bonus = 5_000;
}

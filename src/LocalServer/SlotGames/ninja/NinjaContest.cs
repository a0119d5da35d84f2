using System.Text.Json;

namespace SlotClient.LocalServer.SlotGames.Ninja;

/// <summary>
/// The clans' running contest as one player's Ninja machine keeps it: the player's team, the fights played, each
/// team's won fights, the coin bank and whether a team choice is waiting. Stored as the session's own text.
/// </summary>
internal sealed record NinjaContest
{
    /// <summary>The player's team: 1 or 2, 0 before the first choice.</summary>
    public int Team { get; init; }

    public int Battles { get; init; }

    public int Wins1 { get; init; }

    public int Wins2 { get; init; }

    /// <summary>Coins gathered for the contest's end.</summary>
    public long Bank { get; init; }

    /// <summary>What the last contest paid, shown in place of the bank until the next spin; -1 when no contest just ended.</summary>
    public long Paid { get; init; } = -1;

    /// <summary>A team choice was offered and not made yet.</summary>
    public bool ChoicePending { get; init; }

    /// <summary>The contest kept in a session's text; no text or an unreadable one is a fresh contest.</summary>
    public static NinjaContest Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new NinjaContest();
        }

        try
        {
            return JsonSerializer.Deserialize<NinjaContest>(text) ?? new NinjaContest();
        }
        catch (JsonException)
        {
            return new NinjaContest();
        }
    }

    public string ToText() => JsonSerializer.Serialize(this);

    /// <summary>The contest has fought a fight and not ended: the teams' standing is known, so the team holds.</summary>
    public bool IsRunning => Battles > 0;

    /// <summary>Won fights of a team (1 or 2).</summary>
    public int WinsOf(int team) => team == 1 ? Wins1 : team == 2 ? Wins2 : 0;

    /// <summary>
    /// The contest after one more fight, won by <paramref name="winner"/> (0 a draw): a team's last needed win or the
    /// last fight of the contest ends it, and the bank is paid, twice over when the player's team won.
    /// </summary>
    public NinjaContest AfterFight(int winner, out long paid)
    {
        var next = this with
        {
            Battles = Battles + 1,
            Wins1 = Wins1 + (winner == 1 ? 1 : 0),
            Wins2 = Wins2 + (winner == 2 ? 1 : 0),
            Paid = -1,
        };
        var over = (winner != 0 && next.WinsOf(winner) >= NinjaThemeGame.WinsNeeded) || next.Battles >= NinjaThemeGame.BattlesNeeded;
        if (!over)
        {
            paid = 0;
            return next;
        }

        paid = winner != 0 && winner == Team ? checked(Bank * 2) : Bank;
        return next with { Battles = 0, Wins1 = 0, Wins2 = 0, Bank = 0, Paid = paid };
    }

    /// <summary>The record the client reads.</summary>
    public MechanicsMapper ToMechanics() => new()
    {
        ninjaBattlesCount = Battles,
        ninjaBattlesNeeded = NinjaThemeGame.BattlesNeeded,
        ninjaBattlesCount1 = Wins1,
        ninjaBattlesCount2 = Wins2,
        ninjaWinsNeeded = NinjaThemeGame.WinsNeeded,
        ninjaBank = Paid >= 0 ? Paid : Bank,
        userInput = Team,
    };
}

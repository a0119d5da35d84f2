using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Magic;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>The Magic machine's real answers, except that the next paid spin can be told to land chests or three free-spin symbols, and the free-spin table it then sends can be replaced.</summary>
internal sealed class MagicScriptedAnswers : ISlotThemeGame
{
    private static readonly int[][] PlainWindow = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]];
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    private readonly MagicThemeGame _magic = new();
    private volatile bool _chestsNext;
    private volatile bool _freeSpinsNext;
    private volatile MechanicsMapper? _recordNext;

    public string SlotName => _magic.SlotName;

    /// <summary>The next paid spin lands chests.</summary>
    public void LandChestsNext() => _chestsNext = true;

    /// <summary>The next paid spin wins free spins; with a record, that record travels in place of the drawn one.</summary>
    public void WinFreeSpinsNext(MechanicsMapper? record = null)
    {
        _recordNext = record;
        _freeSpinsNext = true;
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins == 0 && _chestsNext)
        {
            _chestsNext = false;
            return _magic.Play(slot, session, betPerLine, Copy(PlainWindow), new int[5], chests: true, random);
        }

        if (session.FreeSpins == 0 && _freeSpinsNext)
        {
            _freeSpinsNext = false;
            var won = _magic.Play(slot, session, betPerLine, Copy(ScatterWindow), new int[5], chests: false, random);
            return _recordNext is { } record ? won with { Session = won.Session with { Extra = JsonSerializer.Serialize(record, StoredForm) } } : won;
        }

        return _magic.Spin(slot, session, betPerLine, random);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _magic.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _magic.Mechanics(slot, session);

    private static int[][] Copy(int[][] window) => [.. window.Select(reel => (int[])reel.Clone())];
}

/*
 * Times three paths over one spin answer: parsing its text, feeding an already parsed answer to
 * the models, and both in a row. Setup comes first for each value of Steps: it starts a headless
 * host, attaches the models to a game object, sizes the answer text and keeps one parsed copy. The
 * benchmark methods work from those fields, so building the text stays out of the measured time.
 * Cleanup disposes the host once the measurements are done.
 */
using BenchmarkDotNet.Attributes;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Benchmarks;

/// <summary>
/// Reading a typical spin answer into both forms, and handing it to the models as the request base does; also with
/// its last step repeated into a long list, where the cost must grow with the length, not its square.
/// </summary>
[MemoryDiagnoser]
public class SpinAnswerBenchmarks
{
    /// <summary>
    /// The amounts agree with each other: the steps pay 24000 + 12000 + 0, which is the 36000 in
    /// the state's payout, and the state's reels equal those of the first step.
    /// </summary>
    private const string SpinAnswer = """
        {"success": true, "message": "", "time": 1767268800, "data": {
          "user": {"id": 42, "split": 1, "loginNumber": 12, "isFirstLogin": false, "level": 23, "tutorial": false,
                   "tournamentLevel": 23, "points": 1250000, "balance": 48213500, "balancePaid": 0, "paid": 0, "paid_count": 0,
                   "consecutive": 3, "ticketsCount": 2, "paidDailyAvailable": false,
                   "ads": {"enabled": true, "list": [{"type": "coins", "placeList": ["lobby", "slot"], "rewardType": "coins", "rewardAmount": 5000}]},
                   "locale": "en", "safe": {"value": 125000, "percent": 0.42},
                   "timer": {"hourly": 1800, "daily": 43200, "minigame": 600, "regular": 300},
                   "boosterList": [{"multiplier": 2, "count": 3}, {"multiplier": 5, "count": 1}],
                   "premiumStatus": {"points": 340, "current": {"name": "Silver", "points": 300, "pointsK": 2, "shopBonus": 10}, "nextPoints": 1000, "slotList": []},
                   "dev": false},
          "slot": {"slotName": "dogs",
                   "state": {"expire": 0, "freeSpins": 0, "freeSpinsTotal": 0, "hasBonus": false, "lastBet": 2000,
                             "payout": 36000, "progress": 0.35, "nextSlot": "", "spinCount": 318,
                             "reels": [[3, 7, 1], [2, 7, 5], [7, 4, 9], [1, 7, 8], [6, 2, 7]],
                             "mechanics": {"freeSpinsLockedIcon": 2, "lockedIcons": [[0, 7], [2, 7]], "iconsCollected": {"7": 4, "9": 1},
                                           "freeSpinsMultiplier": 2, "wildList": [{"reelId": 2, "lineId": 4, "usedCount": 1, "playedCount": 2, "multiplier": 2}]},
                             "questList": [{"type": "spins", "subject": 0, "progress": 18, "objective": 50, "rewardType": "coins", "reward": 20000}],
                             "betList": [100, 200, 500, 1000, 2000, 5000, 10000]},
                   "spinSteps": [
                     {"reels": [[3, 7, 1], [2, 7, 5], [7, 4, 9], [1, 7, 8], [6, 2, 7]], "payout": 24000,
                      "payLines": [{"id": 1, "icon": 7, "iconsCount": 4, "multiplier": 12, "reverse": false, "positions": [2, 2, 1, 2, 3]},
                                   {"id": 14, "icon": 7, "iconsCount": 3, "multiplier": 6, "reverse": true, "positions": [2, 2, 1, 2, 3]}]},
                     {"reels": [[7, 7, 1], [2, 7, 5], [7, 7, 9], [1, 7, 8], [6, 2, 7]], "payout": 12000,
                      "payLines": [{"id": 5, "icon": 7, "iconsCount": 3, "multiplier": 6, "reverse": false, "positions": [1, 2, 1, 2, 2]}]},
                     {"reels": [[4, 5, 6], [8, 9, 1], [2, 3, 4], [5, 6, 8], [9, 1, 2]], "payout": 0, "payLines": []}],
                   "bonusGame": {"multiplier": 0, "gamePlay": []}},
          "jackpot": {"list": [{"slot": "dogs", "potList": [{"name": "major", "finish": 0, "current": 125000000, "speed": 12, "minBet": 1000},
                                                           {"name": "minor", "finish": 0, "current": 2500000, "speed": 3, "minBet": 200}]}],
                      "show": {"type": "minor", "sum": 2400000, "user": "Ann", "slot": "cats"}, "taken": {}},
          "notification": {"questList": [{"type": "spins", "subject": 0, "progress": 18, "objective": 50, "rewardType": "coins", "reward": 20000}]}}}
        """;

    /// <summary>
    /// Must equal the third step above character for character, spaces included. If the two drift
    /// apart, Replace finds nothing and the long case measures three steps without any error.
    /// </summary>
    private const string LastStep = """{"reels": [[4, 5, 6], [8, 9, 1], [2, 3, 4], [5, 6, 8], [9, 1, 2]], "payout": 0, "payLines": []}""";

    private GameHost _host = null!;
    private ModelContainer _models = null!;
    /// <summary>
    /// Parsed once in Setup and reused by UpdateModelsFromSpinAnswer, which keeps parsing out of
    /// that figure.
    /// </summary>
    private ServerAnswer _parsed = null!;
    private string _answer = SpinAnswer;

    /// <summary>Steps of the answer: the typical three, or a list grown long.</summary>
    [Params(3, 2500)]
    public int Steps { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = GameHost.CreateHeadless();
        var holder = new GameObject("Models");
        _models = holder.AddComponent<ModelContainer>();
        holder.AddComponent<OfferSystem>();
        // The first two steps stay and the last is swapped for Steps - 2 copies of itself: 3 gives
        // one copy and leaves the text unchanged, 2500 gives 2498. A value of 2 would leave a
        // comma with no step after it, and 1 makes Repeat throw on a negative count.
        _answer = SpinAnswer.Replace(LastStep, string.Join(", ", Enumerable.Repeat(LastStep, Steps - 2)), StringComparison.Ordinal);
        // Has to follow the replacement, or both values of Steps would update the models from the
        // three-step answer.
        _parsed = ServerAnswer.Parse(_answer);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>
    /// The result is returned so that BenchmarkDotNet consumes it and the JIT cannot drop the work
    /// as unused.
    /// </summary>
    [Benchmark]
    public ServerAnswer ParseSpinAnswer() => ServerAnswer.Parse(_answer);

    /// <summary>
    /// The models live on between calls, so from the second call on the same answer meets models
    /// that have already taken it.
    /// </summary>
    [Benchmark]
    public bool UpdateModelsFromSpinAnswer() => Update(_parsed);

    [Benchmark]
    public bool ParseAndUpdateSpinAnswer() => Update(ServerAnswer.Parse(_answer));

    /// <summary>
    /// The container goes first, then its jackpot model gets the typed data together with the raw
    /// form; only the container's result is returned. The answer needs its typed form: the
    /// null-forgiving marks check nothing at run time, and a null Typed throws here.
    /// </summary>
    private bool Update(ServerAnswer answer)
    {
        var updated = _models.UpdateModel(answer);
        _models.Jackpot.UpdateModel(answer.Typed!.data!, answer.Raw);
        return updated;
    }
}

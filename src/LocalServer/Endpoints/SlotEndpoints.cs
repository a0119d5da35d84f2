using System.Text.Json;
using Microsoft.AspNetCore.Routing;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The play loop: slot list, a slot's state, spins, the bonus game and the jackpots. A spin is checked and drawn from a
/// read of the player's state; debit, credit, experience and the saved slot state are one write step that applies only
/// over that state, so they commit together or not at all.
/// </summary>
internal static class SlotEndpoints
{
    public const string UnknownSlotMessage = "Unknown slot";
    public const string LockedSlotMessage = "Slot is locked";
    public const string InvalidBetMessage = "Invalid bet";
    public const string BetNotAllowedMessage = "Bet not allowed";
    public const string InvalidBoosterMessage = "Invalid booster";
    public const string NoBoosterMessage = "No booster of that kind";
    public const string NotEnoughCoinsMessage = "Not enough coins";
    public const string NoBonusGameMessage = "No bonus game to play";
    public const string InvalidSpinIdMessage = "Invalid spin id";
    public const string NoChoiceMessage = "No such choice to make";
    public const string ChoicePendingMessage = "Make your choice first";
    public const string TakesNoInputMessage = "This slot takes no input";
    public const string SpinIdTakenMessage = "Spin id already used by another spin";

    /// <summary>
    /// Optional form field naming one spin: a spin sent again with the same id gets the first answer and is charged once.
    /// </summary>
    public const string SpinIdField = "spinId";
    public const int MaxSpinIdLength = 64;

    /// <summary>Choice screens of themed slots that have no reels of their own; they answer a slot record without state.</summary>
    public static readonly string[] ChoiceSlots = ["oz-choose", "ninja-choose"];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("slot/list", server, List);
        game.MapPlayerRequest("slot/jackpot", server, request => Answer.Ok(new JsonObject { ["jackpot"] = JackpotSection.Build(request.UnixTime) }));
        foreach (var choice in ChoiceSlots)
        {
            game.MapPlayerRequest("slot/" + choice + "/state", server, request => ChoiceState(request, choice));
        }

        game.MapPlayerRequest("slot/{slot}/state", server, State);
        game.MapSessionRequest("slot/{slot}/spin/{bet}/{booster}", server, Spin);
        game.MapPlayerRequest("slot/{slot}/bonusgame", server, BonusGame);
        game.MapPlayerRequest("slot/{slot}/input/{value}", server, Input);
    }

    // A machine that makes its player choose offers its choice here and answers its state; one whose server assigns
    // the choice itself (the Oz hero) answers its state with the assignment in its mechanics; a choice screen of a
    // machine with neither answers a slot record without state.
    private static async Task<Answer> ChoiceState(PlayerRequest request, string choice)
    {
        var server = request.Server;
        var slotName = choice.EndsWith("-choose", StringComparison.Ordinal) ? choice[..^"-choose".Length] : choice;
        var slot = server.SlotGame.Find(slotName);
        if (slot is not null && !SlotGate.IsOpen(request, slot))
        {
            return Answer.Fail(LockedSlotMessage);
        }

        if (slot is not null && !server.SlotGame.TakesInput(slot) && server.SlotGame.Mechanics(slot, new SlotSession()) is not null)
        {
            return await State(request, slot);
        }

        if (slot is null || !server.SlotGame.TakesInput(slot))
        {
            return Answer.Ok(new JsonObject
            {
                ["slot"] = SlotSection.Node(new Contracts.Slots.SlotMapper { slotName = choice, realName = choice }),
            });
        }

        await server.Store.WriteAsync(store =>
        {
            if (server.SlotGame.OfferInput(slot, SlotSessionStore.Load(store, server, slot, request.Player.Id)) is { } offered)
            {
                SlotSessionStore.Save(store, slot, request.Player.Id, offered);
            }

            return true;
        });
        return await State(request, slot);
    }

    private static Answer List(PlayerRequest request) => Answer.Ok(new JsonObject
    {
        ["slotList"] = SlotSection.List(request.Server.SlotGame, request.Player.Level,
            request.Server.Store.Read(store => LiveEvents.LiveEventRights.AllSlotsOpenUntil(store, request.UnixTime)),
            request.Server.Store.Read(store => LiveEvents.FeaturedSlots.OpenUntil(store, request.UnixTime))),
        ["themeList"] = request.Server.Store.Read(store => ThemeSection.Build(store, request.UnixTime, request.Player.Id)),
    });

    // A player's choice in a machine that takes choices: only while one is pending for him, only one of the values
    // offered, and only once; the answer is the slot's state after it. A machine that takes none refuses it.
    private static async Task<Answer> Input(PlayerRequest request)
    {
        var server = request.Server;
        if (OpenMachine(request) is not { } slot)
        {
            return ClosedMachine(request);
        }

        if (!server.SlotGame.TakesInput(slot))
        {
            return Answer.Fail(TakesNoInputMessage);
        }

        var value = request.RouteValue("value") ?? string.Empty;
        var taken = await server.Store.WriteAsync(store =>
        {
            var text = SlotSessionRows.Load(store, request.Player.Id, slot.Name);
            var next = server.SlotGame.TakeInput(slot, SlotSessionStore.FromText(server, slot, text), value);
            return next is not null && SlotSessionRows.Replace(store, request.Player.Id, slot.Name, text, SlotSessionStore.ToText(next));
        });
        return taken ? await State(request, slot) : Answer.Fail(NoChoiceMessage);
    }

    private static async Task<Answer> State(PlayerRequest request) =>
        OpenMachine(request) is { } slot ? await State(request, slot) : ClosedMachine(request);

    // The machine the path names when the player may use it, else null; ClosedMachine then says why.
    private static SlotDefinition? OpenMachine(PlayerRequest request) =>
        request.Server.SlotGame.Find(request.RouteValue("slot") ?? string.Empty) is { } slot && SlotGate.IsOpen(request, slot) ? slot : null;

    private static Answer ClosedMachine(PlayerRequest request) =>
        Answer.Fail(request.Server.SlotGame.Find(request.RouteValue("slot") ?? string.Empty) is null ? UnknownSlotMessage : LockedSlotMessage);

    private static async Task<Answer> State(PlayerRequest request, SlotDefinition slot)
    {
        var server = request.Server;
        // The day's quest pack is made on the first look at the slot, so this is a write.
        var (level, session, quests) = await server.Store.WriteAsync(store =>
        {
            var player = store.Player(request.Player.Id).Level;
            var pack = QuestRows.Current(store, request.Player.Id, slot.Name, request.UnixTime, QuestSection.Period);
            return (player, SlotSessionStore.Load(store, server, slot, request.Player.Id), QuestSection.Build(pack, player));
        });
        var eventBets = server.Store.Read(store => LiveEvents.LiveEventRights.HighRollerBets(store, request.UnixTime));
        var record = SlotSection.WithState(server.SlotGame, slot, session, level, eventBets);
        record.state!.questList = quests;
        record.paytable = server.SlotGame.Paytable(slot);
        return Answer.Ok(new JsonObject
        {
            ["slot"] = SlotSection.Node(record),
            ["level"] = LevelSection.Build(level),
        });
    }

    private static async Task<Answer> Spin(SessionRequest request)
    {
        var server = request.Server;
        var game = server.SlotGame;
        var slot = game.Find(request.RouteValue("slot") ?? string.Empty);
        if (slot is null)
        {
            return request.Refuse(UnknownSlotMessage);
        }

        if (!PathNumbers.TryParsePositive(request.RouteValue("bet"), out var bet))
        {
            return request.Refuse(InvalidBetMessage);
        }

        if (!BoosterRules.TryParse(request.RouteValue("booster"), out var booster))
        {
            return request.Refuse(InvalidBoosterMessage);
        }

        var spinId = request.Field(SpinIdField);
        if (spinId is not null && !IsValidSpinId(spinId))
        {
            return request.Refuse(InvalidSpinIdMessage);
        }

        // The player's requests run one at a time, and only his own requests change his coins, level, boosters and slot
        // sessions. So the spin is checked and drawn from a read of his state, beside other players' spins, and the write
        // step only makes sure that state is still the one read before it applies the spin.
        // The token's session is read in the same snapshot, so a spin costs the store one read.
        var playerId = request.PlayerId;
        var start = server.Store.Read(store => SpinStart.Load(store, server.Store.KeptSpins, request.Session, slot, spinId, request.UnixTime));
        if (start is null)
        {
            return Answer.Fail(RouteTable.InvalidTokenMessage);
        }

        if (start.StoredSpin is not null)
        {
            // An id names one spin: sent with another machine, bet or booster it is no resend of that spin.
            var stored = SpinPlayed.FromStored(start.StoredSpin);
            return stored.IsSpinOf(slot.Name, bet, booster) ? SpinData(game, slot, stored) : Answer.Fail(SpinIdTakenMessage);
        }

        var player = start.Player;
        if (!SlotGate.IsOpen(server.Store, slot, player.Level, start.StatusPoints, start.StatusBoosted, request.UnixTime))
        {
            return Answer.Fail(LockedSlotMessage);
        }

        // The bet a running feature holds the spins to is the one its answer showed, so a spin may name it too.
        var session = SlotSessionStore.FromText(server, slot, start.SessionText);
        var eventBets = start.EventBets;
        if (Array.IndexOf(LevelTable.Get(player.Level).Bets, bet) < 0 && !JackpotSection.IsJackpotBet(slot.Name, bet) && !eventBets.Contains(bet)
            && bet != game.HeldBet(slot, session))
        {
            return Answer.Fail(BetNotAllowedMessage);
        }

        // A running unlimited booster of this multiplier plays without stock and spends none.
        var heldBoosters = start.BoostersOf(booster);
        var unlimited = booster > 1 && server.Store.Read(store => LiveEvents.LiveEventRights.IsUnlimitedBooster(store, playerId, request.UnixTime, booster));
        if (booster > 1 && !unlimited && (player.Level < BoosterRules.UnlockLevel(booster) || heldBoosters < 1))
        {
            return Answer.Fail(NoBoosterMessage);
        }

        if (game.AwaitsInput(slot, session))
        {
            return Answer.Fail(ChoicePendingMessage);
        }

        // Free spins play at the bet that won them and a saved-up feature at the bets that filled its meter, whatever
        // bet the path names; a paid spin of such a feature is charged at that bet too.
        var free = session.FreeSpins > 0;
        var heldBet = game.HeldBet(slot, session);
        var spinBet = heldBet > 0 ? heldBet : bet;
        var cost = free ? 0 : checked(spinBet * slot.Lines);
        if (player.Balance < cost)
        {
            return Answer.Fail(NotEnoughCoinsMessage);
        }

        var maxBet = LevelTable.Get(player.Level).Bets[^1];
        foreach (var eventBet in eventBets)
        {
            maxBet = Math.Max(maxBet, eventBet);
        }

        var outcome = game.Spin(slot, session with { MaxBet = maxBet }, spinBet, server.Random);
        var next = WithBonuses(outcome.Session with { LastBet = spinBet },
            outcome.BonusWon ? [.. session.PendingBonusBets(), spinBet] : [.. session.PendingBonusBets()]);
        var nextText = SlotSessionStore.ToText(next);
        var stepsText = spinId is null ? null : SpinPlayed.StepsText(outcome.Steps);
        var credit = checked(outcome.Win * booster);
        var gain = LevelGain.Of(player.Level, player.Points, PlayRules.PointsForBet(cost));

        // What the spin should leave is made here, beside other players' spins: the player and safe after it, his
        // quest pack and missions, and the kept spin's text. The write step applies each only over the state it was made
        // from and uses what was made only when the spin left exactly that, so the writer's turn is spent on writes.
        var expectedAfter = player with { Balance = checked(player.Balance + credit - cost + gain.RewardCoins), Level = gain.Level, Points = gain.Points };
        var expectedSafe = SafeRows.AfterBet(start.SafeValue, player.Level, cost);
        var reloadsBoosters = booster > 1 || gain.RewardBoostersX2 > 0;
        var expectedView = ViewAfterSpin(start, expectedAfter, start.Boosters, request.UnixTime, expectedSafe);
        var expectedViewText = spinId is null || reloadsBoosters ? null : SpinPlayed.ViewText(expectedView);
        var questsCompleted = new List<Contracts.Events.QuestMapper>();
        var questsAfter = QuestSection.After(start.QuestPack, player.Level, request.UnixTime, credit, questsCompleted);
        // Only a pack the player already has counts; the spin never starts one.
        var missionPack = start.MissionPack;
        var totalsBefore = start.Totals;
        var totalsAfter = missionPack is null ? default : totalsBefore.After(cost, credit);
        var missions = missionPack is null ? null : MissionSection.Moved(missionPack, totalsBefore, totalsAfter, gain.Level);
        var missionsDone = missionPack is null ? null : MissionSection.JustCompleted(missionPack, totalsBefore, totalsAfter, gain.Level);
        var shopIncrease = ShopGrowth.IncreasePercent(player.Level, gain.Level);
        var expectedSpun = new SpinPlayed(expectedView, next, outcome.Steps, gain.NewLevel)
        {
            Slot = slot.Name,
            Bet = bet,
            Booster = booster,
            Quests = QuestSection.Build(questsAfter, player.Level),
            CompletedQuests = questsCompleted,
            ShopIncrease = shopIncrease,
            Missions = missions,
            CompletedMissions = missionsDone,
        };
        // A running quest theme's progress is read in the step, so such a spin's text is written there.
        var expectedStored = expectedViewText is null || start.QuestThemes.Count > 0 ? null : SpinPlayed.ToStored(expectedSpun, expectedViewText, nextText, stepsText!);

        // The step changes nothing but the store (what it builds is its own), so the writer may run it again after a rollback.
        var (played, keptRow) = await server.Store.WriteStoreOnlyAsync(store =>
        {
            // Each write applies only to the state read above; a miss would mean a request of his ran beside this one,
            // and the spin is then refused as a fault with nothing of it kept.
            var after = PlayerStore.ApplyPlayIn(store, player, checked(credit - cost + gain.RewardCoins), gain.Level, gain.Points)
                ?? throw new InvalidOperationException("The player's coins or level changed while his spin was drawn.");
            if (!SlotSessionRows.Replace(store, playerId, slot.Name, start.SessionText, nextText)
                || (booster > 1 && !unlimited && !BoosterRows.SpendOne(store, playerId, booster, heldBoosters)))
            {
                throw new InvalidOperationException("The player's slot session or boosters changed while his spin was drawn.");
            }

            if (gain.RewardBoostersX2 > 0)
            {
                BoosterRows.Add(store, playerId, BoosterRules.Multipliers[0], gain.RewardBoostersX2);
            }

            PlayTotals.Add(store, playerId, cost, credit);
            var safe = SafeRows.AddFromBet(store, playerId, player.Level, cost, start.SafeValue) ?? start.SafeValue;
            var levelBets = LevelTable.Get(player.Level).Bets;
            var questsMoved = !free && LiveEvents.PancakeQuests.RecordSpin(store, playerId, start.QuestThemes, slot.Name, spinBet == levelBets[^1], cost, credit, outcome.BonusWon);
            // The quest pack made above is stored over the pack it was made from; should that have changed, it is counted here.
            var questsKept = QuestSection.TryApply(store, playerId, slot.Name, start.QuestPack, request.UnixTime, questsAfter, questsCompleted);
            var leftExpected = after == expectedAfter && safe == expectedSafe;
            var spun = expectedSpun;
            if (!questsKept || !leftExpected || reloadsBoosters || questsMoved)
            {
                var completed = questsKept ? questsCompleted : [];
                var quests = questsKept ? questsAfter : QuestSection.Record(store, playerId, slot.Name, player.Level, request.UnixTime, credit, completed);
                var boosters = reloadsBoosters ? BoosterRows.Load(store, playerId) : start.Boosters;
                spun = expectedSpun with
                {
                    View = ViewAfterSpin(start, after, boosters, request.UnixTime, safe),
                    Quests = QuestSection.Build(quests, player.Level),
                    CompletedQuests = completed,
                    Themes = questsMoved ? LiveEvents.LiveEventRights.Themes(store, playerId, request.UnixTime) : null,
                };
            }

            if (spinId is not null)
            {
                // A repeat must be answered from exactly this spin, so what the answer is built from is stored with it.
                var storedText = expectedStored is not null && ReferenceEquals(spun, expectedSpun)
                    ? expectedStored
                    : SpinPlayed.ToStored(spun, expectedViewText is not null && leftExpected ? expectedViewText : SpinPlayed.ViewText(spun.View), nextText, stepsText!);
                return (spun, KeptSpins.Save(store, playerId, spinId, storedText));
            }

            return (spun, 0L);
        });

        // Noted once committed and before the answer leaves, so a resend after a lost answer finds it.
        if (spinId is not null)
        {
            server.Store.KeptSpins.Kept(playerId, spinId, keptRow);
        }

        return SpinData(game, slot, played, eventBets);
    }

    // The answer's user block is the player's whole state: his status, daily wheel and videos as well.
    private static PlayerView ViewAfterSpin(SpinStart start, PlayerRecord after, List<(int Multiplier, int Count)> boosters, long now, long safe) =>
        new(after, start.Timers, boosters, now, safe, start.Daily, start.StatusPoints, start.AdsGrantedToday)
        {
            Tutorials = start.Tutorials,
            StatusBoosted = start.StatusBoosted,
        };

    // Written straight from the records: the most frequent answer of all skips the node tree.
    private static Answer SpinData(ISlotGame game, SlotDefinition slot, SpinPlayed played, IReadOnlyList<long>? eventBets = null)
    {
        var view = played.View;
        var record = SlotSection.WithState(game, slot, played.Session, view.Player.Level, eventBets);
        record.spinSteps = played.Steps;
        record.state!.questList = played.Quests ?? [];
        List<KeyValuePair<string, object>> records =
        [
            new("slot", record),
            new("user", UserSection.Record(view)),
            new("level", LevelSection.Json(view.Player.Level)),
            new("notification", NotificationSection.Record(
                played.NewLevel, completedQuests: played.CompletedQuests, completedMissions: played.CompletedMissions, shopIncrease: played.ShopIncrease)),
        ];
        if (played.Missions is not null)
        {
            records.Add(new("missionList", played.Missions));
        }

        if (played.Themes is not null)
        {
            records.Add(new("themeList", played.Themes));
        }

        return Answer.OkRecords(records);
    }

    private static async Task<Answer> BonusGame(PlayerRequest request)
    {
        var server = request.Server;
        if (OpenMachine(request) is not { } slot)
        {
            return ClosedMachine(request);
        }

        var played = await server.Store.WriteAsync<(BonusGameOutcome Outcome, SlotSession Session, PlayerView View, List<QuestMapper> Quests)?>(store =>
        {
            var session = SlotSessionStore.Load(store, server, slot, request.Player.Id);
            var pending = session.PendingBonusBets();
            if (pending.Count == 0)
            {
                return null;
            }

            // The oldest pending bonus, at the bet of the spin that won it.
            var outcome = server.SlotGame.PlayBonusGame(slot, session, pending[0], server.Random);
            var next = WithBonuses(outcome.Session, [.. pending.Skip(1)]);
            store.AddCoins(request.Player.Id, outcome.Win);
            SlotSessionStore.Save(store, slot, request.Player.Id, next);
            var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);

            // The answer's state carries the quests as they stand, so the slot's quest badge keeps showing them.
            var pack = QuestRows.Current(store, request.Player.Id, slot.Name, request.UnixTime, QuestSection.Period);
            return (Outcome: outcome, Session: next, View: view, Quests: QuestSection.Build(pack, view.Player.Level));
        });

        if (played is not { } result)
        {
            return Answer.Fail(NoBonusGameMessage);
        }

        var (outcome, session, view, quests) = result;

        var eventBets = server.Store.Read(store => LiveEvents.LiveEventRights.HighRollerBets(store, request.UnixTime));
        var record = SlotSection.WithState(server.SlotGame, slot, session, view.Player.Level, eventBets);
        record.bonusGame = outcome.Game;
        record.state!.questList = quests;
        return Answer.Ok(new JsonObject
        {
            ["slot"] = SlotSection.Node(record),
            ["user"] = UserSection.Build(view),
        });
    }

    private static SlotSession WithBonuses(SlotSession session, List<long> bonusBets) =>
        session with { BonusBets = bonusBets, HasBonus = bonusBets.Count > 0 };

    private static bool IsValidSpinId(string spinId) =>
        spinId.Length is > 0 and <= MaxSpinIdLength && spinId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>
    /// What one spin's transaction left: the player after it and what the answer shows. A spin with a spin id stores it
    /// as JSON, so a repeat builds the very same answer without holding the store's writer for it.
    /// </summary>
    private sealed record SpinPlayed(PlayerView View, SlotSession Session, List<SpinResult> Steps, int? NewLevel)
    {
        // Fields too: the answer records and the booster pairs keep their values in fields.
        private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

        /// <summary>The machine, bet and booster the spin was asked with; a row stored before they were kept has no machine.</summary>
        public string? Slot { get; init; }

        public long Bet { get; init; }

        public int Booster { get; init; }

        public List<Contracts.Events.QuestMapper>? Quests { get; init; }

        // Stored with the rest, so a repeated answer announces the very same quests as the first.
        public List<Contracts.Events.QuestMapper>? CompletedQuests { get; init; }

        /// <summary>The percent the shop's coin packs grew with the level this spin reached; 0 when they stayed.</summary>
        public int ShopIncrease { get; init; }

        /// <summary>The mission pack, when the spin moved one of its missions.</summary>
        public MissionPack? Missions { get; init; }

        /// <summary>The types of the missions the spin completed; stored, so a repeat announces them again.</summary>
        public List<string>? CompletedMissions { get; init; }

        /// <summary>The player's theme list, when the spin moved a quest of a quest theme.</summary>
        public List<ThemeMapper>? Themes { get; init; }

        [ThreadStatic]
        private static System.Buffers.ArrayBufferWriter<byte>? _storedBuffer;

        /// <summary>Whether this is the spin asked with that machine, bet and booster; a row that does not say is no one's.</summary>
        public bool IsSpinOf(string slot, long bet, int booster) => Slot == slot && Bet == bet && Booster == booster;

        public static SpinPlayed FromStored(string text) => JsonSerializer.Deserialize<SpinPlayed>(text, StoredForm)
            ?? throw new InvalidDataException("A stored spin is empty.");

        // Written as UTF-8, as the kept text they go into is stored.
        public static byte[] StepsText(List<SpinResult> steps) => JsonSerializer.SerializeToUtf8Bytes(steps, StoredSpinJson.Default.ListSpinResult);

        public static byte[] ViewText(PlayerView view) => JsonSerializer.SerializeToUtf8Bytes(view, StoredSpinJson.Default.PlayerView);

        /// <summary>
        /// The stored form of a spin from its parts: the view (<paramref name="viewText"/> is <see cref="ViewText"/> of
        /// the spin's view), the session and the steps already written as JSON, mostly before the write step. It is
        /// kept as the UTF-8 it is written in, which the store binds as it is.
        /// </summary>
        public static Utf8Text ToStored(SpinPlayed spun, byte[] viewText, string sessionText, byte[] stepsText)
        {
            var (newLevel, quests, completedQuests, missions) = (spun.NewLevel, spun.Quests, spun.CompletedQuests, spun.Missions);
            var completedMissions = spun.CompletedMissions;
            // Kept per thread for the next spin written on it (mostly before the write step, else by the writer's thread).
            var buffer = _storedBuffer ??= new System.Buffers.ArrayBufferWriter<byte>(16 * 1024);
            buffer.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writer.WriteString(nameof(Slot), spun.Slot);
                writer.WriteNumber(nameof(Bet), spun.Bet);
                writer.WriteNumber(nameof(Booster), spun.Booster);
                writer.WritePropertyName(nameof(View));
                writer.WriteRawValue(viewText, skipInputValidation: true);
                writer.WritePropertyName(nameof(Session));
                writer.WriteRawValue(sessionText, skipInputValidation: true);
                writer.WritePropertyName(nameof(Steps));
                writer.WriteRawValue(stepsText, skipInputValidation: true);
                if (newLevel is int level)
                {
                    writer.WriteNumber(nameof(NewLevel), level);
                }

                if (spun.ShopIncrease > 0)
                {
                    writer.WriteNumber(nameof(ShopIncrease), spun.ShopIncrease);
                }

                if (completedQuests is { Count: > 0 })
                {
                    writer.WritePropertyName(nameof(CompletedQuests));
                    JsonSerializer.Serialize(writer, completedQuests, StoredSpinJson.Default.ListQuestMapper);
                }

                if (quests is not null)
                {
                    writer.WritePropertyName(nameof(Quests));
                    JsonSerializer.Serialize(writer, quests, StoredSpinJson.Default.ListQuestMapper);
                }

                if (missions is not null)
                {
                    writer.WritePropertyName(nameof(Missions));
                    JsonSerializer.Serialize(writer, missions, StoredForm);
                }

                if (completedMissions is { Count: > 0 })
                {
                    writer.WritePropertyName(nameof(CompletedMissions));
                    JsonSerializer.Serialize(writer, completedMissions, StoredForm);
                }

                writer.WriteEndObject();
            }

            return new Utf8Text(buffer.WrittenSpan.ToArray());
        }
    }
}

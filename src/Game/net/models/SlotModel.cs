using R3;
using SlotClient.Game.Events;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Net.Models;

/// <summary>
/// The server state of the slot being played: bets, the last spin's steps, free spins, the pending bonus game, the
/// theme's mechanics, the pay table and the slot's quests. It changes only where an answer holds slot or level records.
/// </summary>
public sealed class SlotModel : Model
{
    /// <summary>Pay lines of every slot.</summary>
    public const int LinesBet = 30;

    private int _boosterMult;

    public SlotModel()
    {
        GameActions.Relogin += ClearBetsList;
    }

    /// <summary>The theme's extra state of the last slot answer.</summary>
    public MechanicsMapper? Mechanics { get; private set; }

    /// <summary>The bonus-game outcome of the last slot answer.</summary>
    public BonusGameMapper? BonusGame { get; private set; }

    public ReactiveProperty<long> Payout { get; } = new(0);

    public ReactiveProperty<float> Progress { get; } = new(0);

    public string NextSlot { get; private set; } = string.Empty;

    /// <summary>The state's spin count.</summary>
    public ReactiveProperty<int> AmountSpins { get; } = new(0);

    /// <summary>Free spins left.</summary>
    public ReactiveProperty<int> Freespins { get; } = new(0);

    /// <summary>A bonus game is pending.</summary>
    public ReactiveProperty<bool> HasBonus { get; } = new(false);

    /// <summary>Bet per line.</summary>
    public ReactiveProperty<long> Bet { get; } = new(100);

    /// <summary>
    /// Bet per line a saved-up feature of the machine plays at while it runs (the server's, whatever bet a spin names),
    /// 0 when none runs; while it is set the bet shows it and cannot be changed.
    /// </summary>
    public long FeatureBet { get; private set; }

    /// <summary>The largest bet of the bet list as last set; live-ops events may raise it.</summary>
    public long CustomMaxBet { get; set; }

    /// <summary>The bets per line the player may choose, ascending; null until an answer brings them.</summary>
    public List<long>? BetsList { get; set; }

    /// <summary>The spin models of the last spin answer.</summary>
    public List<SpinModel>? SpinResults { get; private set; }

    /// <summary>The steps of the last spin answer.</summary>
    public SpinSteps SpinSteps { get; } = new();

    /// <summary>The reels of the last state, one list per reel.</summary>
    public List<List<int>>? Reels { get; private set; }

    public List<PaytableItem>? Paytable { get; private set; }

    /// <summary>The slot's quests from the last state; null before any.</summary>
    public ReactiveProperty<List<QuestMapper>?> QuestsList { get; } = new(null);

    /// <summary>The quests before the last update; null before any.</summary>
    public ReactiveProperty<List<QuestMapper>?> PreviousQuestsList { get; } = new(null);

    /// <summary>Quests waiting to be announced.</summary>
    public Queue<QuestMapper> CompletedQuests { get; } = new();

    /// <summary>No spin is being staged.</summary>
    public bool SpinOverFlag { get; set; } = true;

    /// <summary>Win of the spin or series being staged.</summary>
    public ReactiveProperty<long> TotalWin { get; } = new(0);

    /// <summary>Pay lines played.</summary>
    public int Lines { get; set; } = LinesBet;

    public int Expire { get; private set; }

    public long FreespinsTotalWin { get; set; }

    public int FreespinsPlayed { get; set; }

    /// <summary>The booster multiplier before the last change; the bottom bar sets it to the multiplier a spin is played with.</summary>
    public int LastBoosterMult { get; set; }

    /// <summary>Spins in a row started with a bet per line of 1.</summary>
    public int MinBetSpinCountInRow { get; set; }

    public int SpinCount { get; set; }

    public bool IsInterruptedSpin { get; set; }

    public int AmountAppearsBonusIcons { get; set; }

    public int AmountAppearsScatterIcons { get; set; }

    /// <summary>The win shown before the current one.</summary>
    public long PreviousWin { get; set; }

    /// <summary><see cref="Bet"/> was put into <see cref="BetsList"/> although the list did not offer it.</summary>
    public bool NonexistentBet { get; private set; }

    public bool IsLightningSlot { get; set; }

    /// <summary>Multiplier shown instead of the booster's.</summary>
    public int ForcedVisualMultiplier { get; set; }

    /// <summary>The active booster's multiplier, 0 for none; setting it tells the slot hook.</summary>
    public int BoosterMult
    {
        get => _boosterMult;
        set
        {
            LastBoosterMult = _boosterMult;
            _boosterMult = value;
            SlotActions.RaiseBoosterMultiplierUpdated(value);
        }
    }

    public long TotalBet => Bet.Value * Lines;

    public bool IsMaxBet => BetsList is { Count: > 0 } bets && Bet.Value == bets[^1];

    public bool HasBoosters => BoosterMult > 0;

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var slot = data.slot;

        // Only an answer that carries a bonus record replaces it: the state a choice is answered with, in the middle
        // of a bonus game's stages, carries none and must not blank the record the later stages read.
        if (slot?.bonusGame is { } bonusGame && raw["data"]["slot"].HasKey("bonusGame"))
        {
            BonusGame = bonusGame;
        }

        if (data.level?.current is { } current)
        {
            BetsList ??= current.bet;
            if (BetsList is { Count: > 0 } bets)
            {
                CustomMaxBet = bets[^1];
            }

            JackpotModel.PotsShown?.Invoke(ModelContainer.Instance?.Jackpot.JackpotSlotList.Value);
        }

        if (slot?.state is not { } state)
        {
            return;
        }

        var rawSlot = raw["data"]["slot"];
        var rawState = rawSlot["state"];

        // A slot object without "state" maps to a default state; taking it would reset the bet, free spins and
        // bonus flag of the slot being played, so only a state the answer really holds is applied.
        if (rawState.Exists)
        {
            ApplyState(state, rawState);
        }

        if (slot.spinSteps is { } spinSteps)
        {
            QueueSpinSteps(spinSteps, raw);
        }

        // The typed list is present for every slot object; an answer that does not carry the pay table keeps it.
        if (slot.paytable is { } paytable && rawSlot["paytable"].Exists)
        {
            Paytable = paytable;
        }

        if (SlotBase.Instance is { } machine && Freespins.Value >= 0)
        {
            machine.IsScatterOver = Freespins.Value == 0;
            machine.isScatter = Freespins.Value > 0;
        }

        // A state without its quest list (a bonus game's answer) leaves the quests as they are.
        if (rawState.Exists && rawState["questList"].Exists && state.questList is { } quests)
        {
            PreviousQuestsList.Value = QuestsList.Value ?? quests;
            QuestsList.Value = quests;
        }
    }

    /// <summary>Some bet of the list can be played with the balance.</summary>
    public bool ExistOtherBet(long balance)
    {
        if (BetsList is not { } bets)
        {
            return false;
        }

        for (var i = bets.Count - 1; i >= 0; i--)
        {
            if (balance >= bets[i] * Lines)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The largest bet the user's balance can play; 0 when there is none.</summary>
    public long GetOtherBet()
    {
        var balance = ModelContainer.Instance?.User.Balance.Value ?? 0;
        if (BetsList is not { } bets)
        {
            return 0;
        }

        for (var i = bets.Count - 1; i >= 0; i--)
        {
            if (balance >= bets[i] * Lines)
            {
                return bets[i];
            }
        }

        return 0;
    }

    /// <summary>Index of <see cref="Bet"/> in <see cref="BetsList"/>, -1 when absent.</summary>
    public int GetBetIndex() => BetsList?.IndexOf(Bet.Value) ?? -1;

    /// <summary>Moves to the next larger bet; false at the last one.</summary>
    public bool IncrementBet()
    {
        if (FeatureBet > 0)
        {
            return false;
        }

        if (BetsList is not { } bets)
        {
            return false;
        }

        var i = GetBetIndex();
        if (i + 1 > bets.Count - 1)
        {
            return false;
        }

        if (NonexistentBet && i >= 0)
        {
            bets.RemoveAt(i);
            NonexistentBet = false;
            i--;
        }

        Bet.SetValueAndForceNotify(bets[i + 1]);
        return true;
    }

    /// <summary>Moves to the next smaller bet; false at the first one.</summary>
    public bool DecrementBet()
    {
        if (FeatureBet > 0)
        {
            return false;
        }

        if (BetsList is not { } bets)
        {
            return false;
        }

        var i = GetBetIndex();
        if (i - 1 < 0)
        {
            return false;
        }

        if (NonexistentBet)
        {
            bets.RemoveAt(i);
            NonexistentBet = false;
        }

        Bet.SetValueAndForceNotify(bets[i - 1]);
        return true;
    }

    /// <summary>Sets the bet and tells its watchers even when unchanged; a running feature's bet stays.</summary>
    public void SetBetAndNotify(long value) => Bet.SetValueAndForceNotify(FeatureBet > 0 ? FeatureBet : value);

    /// <summary>Sets the largest bet of the list; nothing without bets.</summary>
    public void SetMaxBet()
    {
        if (BetsList is { Count: > 0 } bets && FeatureBet == 0)
        {
            Bet.SetValueAndForceNotify(bets[^1]);
        }
    }

    /// <summary>Puts the current bet into the list when the list lacks it, keeping the list ascending.</summary>
    public void AddNonexistentBetInBetsList()
    {
        if (BetsList is not { } bets)
        {
            return;
        }

        if (bets.Contains(Bet.Value))
        {
            NonexistentBet = false;
            return;
        }

        bets.Add(Bet.Value);
        bets.Sort();
        NonexistentBet = true;
    }

    /// <summary>Forgets the bet list until an answer brings one again.</summary>
    public void ClearBetsList()
    {
        if (BetsList is null)
        {
            return;
        }

        BetsList.Clear();
        NonexistentBet = false;
        BetsList = null;
    }

    private void ApplyState(SlotStateMapper state, RawNode rawState)
    {
        if (state.betList is { Count: > 0 } betList)
        {
            BetsList = betList;
            CustomMaxBet = betList[^1];
        }
        else if (EventHelper.Instance is { } events && events.IsEventWithTargetExists(EventHelper.BetModifierTarget))
        {
            events.OnBetListModified();
        }

        FeatureBet = state.featureBet ?? 0;
        if (FeatureBet > 0)
        {
            Bet.Value = FeatureBet;
            AddNonexistentBetInBetsList();
        }
        else
        {
            ChooseBet(state.lastBet);
        }

        Payout.Value = state.payout;
        Progress.Value = state.progress;
        NextSlot = state.nextSlot;
        AmountSpins.Value = state.spinCount;
        Freespins.Value = state.freeSpins;
        HasBonus.Value = state.hasBonus;
        Expire = state.expire;
        Mechanics = state.mechanics;

        FillFromRaw(state.mechanics, rawState);
    }

    // Without bets there is nothing to choose from, so the bet stays as it is.
    private void ChooseBet(long lastBet)
    {
        if (BetsList is not { Count: > 0 } bets)
        {
            return;
        }

        var highest = bets[0];
        for (var i = 1; i < bets.Count; i++)
        {
            highest = Math.Max(highest, bets[i]);
        }

        if (lastBet >= highest)
        {
            Bet.Value = highest;
            return;
        }

        if (bets.Contains(lastBet))
        {
            Bet.Value = lastBet;
            return;
        }

        var nearest = bets[0];
        var nearestDistance = Math.Abs((float)lastBet - bets[0]);
        for (var i = 1; i < bets.Count; i++)
        {
            var distance = Math.Abs((float)lastBet - bets[i]);
            if (distance < nearestDistance)
            {
                nearest = bets[i];
                nearestDistance = distance;
            }
        }

        Bet.Value = nearest;
    }

    private void FillFromRaw(MechanicsMapper? mechanics, RawNode rawState)
    {
        var m = rawState["mechanics"];
        if (mechanics is not null)
        {
            if (m["lockedIcons"] is { Exists: true } lockedIcons)
            {
                var positions = new List<IconPosition>(lockedIcons.Count);
                foreach (var pair in lockedIcons.Element.EnumerateArray())
                {
                    var cell = new RawNode(pair);
                    positions.Add(new IconPosition(cell[0].AsInt, cell[1].AsInt));
                }

                mechanics.lockedIcons = positions;
            }

            if (m["wolvesFreeSpinList"] is { Exists: true } wolves)
            {
                mechanics.wolvesFreeSpinList = wolves.ToIntLists();
            }

            if (m["lightningIconValues"] is { Exists: true } lightning)
            {
                mechanics.lightningIconValues = lightning.ToIntLists();
            }

            if (m["filledReels"] is { Exists: true } filled)
            {
                mechanics.feeledReels = new FeeledReels { general = filled["general"].ToIntList(), freespins = filled["freespins"].ToIntList() };
            }

            if (m["specialGame"] is { Exists: true } special)
            {
                mechanics.specialGame = new SpecialGame { list = special["list"].ToIntList(), values = special["values"].ToIntList() };
            }
        }

        if (rawState["reels"] is { Exists: true } reels)
        {
            Reels = reels.ToIntLists();
        }

        if (mechanics is null)
        {
            return;
        }

        if (m["iconsCollected"] is { Exists: true } iconsCollected)
        {
            mechanics.iconsCollected = iconsCollected.ToIntMap();
        }

        if (m["wildSpinsLeft"] is { Exists: true } wildSpinsLeft)
        {
            mechanics.wildSpinsLeft = wildSpinsLeft.ToIntMap();
        }

        if (m["mafiaIconsCollected"] is { Exists: true } mafia)
        {
            mechanics.mafiaIconsCollected = mafia.AsInt;
        }

        if (m["iconsNeededList"] is { Exists: true } iconsNeeded)
        {
            mechanics.iconsNeededList = iconsNeeded.ToIntMap();
        }

        if (m["freeSpinsCount"] is { Exists: true } freeSpinsCount)
        {
            mechanics.freeSpinsCount = freeSpinsCount.ToIntMap();
        }

        if (m["elementsBalance"] is { Exists: true } elements)
        {
            mechanics.elementsBalance = new ElementsBalance
            {
                fire = elements["fire"].AsFloat,
                water = elements["water"].AsFloat,
                terra = elements["terra"].AsFloat,
                wind = elements["wind"].AsFloat,
            };
        }

        if (m["freeSpinsTable"] is { IsObject: true } table)
        {
            var pairs = new List<KeyValuePair<string, int>>();
            foreach (var member in table.Element.EnumerateObject())
            {
                pairs.Add(new KeyValuePair<string, int>(member.Name, new RawNode(member.Value).AsInt));
            }

            mechanics.freeSpinsTable = pairs;
        }
    }

    // A new spin answer replaces whatever is still queued: steps of an earlier answer are never staged.
    private void QueueSpinSteps(List<SpinResult> spinSteps, RawNode raw)
    {
        SpinSteps.Clear();
        var results = new List<SpinModel>(spinSteps.Count);

        // The raw steps are walked alongside the typed ones: looking each up by its index would walk the list from
        // its start every time, and a long answer would then cost the square of its length.
        var rawSteps = raw["data"]["slot"]["spinSteps"].Items.GetEnumerator();
        for (var i = 0; i < spinSteps.Count; i++)
        {
            var spin = new SpinModel(i, spinSteps[i], rawSteps.MoveNext() ? rawSteps.Current : RawNode.Absent);
            results.Add(spin);
            SpinSteps.Steps.Enqueue(new SpinSteps.SpinStep { Index = i, Reels = spin.Reels, Paylines = spin.Paylines, Payout = spin.Payout });
        }

        SpinResults = results;
        SpinSteps.RealSpinCount = spinSteps.Count;
        if (SpinSteps.Steps.Count > 0)
        {
            SpinSteps.SetSpinCount(SpinSteps.Steps.Count);
            SpinSteps.NextSpin();
        }
    }
}

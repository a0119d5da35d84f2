using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Sushi.Bonus;

/// <summary>
/// The Sushi plate tables: one pick on the first table, three on the second that add to it, one multiplier on the
/// third, and the fourth shows the meal's total before the finish popup. Every value is the server's, in its order;
/// the stage never writes into the model, and the popup shows the server's amount. A record that does not fit the
/// tables ends the stage at once with the server's amount.
/// </summary>
public sealed class SushiBonusGame : BonusGameBase
{
    /// <summary>Seconds from the switch to the last table to the popup.</summary>
    public const float CollectDelay = 2f;

    /// <summary>Picks on the second table, and the entries a record holds.</summary>
    public const int SecondTablePicks = 3;

    public const int Entries = 1 + SecondTablePicks + 1;

    private const double LargestValue = 1e9;

    private readonly Action _onTableDone;
    private readonly Action _collect;
    private bool _collecting;

    public SushiBonusGame()
    {
        _onTableDone = OnTableDone;
        _collect = CollectWin;
    }

    /// <summary>The running stage.</summary>
    public static new SushiBonusGame? Instance => BonusGameBase.Instance as SushiBonusGame;

    /// <summary>The tables' switcher of the scene.</summary>
    public SushiTableSitcher? TableSwitcher { get; set; }

    /// <summary>The record did not fit the tables and the stage ended at once.</summary>
    public bool EndedOnShape { get; private set; }

    /// <summary>The coins of an amount in total bets: rounded to one decimal (midpoints away from zero), times the bet, cut to whole coins.</summary>
    public static long Coins(double value, long totalBet)
    {
        if (!double.IsFinite(value) || Math.Abs(value) > LargestValue)
        {
            return 0;
        }

        var product = (decimal)Math.Round(value, 1, MidpointRounding.AwayFromZero) * totalBet;
        return product >= long.MaxValue ? long.MaxValue : product <= long.MinValue ? long.MinValue : (long)decimal.Truncate(product);
    }

    /// <summary>The text of <paramref name="value"/> total bets in the K/M form.</summary>
    public static string CheckIncrement(double value, long totalBet) => ConvertUtil.ConvertK(Coins(value, totalBet));

    /// <summary>Fills the tables from the server's record (or demo values when the stage runs on its own).</summary>
    public void InitializeGame()
    {
        var tables = TableSwitcher?.Tables;
        if (tables is not { Count: >= 4 })
        {
            Log.Warning("[SushiBonusGame] The scene has fewer than four tables; the stage ends");
            EndedOnShape = true;
            CollectWin();
            return;
        }

        for (var i = 0; i < tables.Count; i++)
        {
            tables[i].TableDone -= _onTableDone;
            tables[i].TableDone += _onTableDone;
        }

        var models = ModelContainer.Instance;
        if (models is null)
        {
            Demo(tables);
            return;
        }

        var record = models.Slot.BonusGame;
        if (!Fits(record, tables))
        {
            Log.Warning("[SushiBonusGame] The bonus record does not fit the plate tables; the stage ends");
            EndedOnShape = true;
            CollectWin();
            return;
        }

        var bet = models.Slot.TotalBet;
        var g = record!.gamePlay!;
        var last = g[^1];

        // The first table's pick shows no less than nothing; a pick of nothing counts as two total bets further on.
        var first = new List<long> { Math.Max(0, Coins(g[0].value, bet)) };
        AddCoins(first, g[0].list, bet);
        tables[0].SetValues(first, 0);
        var w1 = g[0].value <= 0 ? Coins(2, bet) : Coins(g[0].value, bet);

        var second = new List<long>();
        long w2 = w1;
        for (var i = 1; i <= SecondTablePicks; i++)
        {
            var coins = Coins(g[i].value, bet);
            second.Add(coins);
            w2 = SushiTableController.SafeAdd(w2, coins);
        }

        AddCoins(second, g[SecondTablePicks].list, bet);
        tables[1].SetValues(second, w1);

        var multiplier = Whole(last.value);
        var third = new List<long> { multiplier };
        foreach (var d in last.list ?? [])
        {
            third.Add(Whole(d));
        }

        tables[2].SetValues(third, w2);
        tables[3].SetValues([], SushiTableController.SafeMultiply(w2, multiplier));
    }

    /// <summary>A table is done: the next one shows, and the last one opens the popup two seconds after its switch.</summary>
    public void OnTableDone()
    {
        if (TableSwitcher is not { } switcher || _collecting)
        {
            return;
        }

        if (!switcher.SwitchToNext())
        {
            _collecting = true;
            Tween.DelayedCall(CollectDelay, _collect).SetLink(this);
        }
    }

    /// <summary>The finish popup with the server's amount.</summary>
    public void CollectWin()
    {
        _collecting = true;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    protected override void Start()
    {
        base.Start();
        if (!EndedOnEntry)
        {
            InitializeGame();
        }
    }

    protected override void OnDestroy()
    {
        TableSwitcher = null;
        base.OnDestroy();
    }

    // Five entries at least, every value finite, and decoy lists long enough for the plates each table leaves unpicked.
    private static bool Fits(BonusGameMapper? record, List<SushiTableController> tables)
    {
        if (record?.gamePlay is not { Count: >= Entries } plays)
        {
            return false;
        }

        foreach (var play in plays)
        {
            if (play is null || !double.IsFinite(play.value) || (play.list is { } list && !list.TrueForAll(double.IsFinite)))
            {
                return false;
            }
        }

        return Left(plays[0], tables[0]) && Left(plays[SecondTablePicks], tables[1]) && Left(plays[^1], tables[2]);
    }

    private static bool Left(BonusGameplay play, SushiTableController table) =>
        (play.list?.Count ?? 0) >= table.Items.Count - table.AmountChouse;

    private static void AddCoins(List<long> values, List<double>? list, long bet)
    {
        foreach (var d in list ?? [])
        {
            values.Add(Coins(d, bet));
        }
    }

    private static long Whole(double value) => double.IsFinite(value) ? (long)Math.Clamp(Math.Truncate(value), -LargestValue, LargestValue) : 0;

    // A stage started on its own shows made-up plates; its win stays 0.
    private static void Demo(List<SushiTableController> tables)
    {
        var random = EngineRuntime.Current.Random;
        var first = new List<long>();
        for (var i = 0; i < 3; i++)
        {
            first.Add(random.Range(500, 90_000));
        }

        var second = new List<long>();
        for (var i = 0; i < 6; i++)
        {
            second.Add(random.Range(500, 90_000));
        }

        tables[0].SetValues(first, 0);
        tables[1].SetValues(second, 888);
        tables[2].SetValues([2, 5, 3], 9_999);
        tables[3].SetValues([], 666_666);
    }
}

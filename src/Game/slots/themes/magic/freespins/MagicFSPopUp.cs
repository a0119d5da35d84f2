using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>
/// The balloon pick that opens Magic free spins. The server has granted the count and its multiplier; the popup stages
/// them: every balloon the player pops marks its row of the table (a wild marks every row), and the granted row is the
/// first, and only, one to gather three marks. The rest of the balloons then show what they held and the popup closes.
/// A table it cannot stage shows for a moment and closes, and the free spins start with the server's count all the same.
/// </summary>
public sealed class MagicFSPopUp : Component
{
    /// <summary>Seconds from a pop to its mark.</summary>
    public const float ScoreAppearDelay = 0.33f;

    /// <summary>Seconds from the reveal's start to the popup closing; also how long a table it cannot stage shows.</summary>
    public const float HideDelay = 2f;

    /// <summary>Seconds the panel takes to appear or go.</summary>
    public const float PanelSeconds = 0.35f;

    private const string PanelAppear = "scatter_respawn_panels";
    private const string PanelDisappear = "scatter_out_panels";
    private const string TapBalloonSimple = "scatter_tap_balloon";
    private const string TapBalloonWild = "scatter_tap_balloon_wild";

    private readonly Action<MagicFSBalloon> _onBalloonClick;
    private readonly Action _hidePanel;
    private readonly Action _disappearDone;
    private readonly List<BalloonEntry> _gameplay = [];
    private readonly List<BalloonEntry> _reveal = [];
    private readonly List<Tween> _lights = [];

    public MagicFSPopUp()
    {
        _onBalloonClick = OnBalloonClick;
        _hidePanel = HidePanel;
        _disappearDone = DisappearAnimationDone;
    }

    /// <summary>The pick is on screen, from its set-up until its panel has gone.</summary>
    public bool InProgress { get; private set; }

    /// <summary>The last set-up staged the table; false when it could only show it.</summary>
    public bool IsStaged { get; private set; }

    /// <summary>The panel that appears and goes.</summary>
    public GameObject? Panel { get; set; }

    /// <summary>Every balloon, in the popup's order.</summary>
    public List<MagicFSBalloon> Balloons { get; } = [];

    /// <summary>Every table row, top first.</summary>
    public List<MagicFSPayTableRow> Rows { get; } = [];

    /// <summary>The rows in use by their count's text.</summary>
    public Dictionary<string, MagicFSPayTableRow> TableRows { get; } = new(StringComparer.Ordinal);

    /// <summary>The decorative lights round the panel.</summary>
    public List<Image> LightList { get; } = [];

    /// <summary>What the player's pops will still show, in order.</summary>
    public IReadOnlyList<BalloonEntry> Gameplay => _gameplay;

    /// <summary>What the balloons left show once the pops are done.</summary>
    public IReadOnlyList<BalloonEntry> RevealList => _reveal;

    /// <summary>Opens the pick over the server's count and table.</summary>
    public void SetUp(int freeSpins, IReadOnlyList<KeyValuePair<string, int>>? table)
    {
        ShowPanel();
        InProgress = true;
        _gameplay.Clear();
        _reveal.Clear();
        TableRows.Clear();
        foreach (var balloon in Balloons)
        {
            balloon.OnBallonClick = null;
            balloon.SetInteractable(false);
        }

        var winKey = freeSpins.ToString(CultureInfo.InvariantCulture);
        var staged = MagicBalloonSequence.IsValidTable(table, freeSpins);
        var shown = table is null ? 0 : Math.Min(table.Count, Rows.Count);
        FillRows(table, shown);
        if (staged)
        {
            var pool = MagicBalloonSequence.Pool(table!, winKey, out var minWilds);
            staged = pool.Count <= Balloons.Count
                && MagicBalloonSequence.Generate(pool, minWilds, winKey, EngineRuntime.Current.Random, _gameplay);
            if (staged)
            {
                _reveal.AddRange(MagicBalloonSequence.Shuffled(pool, EngineRuntime.Current.Random));
                for (var i = 0; i < Balloons.Count; i++)
                {
                    var inUse = i < _gameplay.Count + _reveal.Count;
                    Balloons[i].GameObject.SetActive(inUse);
                    if (inUse)
                    {
                        Balloons[i].ResetState();
                        Balloons[i].OnBallonClick = _onBalloonClick;
                    }
                }
            }
        }

        IsStaged = staged;
        if (!staged)
        {
            Log.Warning("[MagicFSPopUp] The free-spin table cannot be staged for " + winKey + " games; it shows and closes");
            _gameplay.Clear();
            _reveal.Clear();
            Tween.DelayedCall(HideDelay, _hidePanel, this);
        }
    }

    /// <summary>A pop: the next entry of the pick goes to this balloon, and its mark to its row (a wild's to every row).</summary>
    public void OnBalloonClick(MagicFSBalloon balloon)
    {
        ArgumentNullException.ThrowIfNull(balloon);
        balloon.OnBallonClick = null;
        if (_gameplay.Count == 0 || balloon.IsPicked)
        {
            return;
        }

        var entry = _gameplay[0];
        _gameplay.RemoveAt(0);
        Sound(entry.IsWild ? TapBalloonWild : TapBalloonSimple);
        var color = balloon.Color;
        Tween.DelayedCall(ScoreAppearDelay, () => Mark(entry, color), this);
        balloon.Pick(entry.IsWild ? MagicFSBalloon.PickTypes.PickWild : MagicFSBalloon.PickTypes.Pick, entry.IsWild ? MagicBalloonSequence.WildKey : entry.Key, entry.Value);
        if (_gameplay.Count == 0)
        {
            Reveal();
        }
    }

    /// <summary>The balloons left open one after another onto the rest of the pool; the popup closes 2 s later.</summary>
    public void Reveal()
    {
        var unpicked = new List<MagicFSBalloon>();
        foreach (var balloon in Balloons)
        {
            if (balloon.GameObject.ActiveSelf && !balloon.IsPicked)
            {
                balloon.OnBallonClick = null;
                balloon.SetInteractable(false);
                unpicked.Add(balloon);
            }
        }

        var random = EngineRuntime.Current.Random;
        for (var idx = 0; idx < _reveal.Count && unpicked.Count > 0; idx++)
        {
            var i = random.Range(0, unpicked.Count);
            var balloon = unpicked[i];
            unpicked.RemoveAt(i);
            var entry = _reveal[idx];
            Tween.DelayedCall(0.4f + (0.1f * idx), () => balloon.Pick(entry.IsWild ? MagicFSBalloon.PickTypes.RevealWild : MagicFSBalloon.PickTypes.Reveal, entry.IsWild ? MagicBalloonSequence.WildKey : entry.Key, entry.Value), balloon);
        }

        Tween.DelayedCall(HideDelay, _hidePanel, this);
    }

    /// <summary>The panel appears, with the free-spin music and its sound.</summary>
    public void ShowPanel()
    {
        if (Panel is { } panel)
        {
            panel.SetActive(true);
            panel.GetComponent<Animator>()?.SetTrigger("Appear");
            panel.Transform.LocalScale = Vector3.One * 0.6f;
            panel.Transform.TweenScale(1f, PanelSeconds).SetEase(Ease.OutBack).SetLink(panel);
        }

        AppearAnimationStarted();
        SlotMusicController.Instance?.SetFreeSpinsMusic();
        Sound(PanelAppear);
    }

    /// <summary>The panel goes; once it has, the pick is over.</summary>
    public void HidePanel()
    {
        Sound(PanelDisappear);
        if (Panel is not { } panel || !panel.ActiveInHierarchy)
        {
            DisappearAnimationDone();
            return;
        }

        panel.GetComponent<Animator>()?.SetTrigger("Disappear");
        panel.Transform.TweenScale(0.01f, PanelSeconds).SetEase(Ease.InBack).OnComplete(_disappearDone).SetLink(panel);
    }

    /// <summary>The appear begins: the rows' marks and the balloons start afresh.</summary>
    public void AppearAnimationStarted()
    {
        foreach (var row in Rows)
        {
            row.ResetState();
        }

        foreach (var balloon in Balloons)
        {
            balloon.ResetState();
        }
    }

    /// <summary>The panel has gone: the pick is over.</summary>
    public void DisappearAnimationDone()
    {
        Panel?.SetActive(false);
        InProgress = false;
    }

    /// <summary>The rows that hold three marks or more.</summary>
    public List<string> CompletedRows()
    {
        var done = new List<string>();
        foreach (var (key, row) in TableRows)
        {
            if (row.MarksAdded >= MagicBalloonSequence.WinningLineLength)
            {
                done.Add(key);
            }
        }

        return done;
    }

    protected override void OnEnable()
    {
        InProgress = false;
        foreach (var light in _lights)
        {
            light.Kill();
        }

        _lights.Clear();
        for (var i = 0; i < LightList.Count; i++)
        {
            var light = LightList[i];
            var even = i % 2 == 0;
            light.Color = new Color(1f, 1f, 1f, even ? 0f : 1f);
            _lights.Add(light.TweenColor(new Color(1f, 1f, 1f, even ? 1f : 0.2f), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetLink(light));
        }
    }

    private static void Sound(string name) => SlotSoundController.Instance?.PlayAdditionalSound(name, 0f, 1f, 1f);

    // With n rows in use, row j takes table entry n - 1 - j: the table's first entry fills the last row.
    private void FillRows(IReadOnlyList<KeyValuePair<string, int>>? table, int shown)
    {
        for (var j = 0; j < Rows.Count; j++)
        {
            var inUse = j < shown;
            Rows[j].GameObject.SetActive(inUse);
            if (!inUse || table is null)
            {
                continue;
            }

            var (key, value) = table[shown - 1 - j];
            TableRows[key ?? string.Empty] = Rows[j];
            Rows[j].SetValues(key ?? string.Empty, value);
        }
    }

    private void Mark(BalloonEntry entry, MagicFSBalloon.BalloonColors color)
    {
        if (entry.IsWild)
        {
            foreach (var row in TableRows.Values)
            {
                row.AddBalloon(color, true);
            }

            return;
        }

        if (TableRows.TryGetValue(entry.Key, out var own))
        {
            own.AddBalloon(color, false);
        }
    }
}

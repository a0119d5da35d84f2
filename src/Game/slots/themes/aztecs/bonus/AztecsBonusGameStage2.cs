using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>
/// The second Aztecs stage: tiles uncovered one at a time until three show the same value, which is the stage's win.
/// The order of the values is drawn so that no missed value ever shows three times and the third win is the last tap.
/// </summary>
public sealed class AztecsBonusGameStage2 : AztecsAbstractBonusGame
{
    /// <summary>Equal values that make the win.</summary>
    public const int NeedCountForWin = 3;

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds RevealWait = new(0.25f);
    private static readonly WaitForSeconds CountWait = new(1.75f);
    private readonly List<long> _clickedList = [];
    private readonly List<long> _unclickedList = [];
    private readonly List<int> _nonclickedMultiplerCountList = [];
    private readonly List<AztecsAbstractObject> _winObjectList = [];
    private readonly Dictionary<long, Sprite> _valueImageDictionary = [];
    private bool _finishing;

    /// <summary>The pictures values are drawn from (scene data).</summary>
    public List<Sprite> ImageList { get; } = [];

    /// <summary>The values the next taps will show, in order.</summary>
    public IReadOnlyList<long> ClickedList => _clickedList;

    /// <summary>The tiles that showed the win value.</summary>
    public IReadOnlyList<AztecsAbstractObject> WinObjectList => _winObjectList;

    protected override int StepIndex => 1;

    public override void Click(AztecsAbstractObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (EndedOnEntry || _finishing || _clickedList.Count == 0 || !ObjectList.Contains(picked))
        {
            return;
        }

        AztecsBGSoundController.Play(AztecsBGSoundController.Instance?.Stage2Tap);
        var amount = _clickedList[0];
        _clickedList.RemoveAt(0);
        picked.SetValue(amount, true);
        picked.SetImage(Picture(amount));
        ObjectList.Remove(picked);
        if (amount == StageWin)
        {
            _winObjectList.Add(picked);
        }

        if (_clickedList.Count == 0)
        {
            _finishing = true;
            StartRoutine(Finish());
        }
    }

    /// <summary>
    /// The values of the taps and of the tiles left: the win <paramref name="needCount"/> times among the taps, always
    /// last, and every missed value <paramref name="needCount"/> times over both lists, never all among the taps.
    /// </summary>
    public void FillValueLists(double winValue, List<double> looseValueList, int needCount)
    {
        ArgumentNullException.ThrowIfNull(looseValueList);
        var random = EngineRuntime.Current.Random;
        _clickedList.Clear();
        _unclickedList.Clear();
        _nonclickedMultiplerCountList.Clear();
        var win = Amount(winValue);
        for (var i = 0; i < needCount; i++)
        {
            _clickedList.Add(win);
        }

        var shownCounts = new int[looseValueList.Count];
        for (var i = 0; i < looseValueList.Count; i++)
        {
            shownCounts[i] = random.Range(1, needCount);
            _nonclickedMultiplerCountList.Add(needCount - shownCounts[i]);
        }

        // Insertions land before the current last entry, so the list keeps ending on a win.
        for (var i = 0; i < looseValueList.Count; i++)
        {
            var amount = Amount(looseValueList[i]);
            for (var c = 0; c < shownCounts[i]; c++)
            {
                _clickedList.Insert(random.Range(0, _clickedList.Count), amount);
            }
        }

        for (var i = 0; i < looseValueList.Count; i++)
        {
            var amount = Amount(looseValueList[i]);
            for (var c = 0; c < _nonclickedMultiplerCountList[i]; c++)
            {
                _unclickedList.Insert(random.Range(0, Math.Max(1, _unclickedList.Count)), amount);
            }
        }
    }

    /// <summary>A picture of its own for the win and for every missed value.</summary>
    public void FillValueImageDictionary()
    {
        _valueImageDictionary.Clear();
        AddValueToDictionary(WinMultiplier);
        foreach (var multiplier in LooseMultiplierList)
        {
            AddValueToDictionary(multiplier);
        }
    }

    public void AddValueToDictionary(double value)
    {
        var pick = EngineRuntime.Current.Random.Range(0, ImageList.Count);
        _valueImageDictionary[Amount(value)] = ImageList[pick];
        ImageList.RemoveAt(pick);
    }

    // Three tiles per value, a picture per value, and no two values worth the same coins (they key the pictures).
    protected override bool Fits()
    {
        if (!base.Fits() || ObjectList.Count != NeedCountForWin * (LooseMultiplierList.Count + 1) || ImageList.Count < LooseMultiplierList.Count + 1)
        {
            return false;
        }

        var seen = new HashSet<long> { StageWin };
        foreach (var multiplier in LooseMultiplierList)
        {
            if (!seen.Add(Amount(multiplier)))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        FillValueLists(WinMultiplier, LooseMultiplierList, NeedCountForWin);
        FillValueImageDictionary();
        SetPanel(TopPanelAnimator, true);
        SetPanel(BottomPanelAnimator, true);
        TotalWinTextField?.Set(PreviousWin);
        AztecsBGSoundController.Play(AztecsBGSoundController.Instance?.Stage2Start);
    }

    private Sprite? Picture(long amount) => _valueImageDictionary.TryGetValue(amount, out var picture) ? picture : null;

    private IEnumerator Finish()
    {
        foreach (var tile in ObjectList)
        {
            tile.Lock();
        }

        yield return OneSecond;
        SetPanel(TopPanelAnimator, false);
        AztecsBGSoundController.Play(AztecsBGSoundController.Instance?.Stage2Finish);
        CommonMusicController.Instance?.DisableMusic();
        foreach (var tile in _winObjectList)
        {
            tile.ShowWinElement();
        }

        yield return OneSecond;
        for (var i = 0; i < ObjectList.Count && i < _unclickedList.Count; i++)
        {
            ObjectList[i].SetValue(_unclickedList[i], false);
            ObjectList[i].SetImage(Picture(_unclickedList[i]));
        }

        yield return RevealWait;
        TotalWinTextField?.Count(PreviousWin, PreviousWin + StageWin, 1f);
        yield return CountWait;
        BonusStageEnd.ShowFinishPopup(StageWin + PreviousWin);
    }
}

using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>
/// One giant's step: the giant and the heroes fade in, one hero is picked, and a second apart the blow lands, the giant
/// drops the picked value, the win panel adds it, the other heroes show what they would have won, all fade out, and
/// the stage moves on. Every value is the server's: its step's value first, then its list for the heroes not picked.
/// </summary>
public sealed class HeroesBonusGameStep : Component
{
    /// <summary>Name of a pickable hero's object, as a player's click finds it: "Pers" and its index on the step.</summary>
    public const string PersTag = "Pers";

    /// <summary>Seconds between the actions after a pick.</summary>
    public const float ActionSeconds = 1f;

    private readonly Queue<long> _winValues = new();
    private Action<int>? _finishStepAction;
    private Action<long>? _showWinValue;
    private bool _filled;

    /// <summary>The step's index: 0 for the first giant; it picks the server's record entry and the giant's sounds.</summary>
    public int StepID { get; set; }

    /// <summary>The heroes of the step, in order; the picked one leaves the list.</summary>
    public List<HeroesPers> Perses { get; } = [];

    public HeroesRobot? Robot { get; set; }

    /// <summary>A hero has been picked in this step; a step takes one pick.</summary>
    public bool IsClicked { get; private set; }

    /// <summary>The step has gone through its actions and handed on.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The values still to show, the picked hero's first.</summary>
    public IReadOnlyCollection<long> WinValues => _winValues;

    public void Init(Action<int> action, Action<long> winValue)
    {
        _finishStepAction = action;
        _showWinValue = winValue;
    }

    public void Activate(bool state) => GameObject.SetActive(state);

    /// <summary>A tap on a hero: the first one in the step picks it.</summary>
    public void Pick(HeroesPers pers)
    {
        ArgumentNullException.ThrowIfNull(pers);
        if (IsClicked || !Perses.Contains(pers) || PopupsManager.IsPopupShown)
        {
            return;
        }

        IsClicked = true;
        pers.HideHero();
        DeletedSelectedPers(pers);
        StartRoutine(DoAfterChoosePers(ActionSeconds));
    }

    /// <summary>The step's values from the server's record: total bet times the picked value, then times each entry of its list.</summary>
    public void FillingData()
    {
        _winValues.Clear();
        var slot = ModelContainer.Instance?.Slot;
        var plays = slot?.BonusGame?.gamePlay;
        if (slot is null || plays is null || StepID < 0 || StepID >= plays.Count || plays[StepID] is not { } play)
        {
            return;
        }

        _winValues.Enqueue(HeroesBonusGame.Coins(play.value, slot.TotalBet));
        for (var i = 0; play.list is not null && i < play.list.Count; i++)
        {
            _winValues.Enqueue(HeroesBonusGame.Coins(play.list[i], slot.TotalBet));
        }
    }

    /// <summary>The giant and every hero fade in.</summary>
    public void ShowAll()
    {
        Robot?.Show(StepID);
        for (var i = 0; i < Perses.Count; i++)
        {
            Perses[i].ShowHero();
        }
    }

    /// <summary>The giant and the heroes left fade out.</summary>
    public void HideAll()
    {
        Robot?.Hide();
        for (var i = 0; i < Perses.Count; i++)
        {
            Perses[i].HideHero();
        }
    }

    public void DeletedSelectedPers(HeroesPers pers) => Perses.Remove(pers);

    /// <summary>The heroes not picked show the next values, in list order.</summary>
    public void ShowOtherPerses()
    {
        HeroesBGSoundController.PlayEndGameClip();
        for (var i = 0; i < Perses.Count; i++)
        {
            Perses[i].ShowHeroValue(_winValues.Count > 0 ? _winValues.Dequeue() : 0);
        }
    }

    public IEnumerator DoAfterChoosePers(float delay)
    {
        var win = _winValues.Count > 0 ? _winValues.Dequeue() : 0;
        yield return new WaitForSeconds(delay);
        Robot?.RobotHited(delay, win, StepID);
        yield return new WaitForSeconds(delay);
        _showWinValue?.Invoke(win);
        yield return new WaitForSeconds(delay);
        ShowOtherPerses();
        yield return new WaitForSeconds(delay);
        HideAll();
        yield return new WaitForSeconds(delay);
        IsFinished = true;
        _finishStepAction?.Invoke(StepID);
    }

    protected override void Start()
    {
        if (_filled)
        {
            return;
        }

        _filled = true;
        FillingData();
        ShowAll();
    }
}

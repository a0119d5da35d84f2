using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// The Camelot siege: soldiers march over the field towards the fort's gates; each turn a roulette on the weapon panel
/// chooses the fort's weapon (the oil whenever more than one soldier is at the gates), the player taps the soldiers to
/// hit, the weapon fires, and every soldier hit drops his share in total bets. The shares add up to the whole part of
/// the server's multiplier, which the server decided before the siege: the shot that would pass it, or that leaves a
/// soldier at the gates, hands out the rest, and the siege ends with the banner (or the stormed fort) and the finish
/// popup with the server's amount. Nothing is sent from here.
/// </summary>
public sealed class CamelotBonusGame : Component
{
    /// <summary>Seconds from the weapon's popup to the aim.</summary>
    public const float WeaponPopupSeconds = 1.5f;

    /// <summary>Seconds from the hit to the counted total and the next turn.</summary>
    public const float HitSeconds = 1.3f;

    /// <summary>Seconds from the hit to the coins' sound.</summary>
    public const float CountingSoundSeconds = 0.6f;

    /// <summary>Seconds to the finish popup after a stormed fort.</summary>
    public const float StormedDelay = 1.5f;

    /// <summary>Seconds to the finish popup after the banner.</summary>
    public const float BannerDelay = 3f;

    /// <summary>Seconds the banner shows.</summary>
    public const float BannerSeconds = 2.3f;

    /// <summary>Shots the siege lasts at most: the last one hands out whatever is left.</summary>
    public const int MaxShots = 20;

    private static CamelotBonusGame? _instance;
    private readonly Action _onFight;
    private readonly Action _onEnemyStepDone;
    private readonly Action _onWeaponSecondStep;
    private readonly Action _onWeaponStepDone;
    private readonly Action _damageEnemies;
    private readonly Action _afterHit;
    private readonly Action _showResult;
    private readonly Action _hideBanner;
    private readonly Action<bool> _onEnemySelected;
    private readonly List<Coord2> _shot = new(CamelotInput.MaxSelectCell);
    private readonly List<double> _values = new(CamelotInput.MaxSelectCell);
    private bool _shotPending;
    private long _totalBet;

    public CamelotBonusGame()
    {
        _onFight = OnFightClicked;
        _onEnemyStepDone = OnEnemyStepDone;
        _onWeaponSecondStep = OnWeaponSecondStep;
        _onWeaponStepDone = OnWeponStepDone;
        _damageEnemies = DamageEnemies;
        _afterHit = AfterHit;
        _showResult = ShowResultScreen;
        _hideBanner = () => FinishBGPopup?.SetActive(false);
        _onEnemySelected = OnEnemySelected;
    }

    /// <summary>The running siege, set when it wakes.</summary>
    public static CamelotBonusGame? Instance => IsAlive(_instance) ? _instance : null;

    public CamelotGameState State { get; private set; }

    /// <summary>The total handed out so far, in total bets.</summary>
    public double Sum { get; private set; }

    /// <summary>The whole part of the server's multiplier; 0 without a record.</summary>
    public long TargetMultiplier { get; private set; }

    /// <summary>Shots fired in this siege.</summary>
    public int GameStep { get; private set; }

    /// <summary>The last share has been handed out.</summary>
    public bool IsBGFinished { get; private set; }

    /// <summary>The record did not fit the siege, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The weapon of the current turn.</summary>
    public TypeSelectCell Weapon { get; private set; }

    public CamelotIntroPopup? IntroPopup { get; set; }

    public CamelotMultiplier? CMultiplier { get; set; }

    public CamelotInput? CamelotInput { get; set; }

    public EnemyController? EnemyController { get; set; }

    public CamelotFieldController? FieldController { get; set; }

    public CamelotFortController? FortController { get; set; }

    public CamelotWeaponController? WeaponController { get; set; }

    public WeaponPanel? WeaponPanel { get; set; }

    public WeaponLibrary? WeaponLibrary { get; set; }

    public WeaponPopup? WeaponPopup { get; set; }

    public WeaponInfoPopup? WeaponInfo { get; set; }

    /// <summary>The end banner.</summary>
    public GameObject? FinishBGPopup { get; set; }

    /// <summary>The server's record fits the siege: a finite, non-negative multiplier.</summary>
    public static bool CheckRecord(BonusGameMapper? record) => record is not null && double.IsFinite(record.multiplier) && record.multiplier >= 0;

    /// <summary>Runs the handler of <see cref="State"/>.</summary>
    public void ActivateGameState()
    {
        switch (State)
        {
            case CamelotGameState.Wait:
                OnWaitState();
                break;
            case CamelotGameState.Enemy:
                OnEnemyStep();
                break;
            case CamelotGameState.Weapon:
                OnWeaponStep();
                break;
            case CamelotGameState.Player:
                OnPlayerStep();
                break;
            default:
                OnGameStepFinish();
                break;
        }
    }

    /// <summary>The call to arms.</summary>
    public void OnWaitState()
    {
        IntroPopup?.SetVisible(true);
        PaperSound();
    }

    /// <summary>Fight: the total shows, the soldiers come.</summary>
    public void OnFightClicked()
    {
        if (State != CamelotGameState.Wait)
        {
            return;
        }

        CMultiplier?.GameObject.SetActive(true);
        SetState(CamelotGameState.Enemy);
    }

    public void OnEnemyStep()
    {
        if (EnemyController is { } enemies)
        {
            enemies.DoGameStep(_onEnemyStepDone);
        }
        else
        {
            OnEnemyStepDone();
        }
    }

    /// <summary>The end once the fort is stormed or the target handed out; the weapon's choice otherwise.</summary>
    public void OnEnemyStepDone()
    {
        var stormed = FortController?.IsDestroy() ?? false;
        SetState(stormed || Math.Truncate(Sum) >= TargetMultiplier || EnemyController is null ? CamelotGameState.Finish : CamelotGameState.Weapon);
    }

    /// <summary>The weapon of the turn: the oil when more than one soldier is at the gates, else arrows or catapult at even odds; the roulette runs to it.</summary>
    public void OnWeaponStep()
    {
        var atGates = EnemyController?.GetNumSoldiersNearGates() ?? 0;
        Weapon = atGates > 1 ? TypeSelectCell.Three_Ver_Fix : (TypeSelectCell)EngineRuntime.Current.Random.Range(0, 2);
        if (CamelotInput is { } input)
        {
            input.TypeSelect = Weapon;
        }

        if (WeaponLibrary?.GetInfoById((int)Weapon) is { } item)
        {
            WeaponPopup?.SetWeapon(item.Name, item.Icon);
            WeaponInfo?.SetWeaponId(item.Name, item.Info);
        }

        if (WeaponPanel is { } panel)
        {
            panel.ActivateAnimationChoose((int)Weapon, _onWeaponSecondStep);
        }
        else
        {
            OnWeaponSecondStep();
        }
    }

    /// <summary>The weapon's popup for a moment.</summary>
    public void OnWeaponSecondStep()
    {
        WeaponPopup?.SetVisible(true);
        PaperSound();
        Tween.DelayedCall(WeaponPopupSeconds, _onWeaponStepDone, this);
    }

    /// <summary>The aim: the weapon's info shows and taps are taken.</summary>
    public void OnWeponStepDone()
    {
        WeaponPopup?.SetVisible(false);
        WeaponInfo?.SetVisible(true);
        PaperSound();
        SetState(CamelotGameState.Player);
    }

    public void OnPlayerStep()
    {
        if (CamelotInput is { } input)
        {
            input.IsSelect = true;
        }
    }

    /// <summary>A tap's report: a soldier among the selected squares fires the shot.</summary>
    public void OnEnemySelected(bool state) => SetStateOfButton(state);

    public void SetStateOfButton(bool state)
    {
        if (state && State == CamelotGameState.Player)
        {
            OnPlayerStepDone();
        }
    }

    /// <summary>The shot: the input closes, the field goes idle, the weapon fires at the first selected square.</summary>
    public void OnPlayerStepDone()
    {
        if (CamelotInput is not { } input || _shotPending)
        {
            return;
        }

        GameStep++;
        _shot.Clear();
        _shot.AddRange(input.SelectedCoords);
        WeaponPanel?.SelectIcon(-1);
        input.IsSelect = false;
        input.ClearSelect();
        _shotPending = true;
        var first = _shot.Count > 0 ? _shot[0] : new Coord2(2, 0);
        var target = FieldController?.CalcCoord(first.i, first.j) ?? Vector2.Zero;
        if (WeaponController is { } weapons)
        {
            weapons.ActivateWeapon(input.TypeSelect, target);
        }
        else
        {
            DamageEnemies();
        }
    }

    /// <summary>The shot has landed: the soldiers hit fall with their shares, and after a moment the total counts and the next turn begins.</summary>
    public void DamageEnemies()
    {
        // Only the landing of the shot the player fired counts.
        if (!_shotPending)
        {
            return;
        }

        _shotPending = false;
        var values = GetValue(_shot);
        Log.Debug("[CamelotBonusGame] Sum before: " + Sum.ToString(CultureInfo.InvariantCulture));
        for (var k = 0; k < values.Count; k++)
        {
            Sum += values[k];
        }

        Log.Debug("[CamelotBonusGame] Sum after: " + Sum.ToString(CultureInfo.InvariantCulture));
        EnemyController?.KillEmeny(_shot, values, _totalBet);
        CamelotBGSoundController.Play(static s => s.SoldierDie);
        Tween.DelayedCall(CountingSoundSeconds, static () => CamelotBGSoundController.Play(static s => s.CountingPoints), this);
        Tween.DelayedCall(HitSeconds, _afterHit, this);
    }

    /// <summary>The shares of a shot, one per selected square (0 where no soldier stands).</summary>
    public IReadOnlyList<double> GetValue(IReadOnlyList<Coord2> coords)
    {
        ArgumentNullException.ThrowIfNull(coords);
        _values.Clear();
        var count = 0;
        for (var k = 0; k < coords.Count; k++)
        {
            count += EnemyController?.HasEnemy(coords[k]) == true ? 1 : 0;
        }

        for (var k = 0; k < coords.Count; k++)
        {
            var hit = EnemyController?.HasEnemy(coords[k]) == true;
            var value = hit ? GenerateDamageAmount(GameStep, count, coords) : 0;
            _values.Add(value);
            if (hit)
            {
                Log.Debug("[CamelotBonusGame] Gamestep: " + GameStep.ToString(CultureInfo.InvariantCulture) + ", coins count: " + value.ToString(CultureInfo.InvariantCulture));
            }
        }

        return _values;
    }

    /// <summary>
    /// A hit soldier's share: 1 for the first two shots, growing by one every three; the shot that would pass the target,
    /// that leaves a soldier at the gates, or that is the last one allowed hands out the rest evenly and ends the siege.
    /// </summary>
    public double GenerateDamageAmount(int currentStep, int countValues, IReadOnlyList<Coord2> coords)
    {
        ArgumentNullException.ThrowIfNull(coords);
        countValues = Math.Max(1, countValues);
        var v = (currentStep / 3) + 1;
        var left = TargetMultiplier - Sum;
        if (left - (countValues * (double)v) < 0 || currentStep >= MaxShots || (EnemyController?.IsEnemyStillNearGates(coords) ?? false))
        {
            IsBGFinished = true;
            return Math.Max(0, left) / countValues;
        }

        return v;
    }

    /// <summary>The end: the banner, or the stormed fort, then the finish popup.</summary>
    public void OnGameStepFinish()
    {
        Log.Info("[CamelotBonusGame] BG Finished!");
        var delay = StormedDelay;
        if (!(FortController?.IsDestroy() ?? false))
        {
            FinishBGPopup?.SetActive(true);
            Tween.DelayedCall(BannerSeconds, _hideBanner, this);
            delay = BannerDelay;
        }

        Tween.DelayedCall(delay, _showResult, this);
    }

    /// <summary>The finish popup with the server's amount, whatever the shares came to.</summary>
    public void ShowResultScreen()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        var slot = ModelContainer.Instance?.Slot;
        BonusStageEnd.ShowFinishPopup(slot?.BonusGame is { } record && CheckRecord(record) ? BonusGameBase.TruncatedWin(record, slot.TotalBet) : 0);
    }

    public static void PaperSound() => CamelotBGSoundController.Play(static s => s.Paper);

    protected override void Start()
    {
        _instance = this;
        GreenPreloader.HideGreenPreloader();
        GameStep = 0;
        IsBGFinished = false;
        Sum = 0;
        _shotPending = false;
        var slot = ModelContainer.Instance?.Slot;
        var record = slot?.BonusGame;
        _totalBet = Math.Max(0, slot?.TotalBet ?? 0);
        WeaponPanel?.SelectIcon(-1);
        if (CamelotInput is { } input)
        {
            input.IsSelect = false;
            input.EnemySelected = _onEnemySelected;
        }

        FortController?.Initialize();
        if (WeaponController is { } weapons)
        {
            weapons.DamageActivated = _damageEnemies;
        }

        if (IntroPopup is { } intro)
        {
            intro.FightClicked = _onFight;
        }

        if (EnemyController is { } enemies)
        {
            enemies.Game = this;
        }

        if (!CheckRecord(record))
        {
            // A record the siege cannot share out must not leave the player on a field with nothing to do.
            Log.Warning("[CamelotBonusGame] The bonus record does not fit the siege; it ends at once");
            EndedOnEntry = true;
            IsBGFinished = true;
            SetState(CamelotGameState.Finish);
            return;
        }

        TargetMultiplier = (long)Math.Min(Math.Truncate(record!.multiplier), long.MaxValue / 2.0);
        Log.Info("[CamelotBonusGame] Multiplier = " + TargetMultiplier.ToString(CultureInfo.InvariantCulture));
        SetState(CamelotGameState.Wait);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }

        IntroPopup = null;
        CMultiplier = null;
        CamelotInput = null;
        EnemyController = null;
        FieldController = null;
        FortController = null;
        WeaponController = null;
        WeaponPanel = null;
        WeaponLibrary = null;
        WeaponPopup = null;
        WeaponInfo = null;
        FinishBGPopup = null;
    }

    private void AfterHit()
    {
        WeaponInfo?.SetVisible(false);
        PaperSound();
        var coins = Math.Truncate(Sum) * _totalBet;
        CMultiplier?.SetValue(coins >= long.MaxValue ? long.MaxValue : (long)coins);
        SetState(CamelotGameState.Enemy);
    }

    private void SetState(CamelotGameState state)
    {
        State = state;
        ActivateGameState();
    }
}

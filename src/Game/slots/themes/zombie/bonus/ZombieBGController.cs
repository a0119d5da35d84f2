using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>
/// The zombie-shooting stage. Waves of zombies walk towards the player over five lines; for each wave the player opens
/// one of 20 boxes, the gun in it fires, the zombies it hits fall and each shows its coins. The whole course comes from
/// the script of <see cref="ZombieBalanceGenerator"/>: the box only decides where the wave's gun is shown. A winning
/// game (a multiplier from 20 up) shoots every wave down; in a losing one a wave reaches the player and the screen
/// bleeds. Either way the finish popup shows what the server credited.
/// </summary>
public sealed class ZombieBGController : BonusGameBase
{
    public const float MaxReward = 20;
    public const int LinesCount = 5;
    public const float ChoosedWeaponShowTime = 1f;
    public const float NextWaveTimeWait = 0.5f;
    public const float StartKillingTimeWait = 0f;
    public const float ChooseGunTimeWait = 1f;
    public const float ZombiesMovingTimeWait = 1f;

    /// <summary>Seconds from the end of a winning game to its boxes shown, and to its finish popup.</summary>
    public const float WinBoxesSeconds = 0.5f, WinPopupSeconds = 4f;

    /// <summary>Seconds from the end of a losing game to its boxes shown, and to its finish popup.</summary>
    public const float LoseBoxesSeconds = 2.5f, LosePopupSeconds = 6f;

    private readonly List<Transform> _lines = [];
    private readonly List<List<ZombieBGZombie>> _linesOfZombies = [];
    private readonly Dictionary<ZombieGunType, ZombieBGGunEntry> _gunTypes = [];
    private readonly Queue<float> _killedRewards = new();
    private readonly List<ZombieGunType> _gunsLeft = [];
    private readonly List<int> _selectedBoxes = [];
    private ZombieBalanceGenerator? _balanceGenerator;
    private ZombieBalanceGenerator.Step? _currentStep;
    private long _currentWin;
    private int _currentKilledCount;
    private int _startIndexToShot;
    private bool _hasChoosed;
    private bool _isCounterSoundPlayed;
    private bool _isZombieDiedSoundPlayed;
    private long _bet;
    private GameObject? _explosion;

    /// <summary>The template of one line, cloned for each wave.</summary>
    public Func<Transform, Transform>? ZombieContainer { get; set; }

    /// <summary>Makes one zombie of a kind in a line.</summary>
    public Func<Transform, int, ZombieBGZombie>? ZombieTemplate { get; set; }

    /// <summary>Kinds of zombie the templates make.</summary>
    public int ZombieKinds { get; set; } = 1;

    /// <summary>The boxes, one a gun of the pool.</summary>
    public List<ZombieBGBox> Boxes { get; } = [];

    /// <summary>Where the lines stand, from where a wave appears (0) to the player.</summary>
    public List<ZombieLineSettings> LineSettings { get; } = [];

    /// <summary>The guns, their pictures and their shooters.</summary>
    public List<ZombieBGGunEntry> Guns { get; } = [];

    /// <summary>The grenade's blast for each count of lines standing.</summary>
    public List<GameObject> Explosions { get; } = [];

    /// <summary>The parent of the lines.</summary>
    public Transform? Field { get; set; }

    public Sprite? OpenBoxSprite { get; set; }

    public Sprite? CloseBoxSprite { get; set; }

    public Sprite? GrayBoxSprite { get; set; }

    public GameObject? StartInfo { get; set; }

    public GameObject? TopPanel { get; set; }

    public GameObject? ChooseBoxPanel { get; set; }

    public GameObject? Blood { get; set; }

    public GameObject? Coin { get; set; }

    public Text? KilledCountText { get; set; }

    public Text? WinAmountText { get; set; }

    /// <summary>The game ends with the player standing.</summary>
    public bool IsWinningGame { get; private set; }

    /// <summary>The script the stage plays.</summary>
    public ZombieBalanceGenerator? Generator => _balanceGenerator;

    /// <summary>The wave playing now.</summary>
    public ZombieBalanceGenerator.Step? CurrentStep => _currentStep;

    /// <summary>Coins of the zombies killed so far.</summary>
    public long CurrentWin => _currentWin;

    /// <summary>Zombies killed so far.</summary>
    public int CurrentKilledCount => _currentKilledCount;

    /// <summary>Waves that have come.</summary>
    public int WavesPlayed { get; private set; }

    /// <summary>The wave's box has been chosen.</summary>
    public bool HasChoosed => _hasChoosed;

    /// <summary>The game is over and its finish popup asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The lines of zombies standing, newest first.</summary>
    public IReadOnlyList<List<ZombieBGZombie>> LinesOfZombies => _linesOfZombies;

    /// <summary>The boxes the player opened, in order.</summary>
    public IReadOnlyList<int> SelectedBoxes => _selectedBoxes;

    /// <summary>Plays a game of the multiplier.</summary>
    public void Init(float multiplayer)
    {
        IsWinningGame = multiplayer >= MaxReward;
        ShowChooseBoxPanel(false);
        ShowTopPanel(false);
        foreach (var box in Boxes)
        {
            box.AddListener(OnBoxClick);
        }

        foreach (var gun in Guns)
        {
            if (gun.GunScript is { } script)
            {
                script.OnShot += ShotedInZombies;
                script.OnShoutingComplited += () => ShootingCompleted(gun.Type);
            }

            _gunTypes[gun.Type] = gun;
        }

        _linesOfZombies.Clear();
        _lines.Clear();
        _balanceGenerator = new ZombieBalanceGenerator(IsWinningGame, multiplayer, EngineRuntime.Current.Random.Range(0, int.MaxValue));
        if (_balanceGenerator.UsedFallback)
        {
            Log.Warning("[ZombieBGController] No script found for the multiplier; the plain script plays");
        }

        _gunsLeft.Clear();
        foreach (var gun in ZombieBalanceGenerator.GunPool())
        {
            _gunsLeft.Add((ZombieGunType)gun);
        }
    }

    /// <summary>The start panel; hiding it brings the first wave.</summary>
    public void ShowStartInfo(bool show)
    {
        if (StartInfo is null || IsOver)
        {
            return;
        }

        if (!show && !StartInfo.ActiveSelf)
        {
            return;
        }

        StartInfo.SetActive(show);
        if (show)
        {
            ZombieBGSoundController.PlayPopupOpened();
            return;
        }

        NextWave();
        ShowTopPanel(true);
    }

    public void ShowChooseBoxPanel(bool show)
    {
        _hasChoosed = false;
        ChooseBoxPanel?.SetActive(show);
        ZombieBGSoundController.PlayPopupOpened();
    }

    public void ShowTopPanel(bool show) => TopPanel?.SetActive(show);

    /// <summary>A tap on a box: the first of the wave on a closed box shows the wave's gun in it, which fires a second later.</summary>
    public void OnBoxClick(ZombieBGBox box)
    {
        ArgumentNullException.ThrowIfNull(box);
        if (box.Openned || _hasChoosed || _currentStep is null || IsOver || ChooseBoxPanel is { ActiveSelf: false })
        {
            return;
        }

        ZombieBGSoundController.PlayClick();
        var gun = (ZombieGunType)_currentStep.GunChoosed;
        _gunsLeft.Remove(gun);
        _selectedBoxes.Add(box.Index);
        if (_gunTypes.TryGetValue(gun, out var entry))
        {
            box.OpenBox(entry.Normal, entry.Gray);
            Tween.DelayedCall(ChoosedWeaponShowTime, () =>
            {
                ChooseBoxPanel?.SetActive(false);
                KillZombies(gun);
            }, this);
            _hasChoosed = true;
        }
    }

    /// <summary>The wave's gun fires; its rewards wait for the hits.</summary>
    public void KillZombies(ZombieGunType gun)
    {
        _killedRewards.Clear();
        foreach (var reward in _currentStep?.KilledRewards ?? [])
        {
            _killedRewards.Enqueue(reward);
        }

        ShotFromGun(gun);
    }

    public void ShotFromGun(ZombieGunType gun)
    {
        ZombieBGSoundController.PlayGunSound(gun);
        _startIndexToShot = gun switch
        {
            ZombieGunType.Shotgun => 1,
            ZombieGunType.M16 => 0,
            _ => -1,
        };
        if (gun == ZombieGunType.Grenade)
        {
            var lines = 0;
            foreach (var line in _linesOfZombies)
            {
                lines += Alive(line) > 0 ? 1 : 0;
            }

            _explosion = Explosions.Count > 0 ? Explosions[Math.Clamp(lines - 1, 0, Explosions.Count - 1)] : null;
            _explosion?.SetActive(true);
        }

        if (_gunTypes.TryGetValue(gun, out var entry) && entry.GunScript is { } script)
        {
            script.Hits = () => Hits(gun);
            script.Shot();
        }
        else
        {
            ShotedInZombies(Hits(gun));
            ShootingCompleted(gun);
        }
    }

    /// <summary>
    /// The shot lands: from the oldest line on, <paramref name="count"/> living zombies fall, each paying its reward of
    /// the wave's list times the bet; the pistol and the grenade start at the middle of the line, the shotgun at its
    /// second zombie, the rifle at its first, and a shot that covers the whole line at its first. Hits beyond the
    /// wave's rewards are dropped. A second later the coin and the counters show the wave's win.
    /// </summary>
    public void ShotedInZombies(int count)
    {
        long waveWin = 0;
        var pos = _startIndexToShot;
        for (var lineIndex = _linesOfZombies.Count - 1; lineIndex >= 0 && count > 0 && _killedRewards.Count > 0; lineIndex--)
        {
            var alive = Living(_linesOfZombies[lineIndex]);
            var length = alive.Count;
            if (length == 0)
            {
                continue;
            }

            if (count >= length)
            {
                pos = 0;
            }
            else if (pos < 0)
            {
                pos = length / 2;
            }
            else if (pos >= length || pos + count > length)
            {
                // The shot runs past the line's end: it takes the last zombies of the line instead.
                pos = Math.Max(0, length - count);
            }

            while (pos < length && count > 0 && _killedRewards.TryDequeue(out var reward))
            {
                var coins = Coins(reward, _bet);
                alive[pos].Die(coins);
                waveWin += coins;
                _currentKilledCount++;
                pos++;
                count--;
            }

            pos = 0;
        }

        if (!_isZombieDiedSoundPlayed)
        {
            _isZombieDiedSoundPlayed = true;
            ZombieBGSoundController.PlayZombiesDied();
        }

        var from = _currentWin;
        _currentWin += waveWin;
        var to = _currentWin;
        var killed = _currentKilledCount;
        Tween.DelayedCall(1f, () =>
        {
            Coin?.SetActive(true);
            CountWin(from, to, 1f);
            if (!_isCounterSoundPlayed)
            {
                _isCounterSoundPlayed = true;
                ZombieBGSoundController.PlayCounter();
            }

            if (KilledCountText is not null)
            {
                KilledCountText.Value = killed.ToString(CultureInfo.InvariantCulture);
            }
        }, this);
    }

    /// <summary>Coins of a reward: the reward to two decimals times the bet, to the nearest coin.</summary>
    public static long Coins(float reward, long bet) =>
        (long)Math.Round(Math.Round((double)reward, 2, MidpointRounding.AwayFromZero) * bet, MidpointRounding.ToEven);

    /// <summary>The next wave: the standing zombies step nearer, the new one comes half a second later; without one the game ends.</summary>
    public void NextWave()
    {
        if (IsOver)
        {
            return;
        }

        _currentStep = _balanceGenerator?.GetNextStep();
        MakeStepZombies();
        if (_currentStep is { } step)
        {
            WavesPlayed++;
            ZombieBGSoundController.PlayLineMove();
            Tween.DelayedCall(NextWaveTimeWait, () =>
            {
                if (step.ZombiesSpawned > 0)
                {
                    ZombieBGSoundController.PlayZombiesSpawn();
                }

                _isCounterSoundPlayed = false;
                _isZombieDiedSoundPlayed = false;
                SpawnZombies(step.ZombiesSpawned, step.GunChoosed);
            }, this);
        }
        else if (IsWinningGame)
        {
            GameWin();
        }
        else
        {
            GameFailed();
        }
    }

    /// <summary>Empty lines are dropped and every zombie steps one line nearer.</summary>
    public void MakeStepZombies()
    {
        _linesOfZombies.RemoveAll(static line => line.Count == 0);
        foreach (var line in _linesOfZombies)
        {
            foreach (var zombie in line)
            {
                zombie.GoToNextLine();
            }
        }

        Tween.DelayedCall(1f / 3f, LinesClearing, this);
        MoveLines();
    }

    /// <summary>Each line moves to the next place nearer the player over a second; one at the last place stays.</summary>
    public void MoveLines()
    {
        for (var i = 0; i < _lines.Count; i++)
        {
            if (i + 1 >= LineSettings.Count)
            {
                continue;
            }

            var line = _lines[i];
            var setting = LineSettings[i + 1];
            if (line is RectTransform rect)
            {
                rect.TweenAnchoredPosition(setting.Position, ZombiesMovingTimeWait);
            }

            line.TweenScale(setting.Scale, ZombiesMovingTimeWait);
            Tween.DelayedCall(0.5f, () => ApplySpacing(line, setting.Spacing), this);
        }
    }

    /// <summary>From the oldest line back, lines with nobody left go, up to the first that still has someone.</summary>
    public void LinesClearing()
    {
        for (var i = _lines.Count - 1; i >= 0; i--)
        {
            if (!IsAlive(_lines[i]) || _lines[i].ChildCount == 0)
            {
                if (IsAlive(_lines[i]))
                {
                    Destroy(_lines[i].GameObject);
                }

                _lines.RemoveAt(i);
                continue;
            }

            break;
        }
    }

    /// <summary>A new wave of <paramref name="count"/> zombies at the far place; a second later the boxes, or for a wave without a gun the next wave.</summary>
    public void SpawnZombies(float count, int gun = (int)ZombieGunType.Beretta)
    {
        _linesOfZombies.Insert(0, CreatZombiesLine(count));
        if (gun == (int)ZombieGunType.None)
        {
            Tween.DelayedCall(ZombiesMovingTimeWait, NextWave, this);
            return;
        }

        Tween.DelayedCall(ChooseGunTimeWait, () => ShowChooseBoxPanel(true), this);
    }

    public List<ZombieBGZombie> CreatZombiesLine(float count)
    {
        var zombies = new List<ZombieBGZombie>();
        if (ZombieContainer is null || Field is null)
        {
            return zombies;
        }

        var line = ZombieContainer(Field);
        line.SetAsFirstSibling();
        if (LineSettings.Count > 0)
        {
            ApplyLineSettings(line, 0);
        }

        _lines.Insert(0, line);
        for (var i = 0; i < (int)count && ZombieTemplate is not null; i++)
        {
            var zombie = ZombieTemplate(line, EngineRuntime.Current.Random.Range(0, Math.Max(1, ZombieKinds)));
            zombie.OnDie += dead =>
            {
                zombies.Remove(dead);
                if (zombies.Count == 0)
                {
                    _linesOfZombies.Remove(zombies);
                }
            };
            zombies.Add(zombie);
        }

        ApplySpacing(line, LineSettings.Count > 0 ? LineSettings[0].Spacing : 100f);
        return zombies;
    }

    public void ApplyLineSettings(Transform line, int index)
    {
        ArgumentNullException.ThrowIfNull(line);
        var setting = LineSettings[Math.Clamp(index, 0, LineSettings.Count - 1)];
        if (line is RectTransform rect)
        {
            rect.AnchoredPosition = setting.Position;
        }

        line.LocalScale = setting.Scale;
        ApplySpacing(line, setting.Spacing);
    }

    /// <summary>The line's zombies side by side, <paramref name="spacing"/> apart, about its middle.</summary>
    public void ApplySpacing(Transform line, float spacing)
    {
        if (line is null || !IsAlive(line))
        {
            return;
        }

        var count = line.ChildCount;
        for (var i = 0; i < count; i++)
        {
            if (line.GetChild(i) is RectTransform child)
            {
                child.AnchoredPosition = new Vector2((i - ((count - 1) * 0.5f)) * spacing, 0f);
            }
        }
    }

    /// <summary>Every box not opened takes a gun left in the pool; the boxes the player opened show in colour, the others grey.</summary>
    public void ShowOpenedBoxes()
    {
        foreach (var box in Boxes)
        {
            if (box.Openned || _gunsLeft.Count == 0)
            {
                continue;
            }

            var at = EngineRuntime.Current.Random.Range(0, _gunsLeft.Count);
            var gun = _gunsLeft[at];
            _gunsLeft.RemoveAt(at);
            if (_gunTypes.TryGetValue(gun, out var entry))
            {
                box.OpenBox(entry.Normal, entry.Gray);
            }
        }

        foreach (var box in Boxes)
        {
            box.SetOpened(_selectedBoxes.Contains(box.Index));
        }

        ShowChooseBoxPanel(true);
    }

    /// <summary>Every wave is down: the boxes show, then the finish popup.</summary>
    public void GameWin()
    {
        IsOver = true;
        ShowServersTotal();
        Tween.DelayedCall(WinBoxesSeconds, ShowOpenedBoxes, this);
        Tween.DelayedCall(WinPopupSeconds, Finish, this);
    }

    /// <summary>A wave has reached the player: the screen bleeds, the boxes show, then the finish popup.</summary>
    public void GameFailed()
    {
        IsOver = true;
        ZombieBGSoundController.PlayGameOver();
        Blood?.SetActive(true);
        ShowServersTotal();
        Tween.DelayedCall(LoseBoxesSeconds, ShowOpenedBoxes, this);
        Tween.DelayedCall(LosePopupSeconds, Finish, this);
    }

    protected override void Start()
    {
        base.Start();
        _selectedBoxes.Clear();
        if (KilledCountText is not null)
        {
            KilledCountText.Value = "0";
        }

        Coin?.SetActive(false);
        if (WinAmountText is not null)
        {
            WinAmountText.Value = string.Empty;
        }

        ZombieBGBox.SetSprites(OpenBoxSprite, CloseBoxSprite, GrayBoxSprite);
        if (EndedOnEntry)
        {
            // A record the stage cannot play leaves nothing to tap behind the finish popup.
            StartInfo?.SetActive(false);
            ChooseBoxPanel?.SetActive(false);
            IsOver = true;
            return;
        }

        // The base has checked the record: a stage without one has ended on entry above.
        var slot = ModelContainer.Instance!.Slot;
        _bet = slot.TotalBet;
        var multiplier = (float)slot.BonusGame!.multiplier;
        Init(multiplier);
        ShowStartInfo(true);
    }

    private static int Alive(List<ZombieBGZombie> line)
    {
        var alive = 0;
        foreach (var zombie in line)
        {
            alive += IsAlive(zombie) && !zombie.HasDie ? 1 : 0;
        }

        return alive;
    }

    private static List<ZombieBGZombie> Living(List<ZombieBGZombie> line)
    {
        var alive = new List<ZombieBGZombie>(line.Count);
        foreach (var zombie in line)
        {
            if (IsAlive(zombie) && !zombie.HasDie)
            {
                alive.Add(zombie);
            }
        }

        return alive;
    }

    // The zombies a gun hits: the pistol one, the shotgun three, the rifle five, the grenade the two nearest lines.
    private int Hits(ZombieGunType gun)
    {
        if (gun != ZombieGunType.Grenade)
        {
            return ZombieBalanceGenerator.GunsPower.TryGetValue((int)gun, out var power) ? power : 0;
        }

        var hits = 0;
        var lines = 0;
        for (var i = _linesOfZombies.Count - 1; i >= 0 && lines < ZombieBalanceGenerator.GranadeLineKill; i--)
        {
            var alive = Alive(_linesOfZombies[i]);
            hits += alive;
            lines += alive > 0 ? 1 : 0;
        }

        return hits;
    }

    // The wave's shooting is over: the blast goes, and a second later the next wave comes.
    private void ShootingCompleted(ZombieGunType gun)
    {
        if (gun == ZombieGunType.Grenade)
        {
            _explosion?.SetActive(false);
            _explosion = null;
        }

        Tween.DelayedCall(1f, NextWave, this);
    }

    // What the counter ends on is the server's credit, whatever the zombies' rounded coins add up to.
    private void ShowServersTotal()
    {
        if (_currentWin == StageWin)
        {
            return;
        }

        var from = _currentWin;
        _currentWin = StageWin;
        Tween.DelayedCall(1.1f, () => CountWin(from, StageWin, 0.5f), this);
    }

    // The win label counts from one amount to the next, with thousands separators.
    private void CountWin(long from, long to, float seconds)
    {
        if (WinAmountText is not { } label)
        {
            return;
        }

        Tween.Value(from, to, seconds, value => label.Value = WinFormatHelper.Format(value, false, WinFormatHelper.ShortenMinValue)).SetLink(this);
    }

    private void Finish()
    {
        ChooseBoxPanel?.SetActive(false);
        BonusStageEnd.ShowFinishPopup(StageWin);
    }
}

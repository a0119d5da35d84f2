namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// The besiegers: a pool of 25 soldiers, the squares they stand on, their march towards the gates each turn (straight
/// ahead, else down, else up the diagonal), the new soldiers at the far edge, the storm of the fort by a soldier
/// blocked at the gates, and their deaths with their shares.
/// </summary>
public sealed class EnemyController : Component
{
    /// <summary>Soldiers in the pool.</summary>
    public const int SizeOfPool = 25;

    /// <summary>Seconds from a turn's start to its callback.</summary>
    public const float StepSeconds = 1f;

    /// <summary>Shots after which three soldiers a turn may come instead of two.</summary>
    public const int ThreeSpawnsFromShot = 5;

    private const int Size = CamelotFieldController.SizeOfField;
    private readonly List<EnemyEntity> _poolOfEnemy = new(SizeOfPool);
    private readonly EnemyEntity?[,] _enemyField = new EnemyEntity?[Size, Size];
    private readonly bool[,] _entered = new bool[Size, Size];
    private readonly bool[,] _occupied = new bool[Size, Size];
    private readonly int[] _spawnLine = new int[Size];

    public CamelotFieldController? FieldController { get; set; }

    public CamelotFortController? FortController { get; set; }

    public EnemyLibrary? EnemyLibrary { get; set; }

    /// <summary>The game whose shots and finish the turns read.</summary>
    public CamelotBonusGame? Game { get; set; }

    /// <summary>Makes one soldier for the pool (the builder's template).</summary>
    public Func<Transform, EnemyEntity>? EnemyTemplate { get; set; }

    /// <summary>The pool, made once.</summary>
    public IReadOnlyList<EnemyEntity> Pool => _poolOfEnemy;

    /// <summary>The soldier on (i, j), or null.</summary>
    public EnemyEntity? At(int i, int j) => CamelotFieldController.IsInBounds(i, j) ? _enemyField[i, j] : null;

    /// <summary>Soldiers on the field.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var enemy in _enemyField)
            {
                count += enemy is null ? 0 : 1;
            }

            return count;
        }
    }

    /// <summary>Makes the 25 soldiers, hidden, under the controller.</summary>
    public void InitializePool()
    {
        if (_poolOfEnemy.Count > 0 || EnemyTemplate is null)
        {
            return;
        }

        for (var k = 0; k < SizeOfPool; k++)
        {
            var enemy = EnemyTemplate(Transform);
            enemy.Initialize();
            enemy.SetVisible(false);
            _poolOfEnemy.Add(enemy);
        }
    }

    /// <summary>One enemy turn: the soldiers march, new ones come unless the win is handed out; the callback a second later.</summary>
    public void DoGameStep(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        DoEnemiesStep();
        if (Game is { IsBGFinished: true })
        {
            Log.Debug("[EnemyController] Game finished, stopping spawn.");
        }
        else
        {
            var line = GenerateSpawnLine((Game?.GameStep ?? 0) < ThreeSpawnsFromShot ? 2 : 3);
            for (var b = 0; b < line.Length; b++)
            {
                if (line[b] == 1)
                {
                    CreateEnemy(b, b is 0 or Size - 1 ? Size - 2 : Size - 1, EnemyLibrary?.GetRandomInfo());
                }
            }

            CamelotBGSoundController.Play(static s => s.NewSoldiersApproaching);
        }

        SortByRow();
        Tween.DelayedCall(StepSeconds, callback, this);
    }

    /// <summary>Five entries, of which <paramref name="maxSpawnsCount"/> draws of a row are set to 1 (a row drawn twice comes once).</summary>
    public int[] GenerateSpawnLine(int maxSpawnsCount)
    {
        Array.Clear(_spawnLine);
        var random = EngineRuntime.Current.Random;
        for (var n = 0; n < maxSpawnsCount; n++)
        {
            _spawnLine[random.Range(0, _spawnLine.Length)] = 1;
        }

        return _spawnLine;
    }

    /// <summary>
    /// The march: rows from the bottom up, columns from the gates out; a soldier steps to his next square, waits when
    /// none is free, and at the gates storms the fort, which ends the march at once.
    /// </summary>
    public void DoEnemiesStep()
    {
        Array.Clear(_entered);
        for (var i = Size - 1; i >= 0; i--)
        {
            for (var j = 0; j < Size; j++)
            {
                if (_enemyField[i, j] is not { } enemy)
                {
                    continue;
                }

                var next = GetNextCoord(i, j);
                if (_entered[next.i, next.j])
                {
                    _entered[next.i, next.j] = false;
                    continue;
                }

                if (next == new Coord2(i, j))
                {
                    if (j == 0)
                    {
                        Attack(enemy, i);
                        return;
                    }

                    continue;
                }

                _enemyField[next.i, next.j] = enemy;
                _enemyField[i, j] = null;
                enemy.MoveTo(GetCoord(next.i, next.j));
                _entered[i, j] = false;
                _entered[next.i, next.j] = true;
            }
        }
    }

    /// <summary>The first free square of straight ahead, down the diagonal, up the diagonal; the soldier's own when none is.</summary>
    public Coord2 GetNextCoord(int i, int j)
    {
        if (IsValidCoord(i, j - 1))
        {
            return new Coord2(i, j - 1);
        }

        if (IsValidCoord(i + 1, j - 1))
        {
            return new Coord2(i + 1, j - 1);
        }

        return IsValidCoord(i - 1, j - 1) ? new Coord2(i - 1, j - 1) : new Coord2(i, j);
    }

    /// <summary>A square of the field, not a corner, with no soldier.</summary>
    public bool IsValidCoord(int i, int j) => CamelotFieldController.IsInBounds(i, j) && !CamelotFieldController.IsSkipCell(i, j) && IsEmptyCell(i, j);

    public bool IsEmptyCell(int i, int j) => _enemyField[i, j] is null;

    public bool HasEnemy(int i, int j) => CamelotFieldController.IsInBounds(i, j) && _enemyField[i, j] is not null;

    public bool HasEnemy(Coord2 coord) => HasEnemy(coord.i, coord.j);

    /// <summary>A soldier stands on a gate square.</summary>
    public bool IsEnemyNearGates() => GetNumSoldiersNearGates() > 0;

    /// <summary>Gate squares with a soldier.</summary>
    public int GetNumSoldiersNearGates()
    {
        var count = 0;
        foreach (var gate in CamelotInput.Gates)
        {
            count += HasEnemy(gate) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Whether a soldier at the gates survives a shot at <paramref name="damageCoords"/>.</summary>
    public bool IsEnemyStillNearGates(IReadOnlyList<Coord2> damageCoords)
    {
        ArgumentNullException.ThrowIfNull(damageCoords);
        for (var i = 0; i < Size; i++)
        {
            for (var j = 0; j < Size; j++)
            {
                _occupied[i, j] = _enemyField[i, j] is not null;
            }
        }

        foreach (var coord in damageCoords)
        {
            if (CamelotFieldController.IsInBounds(coord.i, coord.j))
            {
                _occupied[coord.i, coord.j] = false;
            }
        }

        foreach (var gate in CamelotInput.Gates)
        {
            if (_occupied[gate.i, gate.j])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows or hides the aim marker of the soldier on (i, j); whether one stands there.</summary>
    public bool SelectEnemy(int i, int j, bool state)
    {
        if (At(i, j) is not { } enemy)
        {
            return false;
        }

        enemy.SetVisibleSelect(state);
        return true;
    }

    /// <summary>Every soldier's aim marker hidden.</summary>
    public void DeselectEnemies()
    {
        foreach (var enemy in _enemyField)
        {
            enemy?.SetVisibleSelect(false);
        }
    }

    /// <summary>The soldiers on <paramref name="coords"/> fall, each with the value of the same index.</summary>
    public void KillEmeny(IReadOnlyList<Coord2> coords, IReadOnlyList<double> values, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(coords);
        ArgumentNullException.ThrowIfNull(values);
        for (var k = 0; k < coords.Count && k < values.Count; k++)
        {
            KillEnemy(coords[k], values[k], totalBet);
        }
    }

    /// <summary>The soldier on the square falls with his value; the square is free at once.</summary>
    public void KillEnemy(Coord2 coord, double value, long totalBet)
    {
        if (At(coord.i, coord.j) is not { } enemy)
        {
            return;
        }

        enemy.KillEnemy(value, totalBet);
        _enemyField[coord.i, coord.j] = null;
    }

    /// <summary>The first hidden soldier of the pool, or null.</summary>
    public EnemyEntity? FindFreeEnemy()
    {
        for (var k = 0; k < _poolOfEnemy.Count; k++)
        {
            if (!_poolOfEnemy[k].IsVisible())
            {
                return _poolOfEnemy[k];
            }
        }

        return null;
    }

    /// <summary>A new soldier fades in one square beyond (i, j) and marches onto it; nothing when none is free or the square is taken.</summary>
    public void CreateEnemy(int i, int j, EnemyInfo? info)
    {
        if (info is null || FindFreeEnemy() is not { } enemy || !CamelotFieldController.IsInBounds(i, j) || _enemyField[i, j] is not null)
        {
            return;
        }

        enemy.SetEnemyInfo(info);
        enemy.SetVisible(true);
        enemy.SetAlpha(0f);
        enemy.SetPosition(GetCoord(i, j + 1));
        enemy.AnimationAppear();
        enemy.MoveTo(GetCoord(i, j));
        _enemyField[i, j] = enemy;
    }

    /// <summary>Where a soldier of (i, j) stands (one beyond the field works too).</summary>
    public Vector2 GetCoord(int i, int j) => FieldController?.CalcCoord(i, j) ?? Vector2.Zero;

    protected override void Start()
    {
        InitializePool();
        Array.Clear(_enemyField);
    }

    protected override void OnDestroy()
    {
        FieldController = null;
        FortController = null;
        EnemyLibrary = null;
        Game = null;
        EnemyTemplate = null;
        _poolOfEnemy.Clear();
        Array.Clear(_enemyField);
    }

    private void Attack(EnemyEntity enemy, int row)
    {
        Log.Debug("[EnemyController] Damage to the fort!");
        enemy.PlayAttackAnimation();
        FortController?.Damage(row - 1);
    }

    // Lower rows are drawn in front.
    private void SortByRow()
    {
        for (var i = 0; i < Size; i++)
        {
            for (var j = Size - 1; j >= 0; j--)
            {
                _enemyField[i, j]?.Transform.SetAsLastSibling();
            }
        }
    }
}

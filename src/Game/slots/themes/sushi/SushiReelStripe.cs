using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Sushi;

/// <summary>
/// A Sushi reel. At a paid spin's start a wild on it sends a copy gliding to the same row of the reel on its left and
/// turns into a plain symbol; the row it glides to refuses the wild until that reel stops, when the wild lands there.
/// In free spins the engine's lock holds its wilds in place.
/// </summary>
public sealed class SushiReelStripe : LockIconReelStripe
{
    public const int BottomIconId = 1;
    public const int MiddleIconId = 2;
    public const int TopIconId = 3;
    public const int WildId = 0;
    public const int LowRandomIconBound = 1;
    public const int MaxRandomIconBound = 9;

    /// <summary>The glide sound's name among the machine's sounds.</summary>
    public const string WildMoveSound = "wild_move";

    /// <summary>How far towards the viewer a gliding copy travels, over the reels.</summary>
    public const float CopyDepth = 10f;

    private const int CopySortingOrder = 12;

    private readonly List<GameObject> _moveItems = [];
    private readonly HashSet<int> _rowWaitsForWild = [];

    /// <summary>The picture of the trail a gliding wild leaves.</summary>
    public Sprite? MoveEffect { get; set; }

    /// <summary>Copies gliding away from this reel.</summary>
    public IReadOnlyList<GameObject> MoveItems => _moveItems;

    /// <summary>Rows waiting for a gliding wild.</summary>
    public IReadOnlyCollection<int> RowsWaitingForWild => _rowWaitsForWild;

    /// <summary>The cell of a row (1 the bottom, 3 the top) shows the wild.</summary>
    public bool GetWildIcon(int rowId) => Cell(rowId) is { IconId: WildId };

    /// <summary>Gives the row's cell a random plain symbol, 1 to 8.</summary>
    public void SetRandomIconToRow(int rowId) => Cell(rowId)?.SetIcon(RandomPlainIcon());

    /// <summary>Lets the row's cell take the wild, or refuses it.</summary>
    public void SetLockWildInIcon(int rowId, bool value)
    {
        if (Cell(rowId) is SushiIcon icon)
        {
            icon.SetCanSetWiild(value);
        }
    }

    /// <summary>World x of the row's cell.</summary>
    public float GetPositionInColum(int rowId) => Cell(rowId)?.Transform.Position.X ?? Transform.Position.X;

    /// <summary>Sends a copy of the row's wild gliding to <paramref name="targetPos"/> in <paramref name="moveDuration"/> seconds; the cell turns plain.</summary>
    public void AddMoveItem(int rowId, float offset, float targetPos, float moveDuration)
    {
        if (Cell(rowId) is not { } cell)
        {
            return;
        }

        var parent = cell.Transform.Parent;
        var copy = new GameObject("WildMove " + rowId.ToString(CultureInfo.InvariantCulture), parent) { Layer = cell.GameObject.Layer };
        copy.Transform.LocalPosition = cell.Transform.LocalPosition + new Vector3(0f, offset, -CopyDepth);
        copy.Transform.LocalRotation = cell.Transform.LocalRotation;
        var picture = copy.AddComponent<SpriteRenderer>();
        picture.Sprite = cell.Renderer?.Sprite;
        picture.SortingOrder = CopySortingOrder;
        if (MoveEffect is { } effect)
        {
            var trail = new GameObject("WildTrail", parent) { Layer = cell.GameObject.Layer };
            trail.Transform.Position = new Vector3(copy.Transform.Position.X, copy.Transform.Position.Y, 0f);
            trail.Transform.LocalRotation = cell.Transform.LocalRotation;
            var glow = trail.AddComponent<SpriteRenderer>();
            glow.Sprite = effect;
            glow.SortingOrder = CopySortingOrder - 1;
            trail.Transform.TweenMoveX(targetPos, moveDuration).SetLink(trail);
            Destroy(trail, moveDuration);
        }

        SlotSoundController.Instance?.PlayAdditionalSound(WildMoveSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        copy.Transform.TweenMoveX(targetPos, moveDuration).SetLink(copy);
        cell.SetIcon(RandomPlainIcon());
        _moveItems.Add(copy);
    }

    /// <summary>The row waits for a gliding wild: its cell refuses the wild until this reel stops.</summary>
    public void MarkAsWaitForWaild(int rowId)
    {
        _rowWaitsForWild.Add(rowId);
        SetLockWildInIcon(rowId, false);
    }

    /// <summary>The server's id for a row waiting for a wild: a wild becomes a random plain symbol while the reel rolls in.</summary>
    public int ChecWaitForWaildAndUpdateValue(int value, int rowId) =>
        _rowWaitsForWild.Contains(rowId) && value == WildId ? RandomPlainIcon() : value;

    /// <summary>Every cell takes the wild again.</summary>
    public void AllowWildEverywhere()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            (Icons[i] as SushiIcon)?.SetCanSetWiild(true);
        }
    }

    public override void LoadIcons(int top, int middle, int bottom)
    {
        top = ChecWaitForWaildAndUpdateValue(top, TopIconId);
        middle = ChecWaitForWaildAndUpdateValue(middle, MiddleIconId);
        bottom = ChecWaitForWaildAndUpdateValue(bottom, BottomIconId);
        base.LoadIcons(top, middle, bottom);
    }

    protected override void DoStop(bool invert) => base.DoStop(invert);

    protected override void AfterStop()
    {
        base.AfterStop();
        for (var row = BottomIconId; row <= TopIconId; row++)
        {
            if (!_rowWaitsForWild.Contains(row))
            {
                continue;
            }

            SetLockWildInIcon(row, true);
            Cell(row)?.SetIcon(WildId);
        }

        ClearMoveItems();
        _rowWaitsForWild.Clear();
    }

    protected override void OnDestroy()
    {
        ClearMoveItems();
        _rowWaitsForWild.Clear();
        base.OnDestroy();
    }

    private static int RandomPlainIcon() => EngineRuntime.Current.Random.Range(LowRandomIconBound, MaxRandomIconBound);

    private Icon? Cell(int rowId) => rowId >= 0 && rowId < Icons.Count ? Icons[rowId] : null;

    private void ClearMoveItems()
    {
        for (var i = 0; i < _moveItems.Count; i++)
        {
            if (IsAlive(_moveItems[i]))
            {
                Destroy(_moveItems[i]);
            }
        }

        _moveItems.Clear();
    }
}

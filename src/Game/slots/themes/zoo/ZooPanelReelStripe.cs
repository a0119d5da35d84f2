using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>
/// The animal panel's small reel: a column of cells showing the server's animals in panel order, read as a circle.
/// It turns for <see cref="SpinDuration"/> seconds with the animals cycling through it and stops with the selected
/// animal in its middle cell, where the progress ring is put; then every Zoo cell learns the selected animal.
/// </summary>
public sealed class ZooPanelReelStripe : Component
{
    /// <summary>Panel ids are the reels' ids plus this.</summary>
    public const int PanelIconIdOffset = 20;

    /// <summary>Cells the turning reel passes a second.</summary>
    public const float CellsPerSecond = 9f;

    private int[] _iconIdList = [];
    private int[] _cellIds = [];
    private float _elapsed;
    private float _offset;
    private bool _isSpinning;
    private int[]? _window;

    /// <summary>Raised with the selected animal's reel id whenever the panel stops or is set.</summary>
    public static event Action<int>? OnProgressIconSet;

    /// <summary>The panel's cells, top to bottom.</summary>
    public List<SpriteRenderer> Cells { get; } = [];

    /// <summary>The picture of a panel id.</summary>
    public Func<int, Sprite?>? Picture { get; set; }

    /// <summary>The progress ring.</summary>
    public ZooPanelIcon? PanelIcon { get; set; }

    /// <summary>Distance between two cells' centres.</summary>
    public float CellStep { get; set; } = 0.6f;

    /// <summary>Seconds the reel turns before it stops.</summary>
    public float SpinDuration { get; set; } = 2f;

    /// <summary>The panel id to stop on.</summary>
    public int TargetIconId { get; private set; } = 22;

    /// <summary>The last counter given.</summary>
    public int IconProgress { get; private set; }

    /// <summary>The panel ids in reel order: a copy of the server's list, offset.</summary>
    public IReadOnlyList<int> IconIdList => _iconIdList;

    /// <summary>The panel ids the cells show, top to bottom.</summary>
    public IReadOnlyList<int> CellIds => _cellIds;

    /// <summary>Half the cells, rounded down: the middle cell's index.</summary>
    public int HalfReelLength => Cells.Count / 2;

    /// <summary>The reel stands still.</summary>
    public bool IsIdle => !_isSpinning;

    /// <summary>
    /// The window that stops the reel with <paramref name="target"/> in its middle: the <c>2h + 1</c> ids round its
    /// first place in <paramref name="list"/>, read as a circle; null when the list lacks it or is empty.
    /// </summary>
    public static int[]? Window(IReadOnlyList<int> list, int target, int half)
    {
        ArgumentNullException.ThrowIfNull(list);
        var at = -1;
        for (var i = 0; i < list.Count && at < 0; i++)
        {
            at = list[i] == target ? i : at;
        }

        if (at < 0 || half < 0)
        {
            return null;
        }

        var window = new int[(2 * half) + 1];
        for (var k = 0; k < window.Length; k++)
        {
            window[k] = list[(((at - half + k) % list.Count) + list.Count) % list.Count];
        }

        return window;
    }

    /// <summary>Takes the panel's animals from the server's list (a copy: the model's own list stays as it is).</summary>
    public void Init(int[]? zooReel)
    {
        _iconIdList = zooReel is { Length: > 0 } ? [.. zooReel.Select(id => id + PanelIconIdOffset)] : [];
        if (_cellIds.Length != Cells.Count)
        {
            _cellIds = new int[Cells.Count];
            for (var i = 0; i < _cellIds.Length; i++)
            {
                SetCell(i, _iconIdList.Length > 0 ? _iconIdList[i % _iconIdList.Length] : -1);
            }
        }
    }

    /// <summary>Moves the panel to <paramref name="targetIconId"/> with <paramref name="iconProgress"/> left: at once, or turning first.</summary>
    public void StartSpin(int targetIconId, int iconProgress, bool isInstant)
    {
        TargetIconId = targetIconId + PanelIconIdOffset;
        IconProgress = iconProgress;
        _window = Window(_iconIdList, TargetIconId, HalfReelLength);
        if (_window is null)
        {
            Log.Warning("[ZooPanelReelStripe] the panel has no animal " + targetIconId.ToString(CultureInfo.InvariantCulture));
        }

        if (isInstant || _iconIdList.Length == 0)
        {
            SetIconsInstant();
            SetProgressIcon();
            return;
        }

        PanelIcon?.DeactivateIcon();
        _elapsed = 0f;
        _offset = 0f;
        _isSpinning = true;
    }

    /// <summary>The counter moved: the ring follows over half a second.</summary>
    public void UpdateIcon(int progress)
    {
        IconProgress = progress;
        PanelIcon?.SetProgress(progress, false);
    }

    protected override void Update()
    {
        if (!_isSpinning)
        {
            return;
        }

        var delta = Time.DeltaTime;
        _elapsed += delta;
        _offset += delta * CellsPerSecond * CellStep;
        var next = 0;
        while (_offset >= CellStep && next < Cells.Count)
        {
            _offset -= CellStep;
            ShiftDown();
            next++;
        }

        PlaceCells(_offset);
        if (_elapsed >= SpinDuration)
        {
            _isSpinning = false;
            PlaceCells(0f);
            SetIconsInstant();
            SetProgressIcon();
        }
    }

    // The queued window onto the cells, cell k taking entry k.
    private void SetIconsInstant()
    {
        if (_window is null)
        {
            return;
        }

        for (var i = 0; i < _cellIds.Length && i < _window.Length; i++)
        {
            SetCell(i, _window[i]);
        }
    }

    // The ring on the first cell showing the target, then every cell of the reels learns the animal.
    private void SetProgressIcon()
    {
        for (var i = 0; i < _cellIds.Length; i++)
        {
            if (_cellIds[i] == TargetIconId)
            {
                PanelIcon?.ActivateIcon(Cells[i].Transform, IconProgress);
                break;
            }
        }

        OnProgressIconSet?.Invoke(TargetIconId - PanelIconIdOffset);
    }

    // Every cell takes the id of the one above; the top one the next filler of the list.
    private void ShiftDown()
    {
        for (var i = _cellIds.Length - 1; i > 0; i--)
        {
            SetCell(i, _cellIds[i - 1]);
        }

        if (_cellIds.Length > 0 && _iconIdList.Length > 0)
        {
            var top = Array.IndexOf(_iconIdList, _cellIds[0]);
            SetCell(0, _iconIdList[(((top - 1) % _iconIdList.Length) + _iconIdList.Length) % _iconIdList.Length]);
        }
    }

    private void PlaceCells(float offset)
    {
        var half = HalfReelLength;
        for (var i = 0; i < Cells.Count; i++)
        {
            var y = ((half - i) * CellStep) - offset;
            Cells[i].Transform.LocalPosition = new Vector3(0f, y, Cells[i].Transform.LocalPosition.Z);
        }
    }

    private void SetCell(int index, int panelId)
    {
        _cellIds[index] = panelId;
        Cells[index].Sprite = Picture?.Invoke(panelId);
    }
}

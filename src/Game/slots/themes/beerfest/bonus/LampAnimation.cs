namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>The ring of lamps round the stage: a run of lit lamps that travels two lamps a frame.</summary>
public sealed class LampAnimation : Component
{
    private int _index;
    private int _sizeOfSnake = 10;
    private bool _isInitialize;

    /// <summary>The colour of an unlit lamp.</summary>
    public Color TransparentColor { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>The lamps in ring order.</summary>
    public List<Image> Lamps { get; } = [];

    /// <summary>The first lit lamp.</summary>
    public int Index => _index;

    /// <summary>Lamps lit at once.</summary>
    public int SizeOfSnake
    {
        get => _sizeOfSnake;
        set => _sizeOfSnake = Math.Max(0, value);
    }

    public void Initialize()
    {
        _index = 0;
        _isInitialize = true;
        DrawSnake();
    }

    public void Release()
    {
        _isInitialize = false;
        Lamps.Clear();
    }

    /// <summary>Every lamp dark, then the run from the first lit one, round the ring.</summary>
    public void DrawSnake()
    {
        ResetLamps();
        if (Lamps.Count == 0)
        {
            return;
        }

        var lit = Math.Min(_sizeOfSnake, Lamps.Count);
        for (var i = 0; i < lit; i++)
        {
            Lamps[(_index + i) % Lamps.Count].Color = Color.White;
        }
    }

    public void ResetLamps()
    {
        foreach (var lamp in Lamps)
        {
            lamp.Color = TransparentColor;
        }
    }

    protected override void Update()
    {
        if (!_isInitialize || Lamps.Count == 0)
        {
            return;
        }

        DrawSnake();
        _index = (_index + 2) % Lamps.Count;
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }
}

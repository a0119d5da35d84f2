namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// The fort: its wall with the defenders and their weapons on it, and a rock before each gate row. Stormed once, the
/// rock of that row rolls away in dust and a second later the wall is broken and its defenders gone; it is never
/// repaired within a game.
/// </summary>
public sealed class CamelotFortController : Component
{
    /// <summary>Seconds from the storm to the broken wall.</summary>
    public const float DestroySeconds = 1f;

    private readonly Action _destroyWall;
    private bool _isDestroy;

    public CamelotFortController() => _destroyWall = DestroyWall;

    public Image? WallRenderer { get; set; }

    public Sprite? AliveState { get; set; }

    public Sprite? DestroyState { get; set; }

    /// <summary>A rock before each gate row, index = row - 1.</summary>
    public Image[] Rocks { get; set; } = [];

    /// <summary>The defenders on the wall.</summary>
    public GameObject? Solders { get; set; }

    /// <summary>The weapons on the wall.</summary>
    public GameObject? Weapons { get; set; }

    /// <summary>The dust of the storm, or null.</summary>
    public GameObject? FxDustParticle { get; set; }

    /// <summary>The wall whole, its defenders and weapons on it.</summary>
    public void Initialize()
    {
        _isDestroy = false;
        if (WallRenderer is { } wall)
        {
            wall.Sprite = AliveState;
        }

        Solders?.SetActive(true);
        Weapons?.SetActive(true);
        FxDustParticle?.SetActive(false);
    }

    /// <summary>The fort is stormed at gate row <paramref name="idx"/> + 1; once only.</summary>
    public void Damage(int idx)
    {
        if (_isDestroy)
        {
            return;
        }

        FxDustParticle?.SetActive(true);
        if (idx >= 0 && idx < Rocks.Length)
        {
            Rocks[idx].TweenFade(0f, 0.5f).SetLink(Rocks[idx].GameObject);
        }

        _isDestroy = true;
        Tween.DelayedCall(DestroySeconds, _destroyWall, this);
    }

    public bool IsDestroy() => _isDestroy;

    protected override void OnDestroy()
    {
        FxDustParticle?.SetActive(false);
        WallRenderer = null;
        AliveState = null;
        DestroyState = null;
        Rocks = [];
        Solders = null;
        Weapons = null;
        FxDustParticle = null;
    }

    private void DestroyWall()
    {
        if (WallRenderer is { } wall)
        {
            wall.Sprite = DestroyState;
        }

        Solders?.SetActive(false);
        Weapons?.SetActive(false);
    }
}

namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>
/// The state of a stage that, after the player's pick, reveals the sums the other objects held; the base only makes
/// itself the running one and leaves the reveal and the way on to the themed stage.
/// </summary>
public class GenericObjectSelectBG : Component
{
    private static GenericObjectSelectBG? _instance;

    /// <summary>The running stage of this kind, or null.</summary>
    public static GenericObjectSelectBG? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>The pickable objects.</summary>
    public List<GameObject> ObjectList { get; } = [];

    /// <summary>The sums shown on the objects.</summary>
    public List<GameObject> WinSumsFloat { get; } = [];

    public string? ObjectClickedAudio { get; set; }

    public string? AllOtherObjectsActivatedAudio { get; set; }

    /// <summary>The scene the stage goes on to.</summary>
    public string? NextLevelName { get; set; }

    public int NextStageIndex { get; set; }

    public bool ObjectClicked { get; set; }

    public bool GameOver { get; set; }

    public bool NextLevelLoaded { get; set; }

    /// <summary>The stage's win in coins.</summary>
    public long Win { get; set; }

    public int Stage { get; set; }

    public int Step { get; set; }

    /// <summary>Shows the other objects' sums; the themed stage decides how, and whether the next scene loads after.</summary>
    public virtual void RevealOtherWinsums(bool skipLoad)
    {
    }

    protected override void Awake() => _instance = this;

    protected override void Start() => _instance = this;
}

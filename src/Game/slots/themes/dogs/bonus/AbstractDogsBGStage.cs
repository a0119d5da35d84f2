namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>The state the two Dogs stage scenes share: the first stage resets it, the second reads it on.</summary>
public abstract class AbstractDogsBGStage : Component
{
    private static AbstractDogsBGStage? _instance;

    /// <summary>The running stage.</summary>
    public static AbstractDogsBGStage? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Coins won so far in this bonus game.</summary>
    public static long TotalWin { get; set; }

    /// <summary>The dogs picked in the first stage, in the order of picking, each telling whether it is the leader.</summary>
    public static Dictionary<DogTemplate, bool> SelectedDogDictionary { get; } = [];

    /// <summary>Index of the next step of the record to reveal.</summary>
    public static int CurrentStep { get; set; }

    /// <summary>The server's record did not fit the stage, which ended at once.</summary>
    public bool EndedOnEntry { get; protected set; }

    protected override void Start() => _instance = this;
}

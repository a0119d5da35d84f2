using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The door to the bonus scene (the daily wheel and the mini-games), with a badge of the bonuses waiting.</summary>
public sealed class LobbyBonusEntry : Component
{
    private readonly Action _clickHandler;

    public LobbyBonusEntry()
    {
        _clickHandler = OnBonusSceneClicked;
    }

    /// <summary>Raised when the entry is tapped.</summary>
    public static event Action? LobbyBonusClicked;

    /// <summary>Whether any bonus was waiting at the last count.</summary>
    public static bool HasBonus { get; private set; }

    public Button? BonusSceneButton { get; set; }

    /// <summary>The badge, shown only when something waits.</summary>
    public GameObject? BonusCounter { get; set; }

    public Text? BonusCounterLabel { get; set; }

    /// <summary>Gets the bool "Active" when the scene gives one.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The bonuses waiting at the last count.</summary>
    public int BonusCount { get; private set; }

    /// <summary>The scene the last tap loaded, or null.</summary>
    public string? LoadedScene { get; private set; }

    /// <summary>Counts the waiting bonuses: the daily (free or paid), tickets held, and a ready free mini-game ticket.</summary>
    public void SetBonusCount()
    {
        var count = 0;
        var models = ModelContainer.Instance;
        if (models is not null)
        {
            if (models.Bonus.DailyLeft.Value < 1 || models.User.IsPaidDailyAvailable.Value)
            {
                count++;
            }

            if (models.User.TicketCount.Value >= 1)
            {
                count++;
            }

            // The free ticket's timestamp is on the server clock, as the bonus model stamped it.
            if (models.Bonus.NextFreeMiniGameTimestamp.Value - TimeHelpers.GetTimeNow() <= 0)
            {
                count++;
            }
        }

        BonusCount = count;
        HasBonus = count > 0;
        if (HasBonus)
        {
            if (BonusCounterLabel is not null)
            {
                BonusCounterLabel.Value = count.ToString(CultureInfo.InvariantCulture);
            }

            BonusCounter?.SetActive(true);
        }

        Animator?.SetBool("Active", true);
    }

    /// <summary>Leaves for the bonus scene, or straight for the daily wheel when a paid spin is waiting.</summary>
    public void OnBonusSceneClicked()
    {
        LobbyBonusClicked?.Invoke();
        var models = ModelContainer.Instance;
        var scene = models is not null && models.Bonus.DailyBonusModel.PaidCount >= 1 ? SceneName.DailyBonus : SceneName.BonusScene;
        var loader = LoadLevelSystem.Instance;
        if (loader is null || !EngineRuntime.Current.Scenes.CanLoad(scene))
        {
            // Stays usable: nothing is being left.
            Log.Warning("[LobbyBonusEntry] Scene is not available: " + scene);
            return;
        }

        if (BonusSceneButton is not null)
        {
            BonusSceneButton.Interactable = false;
        }

        LoadedScene = scene;
        if (scene == SceneName.BonusScene)
        {
            loader.LoadBonusLevel();
        }
        else
        {
            loader.LoadDailyBonusLevel();
        }
    }

    protected override void Start()
    {
        BonusSceneButton?.OnClick.AddListener(_clickHandler);
        BonusCounter?.SetActive(false);
        SetBonusCount();
    }

    protected override void OnDestroy() => BonusSceneButton?.OnClick.RemoveListener(_clickHandler);
}

using R3;
using SlotClient.Engine.Preferences;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// Long-lived home of the level-up announcements: decides when a pending level-up may show (after a spin, and when free
/// spins or a bonus game end), fills a level-up view from the level record, and carries out its collect (the bet
/// switch, the coins rolling in) once the player answers.
/// </summary>
public sealed class LevelUpNotificationHelper : Component
{
    private readonly Action<bool> _onSlotStateChanged;
    private IDisposable? _freeSpinSubscription;
    private IDisposable? _bonusGameSubscription;

    public LevelUpNotificationHelper()
    {
        _onSlotStateChanged = static active =>
        {
            if (!active)
            {
                CheckNotification();
            }
        };
    }

    /// <summary>Plain preference with the highest hourly-bonus value announced so far.</summary>
    public const string BonusValueKey = "bonusValue";

    /// <summary>Booster multipliers in the order their flags are filled.</summary>
    public static readonly int[] BoosterOrder = [2, 3, 4, 5, 10, 20];

    private static LevelInfo? _newLevel;

    // The record the open view was filled from; the share posts its level and coins.
    private static LevelNotificationModel? _cachedModel;

    /// <summary>The level being announced; read by the collect step.</summary>
    public static LevelInfo? NewLevel => _newLevel;

    /// <summary>True in a slot with no free spins left or running and no bonus game pending or running.</summary>
    public static bool IsCanShowLevelUpNotification()
    {
        var slot = ModelContainer.Instance?.Slot;
        return SlotBase.Instance is not null
            && slot is not null
            && slot.Freespins.Value <= 0
            && !slot.HasBonus.Value
            && !GlobalSlotMachineState.IsFreeSpinActive.Value
            && !GlobalSlotMachineState.IsBonusGameActive.Value;
    }

    /// <summary>
    /// Queues the pending level-up when it may show, and after it the shop's growth the same answer reported; then a
    /// pending status rise. A second check before the first event runs finds the record consumed and shows nothing.
    /// </summary>
    public static void CheckNotification()
    {
        if (!IsCanShowLevelUpNotification())
        {
            return;
        }

        var notifications = ModelContainer.Instance!.Notifications;
        if (notifications.LevelUpModel.Value is not null)
        {
            GameEventsSystem.AddEvent(new LevelUpEvent());
            if (notifications.ShopIncrease > 0)
            {
                PopupsManager.ShowPopup<InflationPopup>(null, addToQueue: true, addAfterCurrent: false);
                notifications.ShopIncrease = 0;
            }
        }

        PremiumStatusUpHelper.ShowPopup();
    }

    /// <summary>Fills the view from the level record the level-up step consumed.</summary>
    public static void LoadLevelupInfo(ILevelUpNotification view, LevelNotificationModel? record)
    {
        ArgumentNullException.ThrowIfNull(view);
        var models = ModelContainer.Instance;
        var level = record?.NewLevel;
        _newLevel = level;
        _cachedModel = record;
        if (models is null || level is null)
        {
            return;
        }

        // The experience bar and the level labels refresh from the new level.
        models.User.Points.SetValueAndForceNotify(models.User.Points.Value);
        models.User.CachedLevel.SetValueAndForceNotify(models.User.Level.Value);

        view.SetLevel(level.id);
        var reward = level.reward;
        if (reward is { coins: > 0 })
        {
            view.SetRewardsCoins(reward.coins);
        }

        var newSlot = level.GetNewSlotName();
        if (!string.IsNullOrEmpty(newSlot))
        {
            view.SetNewSlot(newSlot);
        }

        if (reward is not null)
        {
            for (var i = 0; i < BoosterOrder.Length; i++)
            {
                SetBooster(reward.Boosters.GetValueOrDefault(BoosterOrder[i]), BoosterOrder[i], view);
            }
        }

        var bonus = level.hourlyBonus?.value ?? 0;
        if (Preferences.GetFloat(BonusValueKey, 0f) < bonus)
        {
            view.SetBonusUpValue((long)bonus);
            Preferences.SetFloat(BonusValueKey, (float)bonus);
        }

        if (reward is { statusPoints: > 0 })
        {
            view.SetStatusPoints(reward.statusPoints);
        }

        var slot = models.Slot;
        var maxBet = models.Notifications.CommonMaxBet;
        if (slot.CustomMaxBet < maxBet)
        {
            view.SetMaxBet(maxBet * slot.Lines);
            slot.CustomMaxBet = maxBet;
        }

        view.AddListenerToCollectAction(() => Collect(view));
        view.AddListenerToShareAction(() => Share(view));
    }

    /// <summary>Calls the view's booster setter only for a count above 0.</summary>
    public static void SetBooster(int count, int type, ILevelUpNotification view)
    {
        if (count > 0)
        {
            view.SetBoosters(count, type);
        }
    }

    /// <summary>The player collected: the slot hears it, and the bet goes to the new maximum when the player asked.</summary>
    public static void Collect(ILevelUpNotification view)
    {
        ArgumentNullException.ThrowIfNull(view);
        SlotActions.RaiseLevelUpNotificationCollected();

        if (ModelContainer.Instance is not { } models)
        {
            return;
        }

        // The shop's packs follow the level; asked for once the player has answered, so a lost answer cannot take the popup.
        if (models.Token.Length > 0)
        {
            new SendQueueRequest<ShowcaseRequest>(new ShowcaseRequest(), false, true);
        }

        if (models.Slot.Freespins.Value > 0)
        {
            // The bet must not change under running free spins; the slot raises it when they end.
            if (SlotBase.Instance is { } machine)
            {
                machine.IncreaceBetAfterFs = true;
            }

            return;
        }

        if (view.IsSetMaxBetToggleOn() && _newLevel?.bet is { Count: > 0 } bets)
        {
            models.Slot.SetBetAndNotify(bets[^1]);
            BottomPanelGui.Instance?.AutoSpinDeactivate();
        }
    }

    protected override void OnEnable()
    {
        // Each subscription hears the current value at once; a pending level-up waits for free spins and bonus games.
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(_onSlotStateChanged);
        _bonusGameSubscription = GlobalSlotMachineState.IsBonusGameActive.Subscribe(_onSlotStateChanged);
    }

    protected override void OnDisable()
    {
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        _bonusGameSubscription?.Dispose();
        _bonusGameSubscription = null;
    }

    /// <summary>
    /// With a social account, posts the level and its coins; a completed post collects for the view and tells it so.
    /// Without one nothing happens (the view offers the connect itself).
    /// </summary>
    public static void Share(ILevelUpNotification view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (!(StateLinks.IsSocialLoggedIn?.Invoke() ?? false) || ModelContainer.Instance is not { } models)
        {
            return;
        }

        var level = _cachedModel?.NewLevel;
        var link = models.Static.GetLink("level_up",
        [
            new KeyValuePair<string, string>("level", (level?.id ?? 0).ToString(CultureInfo.InvariantCulture)),
            new KeyValuePair<string, string>("coins", (level?.reward?.coins ?? 0).ToString(CultureInfo.InvariantCulture)),
        ]);
        OpenGraphManager.ShareThen(link, () =>
        {
            Collect(view);
            view.Shared();
        });
    }
}

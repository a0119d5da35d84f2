using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>
/// Base of the bonus-game announcement. When it hides, the bonus road goes on: the stage's bundle is fetched when the
/// build lacks it, then the bonus game's request is sent, and its answer starts the bonus game. A road that breaks
/// (download failed or cut short, request refused or lost) hides the busy overlay, leaves a popup that says so and
/// gives the slot back to the player instead of leaving it waiting with its bonus flag.
/// </summary>
public abstract class BonusGameNotificationBase<T> : Notification<T>
    where T : BonusGameNotificationBase<T>
{
    private BonusGameNotificationInfo _info;
    private bool _roadStarted;

    /// <summary>The input the notification was opened with.</summary>
    public BonusGameNotificationInfo Info => _info;

    /// <summary>Whether a notification of this kind has set off the bonus road since <see cref="ResetRoad"/>.</summary>
    public static bool IsRoadStarted { get; private set; }

    /// <summary>Marks the road as not yet set off; the overlay calls it before it queues the announcement.</summary>
    public static void ResetRoad() => IsRoadStarted = false;

    /// <summary>What the bonus road does once it breaks; themes may add their own clean-up.</summary>
    public static event Action? BonusRoadFailed;

    /// <summary>Gives the slot back after the bonus road broke: overlay off, bonus flags cleared, buttons free.</summary>
    public static void AbandonBonusRoad(string reason)
    {
        Log.Warning("[BonusGameNotification] Bonus game could not start: " + reason);
        GreenPreloader.HideGreenPreloader();
        GlobalSlotMachineState.IsBonusGameActive.Value = false;
        if (ModelContainer.Instance is { } models)
        {
            // The server keeps the bonus pending; entering the slot again offers it once more.
            models.Slot.HasBonus.Value = false;
            models.Slot.SpinOverFlag = true;
        }

        if (SlotBase.Instance is { } slot)
        {
            slot.IsSpinOver = true;
        }

        ButtonsBlockSystem.Instance?.UnlockButtons();
        BonusRoadFailed?.Invoke();
    }

    /// <summary>The stage bundle's path pattern for this slot ("slots/vip/{0}" or "slots/common/{0}", with "_bg").</summary>
    public virtual string GetBonusGameBundlePath()
    {
        var vip = ResourcesManager.Instance is { } resources && resources.IsVipSlot(_info.SlotName);
        return BundlePaths.GetBonusGameBundle(vip ? BundlePaths.VipSlot : BundlePaths.CommonSlot);
    }

    /// <summary>Files the stage's download; its end sends the bonus game's request.</summary>
    public virtual void DownLoadBonusGame(string bundleName)
    {
        var queue = AssetBundleLoadingQueue.Instance;
        if (queue is null)
        {
            // Nothing would ever run the download; waiting for it would hold the slot for good.
            ShowFailure("Can't download asset bundle: " + bundleName);
            return;
        }

        var operation = DownloadingOperation.CreateOperation<SceneDownloadingOperation>(bundleName, _info.SlotName);
        operation.FinishDownloading += BonusGameInfoRequest;
        operation.ErrorDownloading += message => ShowFailure("Can't download asset bundle: " + bundleName + "; Cause: " + message);
        operation.InterruptDownloading += static () => AbandonBonusRoad("download interrupted");
        queue.AddOperation(operation);
    }

    /// <summary>Sends the bonus game's request; its answer sets the bonus game on and starts it.</summary>
    public virtual void BonusGameInfoRequest()
    {
        var request = new SendQueueRequest<BonusGameRequest>(new BonusGameRequest(_info.SlotName), isShareReq: false, mustBeOne: true);
        request.Request.TransportFailed += static () => AbandonBonusRoad("bonus game request failed");
        request.Finish += () =>
        {
            GreenPreloader.HideGreenPreloader();
            if (request.HasError)
            {
                // The server's refusal is already on screen (the error popup).
                AbandonBonusRoad("bonus game refused");
                return;
            }

            GlobalSlotMachineState.IsBonusGameActive.Value = true;
            SlotBase.Instance?.StartBonusGame();
        };
    }

    /// <summary>The theme's sound of the announcement.</summary>
    public virtual void PlayBonusGameSound()
    {
    }

    public override void HideObject()
    {
        var wasClosing = IsClosing;
        base.HideObject();
        if (wasClosing || _roadStarted)
        {
            return;
        }

        _roadStarted = true;
        IsRoadStarted = true;
        var bundleName = string.Format(CultureInfo.InvariantCulture, GetBonusGameBundlePath(), _info.SlotName);
        if (!_info.BonusGameInSlot && !IsInBuild(_info.SlotName) && !IsLoaded(bundleName))
        {
            GreenPreloader.ShowGreenPreloader();
            DownLoadBonusGame(bundleName);
        }
        else
        {
            BonusGameInfoRequest();
        }
    }

    protected override void Start()
    {
        base.Start();
        if (InputData is BonusGameNotificationInfo info)
        {
            _info = info;
        }

        // The bonus game takes over from auto-spin and from the booster.
        if (SlotPanels.BottomBar is { } panel)
        {
            panel.ResetSpinStates();
        }
        else
        {
            GlobalSlotMachineState.IsAutospinActive.Value = false;
        }
        PlayBonusGameSound();
    }

    private static bool IsInBuild(string slotName)
    {
        var slots = VersionControlModel.SlotsInBuild;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Contains(slotName, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsLoaded(string bundleName)
    {
        var bundles = AssetBundlesController.Instance?.LoadedBundles;
        if (bundles is null)
        {
            return false;
        }

        for (var i = 0; i < bundles.Count; i++)
        {
            if (string.Equals(bundles[i].Name, bundleName, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static void ShowFailure(string cause)
    {
        AbandonBonusRoad(cause);
        SlotPopups.ShowBonusRoadLost(cause);
    }
}

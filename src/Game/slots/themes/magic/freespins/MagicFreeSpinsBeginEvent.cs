using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>Magic free spins announced: once the announcement is gone the balloon pick opens over the server's count and table.</summary>
public sealed class MagicFreeSpinsBeginEvent : FreeSpinsBeginEvent
{
    /// <summary>The pick's music.</summary>
    public const string MiniGameMusicName = "scatter_music_loop";

    /// <summary>Longest wait for the announcement to go.</summary>
    public const float MaxNotificationSeconds = 30f;

    private readonly MagicFSPopUp? _miniGame;

    public MagicFreeSpinsBeginEvent(SlotModel slotModel, MagicFSPopUp? miniGame)
        : base(slotModel) => _miniGame = miniGame;

    public override void StartEvent()
    {
        OnStart();
        ShowNotification(SlotModel.Freespins.Value);
    }

    public override IEnumerator NextFrame()
    {
        var waited = 0f;
        while (NotificationsManager.IsShowing() && waited < MaxNotificationSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        _miniGame?.SetUp(SlotModel.Freespins.Value, SlotModel.Mechanics?.freeSpinsTable);
        SlotMusicController.Instance?.PlayAdditionalMusic(MiniGameMusicName);
        OnFinish();
    }
}

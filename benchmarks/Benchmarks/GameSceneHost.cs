using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Runtime;
using SlotClient.Game;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Benchmarks;

/// <summary>
/// A headless runtime set up as the game sets itself up after the log-in: the frame's resources, the popup layers,
/// the game events queue, the model container and the request queue, with the player's data fed from a canned answer.
/// </summary>
internal sealed class GameSceneHost : IDisposable
{
    /// <summary>Server time of the canned answers (a fixed day, so timers read the same on every run).</summary>
    public const long AnswerTime = 1_767_268_800;

    public GameSceneHost(string serverAddress)
    {
        PlayerPrefsCrypted.Store = new MemoryPreferenceStore();
        PlayerPrefsCrypted.SavedBundleListProvider = null;
        Host = GameHost.CreateHeadless(new EngineOptions
        {
            Seed = 7,
            Settings = new Dictionary<string, string>
            {
                [ServerSettings.ReceptionSetting] = serverAddress,
                [ServerSettings.GameSetting] = serverAddress,
            },
        });
        ResetStatics();

        // No server offset: the server clock reads as the device clock.
        TimeHelpers.SetTimestampDifference(TimeHelpers.GetTimeNow() - TimeHelpers.TimeDifference);
        GameResources.RegisterAll(Host.Runtime.Resources);
        LocalizationConfig.Init();

        // Music plays as in the game: a device that takes the sounds, and the player that outlives the scenes.
        Host.Headless!.Audio = new RecordingAudioDevice();
        var music = new GameObject(nameof(CommonMusicController)).AddComponent<CommonMusicController>();
        EngineObject.DontDestroyOnLoad(music.GameObject);
        var events = new GameObject(nameof(GameEventsSystem)).AddComponent<GameEventsSystem>();
        EngineObject.DontDestroyOnLoad(events.GameObject);
        var layer = Resources.Instantiate(PopupLayerTemplate.TemplatePath)!;
        EngineObject.DontDestroyOnLoad(layer);
        var holder = new GameObject("Models");
        EngineObject.DontDestroyOnLoad(holder);
        Models = holder.AddComponent<ModelContainer>();
        holder.AddComponent<Game.State.OfferSystem>();
        RequestsQueue.GetOrCreate();
        LogController.GetOrCreate().AddLogger(new ConnectionLogger());
        Host.Step();
        Feed("""
            "user": {"id": 7, "balance": 250000, "level": 12, "points": 1500,
                     "boosterList": [{"multiplier": 2, "count": 3}, {"multiplier": 5, "count": 1}]},
            "level": {"current": {"id": 12, "points": 1000}, "next": {"id": 13, "points": 4000},
                      "restrict": {"booster_x2": 1, "booster_x3": 3, "booster_x4": 6, "booster_x5": 8, "booster_x10": 12, "booster_x20": 20}},
            "shop": [
                {"position": 1, "item": "coins", "count": 20000, "extra": 0, "extraPercent": 0, "totalCount": 20000, "price": 199},
                {"position": 2, "item": "coins", "count": 60000, "extra": 6000, "extraPercent": 10, "totalCount": 66000, "price": 499},
                {"position": 3, "item": "coins", "count": 150000, "extra": 30000, "extraPercent": 20, "totalCount": 180000, "price": 999, "popular": true},
                {"position": 4, "item": "coins", "count": 400000, "extra": 120000, "extraPercent": 30, "totalCount": 520000, "price": 1999, "best": true}]
            """);
    }

    public GameHost Host { get; }

    /// <summary>Frames are measured with the scene's music playing, as the player hears it.</summary>
    public static void RequireMusicPlaying()
    {
        if (CommonMusicController.Instance?.AudioSource is not { IsPlaying: true, Clip: not null })
        {
            throw new InvalidOperationException("the scene's music is not playing");
        }
    }

    public ModelContainer Models { get; }

    /// <summary>The envelope of a successful answer around a "data" object's members.</summary>
    public static string Answer(string dataMembers) =>
        $$"""{"success": true, "message": "", "time": {{AnswerTime}}, "data": {""" + dataMembers + "}}";

    /// <summary>Hands the data members to the models as one server answer would.</summary>
    public void Feed(string dataMembers)
    {
        if (!Models.UpdateModel(ServerAnswer.Parse(Answer(dataMembers))))
        {
            throw new InvalidOperationException("the canned answer was refused");
        }
    }

    public void Dispose()
    {
        ResetStatics();
        Host.Dispose();
    }

    // The game keeps a few switches in statics; each scene of the allocation check starts from the same ones. Some read
    // the preferences, so this runs while the runtime is up.
    private static void ResetStatics()
    {
        LocalizationConfig.Reset();
        ShopPopup.ShopIsActive = false;
        ReconnectPopup.ReturnToLobby = false;
        OopsPopup.ReturnToLobby = false;
        SettingsManager.Reset();
        LogRedaction.ClearSecrets();
        LobbyTutorialState.Reset();
        VersionControlModel.SlotsInBuild.Clear();
        GlobalSlotMachineState.Reset();
        SlotBase.IsFastGameActivated = false;
        LocalizationConfig.CurrentLanguage = LanguageId.En;
    }
}

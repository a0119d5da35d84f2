/*
 * Registers the mini-game scenes with the scene system and fills two static hooks on
 * MiniGameSession from game code.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game;

/// <summary>The mini-games' scenes, and what the mini-game requests read of the game being played.</summary>
public static class MiniGameWiring
{
    public static void Install(SceneSystem scenes)
    {
        BonusSceneBuilder.Register(scenes);
        CoinDoserSceneBuilder.Register(scenes);
        PachinkoSceneBuilder.Register(scenes);
        Minigames.Scratch.ScratchSceneBuilder.Register(scenes);
        Minigames.Lottery.LotterySceneBuilder.Register(scenes);
        Minigames.Lotto.LottoSceneBuilder.Register(scenes);
        // Both hooks are set by plain assignment, so a repeated install replaces the earlier
        // delegate instead of stacking a second one.
        MiniGameSession.IsPaidGame = MiniGameStorage.IsPaidGame;
        MiniGameSession.CoinDoserMachineSegment = GameData.GetRequestSpecialParams;
    }
}

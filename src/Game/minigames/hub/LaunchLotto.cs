/*
 * Supplies the scene, name and info request with which the inherited Launch opens lotto.
 */
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The lotto tile's launch.</summary>
public sealed class LaunchLotto : LaunchMiniGameCommon<LottoInfoRequest>
{
    protected override string SceneNameOfGame => SceneName.Lotto;

    protected override string GameName => "lotto";

    /// <summary>
    /// Called only for an accepted launch, after its record is saved.
    /// </summary>
    protected override MiniGameRequest<LottoInfoRequest> CreateInfoRequest() => new LottoInfoRequest();
}

/*
 * Runs the tests inherited from the cascade base against the Pirates definition and its local
 * server game; the only thing supplied here is which event marks an explosion of winning icons.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Themes.Pirates;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Pirates;

namespace SlotClient.Game.Tests.Slots.Themes.Pirates;

/// <summary>The Pirates machine against the local server's Pirates answers.</summary>
public sealed class PiratesEndToEndTests : CascadeEndToEndTestsBase
{
    public PiratesEndToEndTests()
        : base(PiratesTheme.Definition(), new PiratesThemeGame(), "e2e-device-hash-pirates", 6)
    {
    }

    protected override bool IsExplodeEvent(GameEvent? gameEvent) => gameEvent is PiratesExplodePaylinesEvent;
}

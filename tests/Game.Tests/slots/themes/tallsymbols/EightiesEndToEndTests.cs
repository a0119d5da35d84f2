using SlotClient.Game.Slots.Themes.Eighties;
using SlotClient.LocalServer.SlotGames.TallSymbols;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Eighties machine against the local server's Eighties answers.</summary>
public sealed class EightiesEndToEndTests : TallSymbolEndToEndTestsBase
{
    public EightiesEndToEndTests()
        : base(EightiesTheme.Definition(), new EightiesThemeGame(), "e2e-device-hash-eighties", 30)
    {
    }
}

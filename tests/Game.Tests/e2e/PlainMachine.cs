using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The tests of the plain machine play their slot without its theme: the client builds the plain machine whatever the
/// App's start-up registered, and the server answers for it as the catalogue does while every other theme plays on.
/// </summary>
internal static class PlainMachine
{
    /// <summary>The client builds the plain machine for the slot from now on, its bonus the common pick game when <paramref name="scenes"/> are given.</summary>
    public static void KeepClientPlain(string slot, SceneSystem? scenes = null)
    {
        SlotThemeRegistry.Unregister(slot);
        if (scenes is not null)
        {
            PlainSlotSceneBuilder.RegisterAll(scenes);
        }
    }

    /// <summary>The options with a server that plays the slot as the catalogue does.</summary>
    public static LocalServerOptions WithPlainServer(this LocalServerOptions options, string slot)
    {
        ArgumentNullException.ThrowIfNull(options);
        var themes = SlotThemeGames.All.Where(theme => theme.SlotName != slot).ToList();
        return options with { SlotGame = new ThemedSlotGame(new CatalogueSlotGame(), options.BonusOnEverySpin ? BonusOnEverySpin.Wrap(themes) : themes) };
    }
}

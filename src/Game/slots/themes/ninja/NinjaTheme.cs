using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Ninja.Bonus;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The Ninja machine as the slot scene builder makes it: reels of framed cells that slash into wilds, the clans'
/// warriors among the symbols, the shuriken row, the clans' bars and bank beside the reels, and the popups of the
/// team choice, the fight and the summary; the weapon game is its own scene.
/// </summary>
public static class NinjaTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "ninja";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<NinjaReelStripe>(),
            CreateCell = static cell => cell.AddComponent<NinjaIcon>(),
            CreateDrawer = static machine => machine.AddComponent<NinjaGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<NinjaSlot>(),
            Complete = Complete,
        };
        theme.Scenes[NinjaBonusSceneBuilder.SceneName] = static _ => NinjaBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register()
    {
        SlotThemeRegistry.Register(Definition());
        PaytableTemplate.ThemePages[SlotName] = NinjaPaytableSecondPage.Build;
    }

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (NinjaSlot)parts.Slot;
        NinjaSceneBuilder.AddWarriorsAndSlashes(parts);
        NinjaSceneBuilder.BuildContest(parts.Machine.Transform, slot);
        NinjaSceneBuilder.BuildPopups(slot);
        parts.Machine.AddComponent<NinjaAspectFitter>();
        RegisterNotifications();
    }

    // The machine's own notifications, built as the engine's are.
    private static void RegisterNotifications()
    {
        var resources = EngineRuntime.Current.Resources;
        SlotNotificationTemplates.RegisterThemeHighWin<NinjaBigWinNotification>(resources, new Color(0.95f, 0.25f, 0.2f));
        SlotNotificationTemplates.RegisterThemeBonusGame<NinjaBonusGameNotification>(resources, new Color(0.3f, 0.55f, 1f));
    }
}

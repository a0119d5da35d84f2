/*
 * Points at the lobby icons whose IsTutorialIcon is true once WelcomePopup.Collected fires, and is
 * done at the first click on one of them. FillElementList gathers the icons into _icons, and
 * AddEvents and RemoveEvents walk that same list, so it must be filled before AddEvents runs.
 * Completion is looked up under TutorialName, which AddTo checks here and LobbyBonusesTutorial
 * checks before it shows.
 */
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Gui.Tutorial;

namespace SlotClient.Game.Scenes.Lobby.Tutorials;

/// <summary>After the welcome is collected, points at the lobby's first slots until one of them is tapped.</summary>
public sealed class ChooseSlotTutorial : AbstractTutorial
{
    public const string TutorialName = "ChooseSlot";

    private readonly List<LobbyLevelIconBase> _icons = [];

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    /// <summary>Adds the tutorial to the helper unless it is done.</summary>
    public static void AddTo(TutorialHelper helper)
    {
        if (!IsCompleted())
        {
            helper.AddTutorial<ChooseSlotTutorial>(0.5f);
        }
    }

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => WelcomePopup.Collected += TriggerHandler;

    protected override void RemoveActivateTrigger() => WelcomePopup.Collected -= TriggerHandler;

    protected override Transform? GetShadeSpawnParent() => GameCanvas.Instance?.Transform;

    protected override void FillElementList()
    {
        // A repeated fill would otherwise list an icon twice, and AddEvents would then subscribe
        // DoneHandler to it twice.
        _icons.Clear();
        var list = LobbyContent.LobbySlotIcons;
        for (var i = 0; i < list.Count; i++)
        {
            var holder = list[i].SlotIcon;
            if (!IsAlive(holder))
            {
                continue;
            }

            // The icon may sit on the holder itself or below it, and inactive children count too.
            var icon = holder!.GetComponent<LobbyLevelIcon>() ?? holder.GetComponentInChildren<LobbyLevelIcon>(includeInactive: true);
            if (icon is not null && icon.IsTutorialIcon())
            {
                _icons.Add(icon);
                AddElement(icon.GameObject, "slot icon");
            }
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        for (var i = 0; i < _icons.Count; i++)
        {
            _icons[i].Clicked += DoneHandler;
        }
    }

    protected override void RemoveEvents()
    {
        for (var i = 0; i < _icons.Count; i++)
        {
            if (IsAlive(_icons[i]))
            {
                _icons[i].Clicked -= DoneHandler;
            }
        }

        // With the list emptied, a second call finds nothing to unsubscribe.
        _icons.Clear();
    }
}

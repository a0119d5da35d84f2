/*
 * Assembles the panel's tree of objects in code and stores the parts on the TournamentsPanel
 * component, which later shows, hides and fills them. Build makes the root with its animator and
 * panel, then the open button with its lock, then the body, whose tabs, area and rows come from
 * three helpers that write straight to the panel. Most texts start empty and get their content
 * when standings arrive. BuildHint is separate and makes a winner hint with a component of its
 * own. Offsets are measured from the anchor to the element's centre, with y growing upward.
 */
using SlotClient.Game.Gui.Panels.Locks;

namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>Builds the tournaments panel at the slot screen's right edge: the open tab, and the body that slides in.</summary>
public static class TournamentsPanelTemplate
{
    /// <summary>
    /// Also sets the body's offset from the edge and the size of the rules box, so a change here
    /// moves both.
    /// </summary>
    private static readonly Vector2 BodySize = new(270f, 450f);
    private static readonly Vector2 RowSize = new(250f, 40f);
    private static readonly Color TabColor = new(0.45f, 0.22f, 0.7f);
    private static readonly Color AreaColor = new(0.12f, 0.06f, 0.24f, 0.97f);

    public static RectTransform Build(Transform? parent)
    {
        var root = UiBuilder.Placed(nameof(ResourceName.TournamentsPanel), parent, new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(80f, 160f));
        // The panel's animator also carries what the panel and the panels' switch set on it: open and the rules shown.
        var controller = Engine.Animation.AnimatorControllers.CreateDefaultAppearing(0.25f, 0.2f);
        // The two names must match letter for letter the strings TournamentsPanel passes to
        // SetBool.
        controller.AddParameter("Open", Engine.Animation.AnimatorControllerParameterType.Bool);
        controller.AddParameter("RulesActive", Engine.Animation.AnimatorControllerParameterType.Bool);
        // Sits on the same object as the panel, because the panel finds its animator with
        // GetComponent on itself.
        root.GameObject.AddComponent<Engine.Animation.Animator>().Controller = controller;
        var panel = root.GameObject.AddComponent<TournamentsPanel>();

        // Built without a caption of its own: the two labels below carry the text as separate
        // objects, which the lock hint can hide.
        var open = UiBuilder.Button<ButtonController>("ActivatePanelButton", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76f, 150f), TabColor, string.Empty, 0f);
        var cup = UiBuilder.PlacedLabel("Cup", open.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(70f, 40f), "TOP", 26f, PanelColors.Gold);
        var title = UiBuilder.PlacedLabel("Title", open.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -22f), new Vector2(70f, 50f), "TOURNA-\nMENTS", 14f, Color.White);
        panel.ActivatePanelButton = open;
        // Over the tab below the unlock level: the level that opens the tournaments.
        var lockRect = UiBuilder.Box(nameof(TournamentLockHint), open.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76f, 150f), PanelColors.InsetColor);
        var lockHint = lockRect.GameObject.AddComponent<TournamentLockHint>();
        lockHint.LevelText = UiBuilder.PlacedLabel("Level", lockRect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 60f), string.Empty, 20f, Color.White);
        panel.LockHint = lockHint;

        // The lock's level stands where the captions were: they would show through under it.
        lockHint.HiddenWhileLocked.Add(cup.GameObject);
        lockHint.HiddenWhileLocked.Add(title.GameObject);

        // A tap on the lock says why it is locked, beside the tab, as the safe's lock does; the next tap elsewhere folds it.
        var lockImage = lockRect.GameObject.GetComponent<Image>()!;
        // The lock covers the whole open button, 76 by 150, so with this set it takes the pointer
        // hits itself. The line relies on Box having added an Image; without one it would throw.
        lockImage.RaycastTarget = true;
        var tap = lockRect.GameObject.AddComponent<ButtonController>();
        tap.Image = lockImage;
        tap.MinScaleCoef = 1f;
        // Anchored to the lock's left edge: the centre at -92 and half the width, 85, put the
        // right side at -7, so the box stands 7 units left of the tab. As a child of the lock it
        // disappears together with it.
        var info = UiBuilder.Box("Info", lockRect, new Vector2(0f, 0.5f), new Vector2(-92f, 0f), new Vector2(170f, 70f), new Color(0.12f, 0.2f, 0.42f, 0.98f));
        lockHint.InfoText = UiBuilder.Label("InfoText", info, string.Empty, 22f, Color.White);
        lockHint.HintButton = tap;
        lockHint.InfoObject = info.GameObject;
        info.GameObject.AddComponent<HideOnClick>();
        info.GameObject.SetActive(false);

        // Half the width plus 8 puts the centre at -143, which leaves the body's right side 8
        // units inside the root's right edge.
        var body = UiBuilder.Box("Body", root, new Vector2(1f, 0.5f), new Vector2(-(BodySize.X / 2f) - 8f, 0f), BodySize, PanelColors.BarColor);
        panel.Body = body.GameObject;
        BuildTabs(panel, body);
        BuildArea(panel, body);
        BuildRows(panel, body);

        // The three corner buttons have their centres 22 units in from both edges; with a half
        // size of 18 that leaves a margin of 4.
        panel.ClosePanelButton = UiBuilder.Button<ButtonController>("ClosePanelButton", body, new Vector2(0f, 1f), new Vector2(22f, -22f), new Vector2(36f, 36f), PanelColors.MaxBetRed, ">", 24f);
        panel.CloseAllPanelsButton = UiBuilder.Button<ButtonController>("CloseAllPanelsButton", body, new Vector2(0f, 0f), new Vector2(22f, 22f), new Vector2(36f, 36f), PanelColors.MaxBetRed, "»", 22f);
        panel.RulesButton = UiBuilder.Button<ButtonController>("RulesButton", body, new Vector2(1f, 0f), new Vector2(-22f, 22f), new Vector2(36f, 36f), PanelColors.BetBlue, "?", 24f);
        // The box is 250 by 350 and centred in a body 450 high, so 50 units stay free above and
        // below. The corner buttons reach 40 units in and the tabs 41, so the rules leave them
        // uncovered and the player can close the rules again.
        var rules = UiBuilder.Box("Rules", body, new Vector2(0.5f, 0.5f), Vector2.Zero, BodySize - new Vector2(20f, 100f), PanelColors.InsetColor);
        UiBuilder.LocalizedLabel("RulesText", rules, "TournamentsPanel", "Rules", 18f, Color.White);
        panel.Rules = rules.GameObject;
        // Rules and body start hidden to agree with the panel's IsRulesActive and IsOpen, both
        // false at first. Left visible, they would be on screen while the panel took them for
        // closed, and the first tap on the rules button would change nothing to be seen.
        rules.GameObject.SetActive(false);
        body.GameObject.SetActive(false);

        return root;
    }

    /// <summary>
    /// The tab at position 0 gets neither button nor header, as its tournament is the one shown at
    /// first. It still takes part in the exchange of Index values in OnTabClicked.
    /// </summary>
    private static void BuildTabs(TournamentsPanel panel, RectTransform body)
    {
        // Tournament 0 is shown at first; the two buttons offer tournaments 1 and 2.
        panel.CurrentTab.TextHeader = UiBuilder.PlacedLabel("ShownTitle", body, new Vector2(0.5f, 1f), new Vector2(-30f, -24f), new Vector2(100f, 34f), TournamentsPanel.MinuteTitle, 28f, PanelColors.Gold);
        for (var i = 1; i < TournamentsPanel.NumTabs; i++)
        {
            // The step of 58 is the width of 54 plus a gap of 4: the first button is centred at
            // -88 and the second at -30 from the right edge.
            var button = UiBuilder.Button<ButtonController>("Tab" + i, body, new Vector2(1f, 1f), new Vector2(-88f + ((i - 1) * 58f), -24f), new Vector2(54f, 34f), TabColor, string.Empty, 0f);
            var tab = panel.Tabs[i];
            tab.Button = button;
            // These titles stand until SetTournamentsData writes the localised ones; a tap before
            // that swaps them with the shown header.
            tab.TextHeader = UiBuilder.PlacedLabel("Title", button.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50f, 30f), i == 1 ? TournamentsPanel.HourTitle : TournamentsPanel.DayTitle, 20f, Color.White);
        }
    }

    /// <summary>
    /// Fills the labels of CurrentTab, which stay the same objects when another tournament is
    /// chosen. FillTabData writes the prize, the players and the four shares, and FixedUpdate
    /// writes the timer.
    /// </summary>
    private static void BuildArea(TournamentsPanel panel, RectTransform body)
    {
        var area = UiBuilder.Box("TabInfo", body, new Vector2(0.5f, 1f), new Vector2(0f, -104f), new Vector2(250f, 104f), AreaColor);
        var info = panel.CurrentTab;
        panel.TimerLabel = UiBuilder.PlacedLabel("TimerLabel", area, new Vector2(0.5f, 1f), new Vector2(-55f, -18f), new Vector2(120f, 28f), "0:00", 24f, Color.White);
        info.PrizeLabel = UiBuilder.PlacedLabel("Prize", area, new Vector2(0.5f, 1f), new Vector2(55f, -18f), new Vector2(110f, 28f), string.Empty, 24f, PanelColors.Gold);
        // Not stored anywhere, because this caption does not change with the tournament.
        UiBuilder.PlacedLabel("PlayersCaption", area, new Vector2(0.5f, 1f), new Vector2(-30f, -44f), new Vector2(90f, 20f), "PLAYERS", 14f, new Color(0.8f, 0.75f, 0.95f));
        info.PlayersLabel = UiBuilder.PlacedLabel("Players", area, new Vector2(0.5f, 1f), new Vector2(40f, -44f), new Vector2(60f, 20f), string.Empty, 16f, Color.White);
        info.FirstPlace = Split(area, "FirstPlace", "1st", new Vector2(-62f, -66f));
        info.SecondPlace = Split(area, "SecondPlace", "2nd", new Vector2(62f, -66f));
        info.BetweenThreeAndOneHundredPlace = Split(area, "BetweenThreeAndOneHundredPlace", "3-100", new Vector2(-62f, -88f));
        info.BetweenOneHundredAndThreeHundredPlace = Split(area, "BetweenOneHundredAndThreeHundredPlace", "101-300", new Vector2(62f, -88f));
    }

    /// <summary>
    /// Puts a fixed caption left of the position and the amount right of it, and returns just the
    /// amount, the one that gets rewritten. For the first place, at -62, the caption is centred at
    /// -92 and the amount at -34; with both 56 wide, 2 units remain between them.
    /// </summary>
    private static Text Split(RectTransform area, string name, string places, Vector2 position)
    {
        UiBuilder.PlacedLabel(name + "Places", area, new Vector2(0.5f, 1f), position - new Vector2(30f, 0f), new Vector2(56f, 20f), places, 15f, new Color(0.8f, 0.75f, 0.95f));
        return UiBuilder.PlacedLabel(name, area, new Vector2(0.5f, 1f), position + new Vector2(28f, 0f), new Vector2(56f, 20f), string.Empty, 16f, PanelColors.Gold);
    }

    /// <summary>The winner hint, made by the slot's game canvas.</summary>
    public static RectTransform BuildHint(Transform? parent)
    {
        var holder = UiBuilder.Placed(nameof(ResourceName.TournamentsHint), parent, new Vector2(1f, 0.5f), new Vector2(-260f, 210f), new Vector2(300f, 90f));
        var component = holder.GameObject.AddComponent<TournamentsHint>();
        var hint = UiBuilder.Box("Window", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 90f), PanelColors.BarColor);
        component.TitleTournaments = UiBuilder.PlacedLabel("Title", hint, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(280f, 30f), string.Empty, 20f, Color.White);
        component.WinAmount = UiBuilder.PlacedLabel("WinAmount", hint, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(280f, 40f), string.Empty, 30f, PanelColors.Gold);
        component.Window = hint.GameObject;
        // The inner window alone is switched off; the holder with the component stays active, and
        // the component has the window as a separate object to show.
        hint.GameObject.SetActive(false);
        return holder;
    }

    private static void BuildRows(TournamentsPanel panel, RectTransform body)
    {
        // The list's centre is 300 below the body's top and its height is 240, so it begins at
        // 180, 24 units under the area, which ends at 156.
        var list = UiBuilder.Placed("Players", body, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(RowSize.X, RowSize.Y * TournamentsPanel.NumPlayers));
        for (var k = 0; k < TournamentsPanel.NumPlayers; k++)
        {
            // Rows go down from the list's top in steps of 42, the height of 40 plus a gap of 2:
            // the first is centred at -20, the second at -62 and the sixth at -230.
            var rect = UiBuilder.Box("Row" + (k + 1), list, new Vector2(0.5f, 1f), new Vector2(0f, -(RowSize.Y / 2f) - (k * (RowSize.Y + 2f))), RowSize, new Color(1f, 1f, 1f, 1f));
            var row = rect.GameObject.AddComponent<TournamentsListEntry>();
            row.Background = rect.GameObject.GetComponent<Image>();
            if (row.Background is not null)
            {
                row.Background.Color = new Color(0.2f, 0.12f, 0.35f, 0.85f);
            }

            // The first three places keep their medal look; the rows below write their place.
            var medal = k < TournamentsListEntry.NumInitialPlaces ? (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty;
            row.Place = UiBuilder.PlacedLabel("Place", rect, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(40f, 34f), medal, 22f, k < TournamentsListEntry.NumInitialPlaces ? PanelColors.Gold : Color.White);
            row.PlayerName = UiBuilder.PlacedLabel("Name", rect, new Vector2(0.5f, 0.5f), new Vector2(-12f, 0f), new Vector2(110f, 30f), string.Empty, 18f, Color.White);
            row.Points = UiBuilder.PlacedLabel("Points", rect, new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(72f, 30f), string.Empty, 20f, PanelColors.Gold);
            // Hidden until FillPlayersData has a player for the row; with four players the last
            // two stay hidden.
            rect.GameObject.SetActive(false);
            // The order of adding is the order of places: FillPlayersData puts player k of the
            // list in row k, so the top row has to be added first.
            panel.ContentPlayers.Add(row);
        }
    }
}

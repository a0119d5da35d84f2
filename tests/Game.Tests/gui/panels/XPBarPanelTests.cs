/*
 * Builds an XPBarPanel by hand, without opening a slot, and checks the texts it writes when its
 * object becomes active, using the user and level fed by the base class.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class XPBarPanelTests : PanelsTestBase
{
    [Fact]
    public void OnShow_ItTellsTheNextLevelNumber_ThePointsToGo_AndTheSmallBoostersOwned()
    {
        var root = GameObject.CreateUi("XPBarPanel", null);
        // Kept inactive until the label fields are assigned, because the panel fills them when it
        // is shown.
        root.SetActive(false);
        var panel = root.AddComponent<XPBarPanel>();
        panel.NextLevel = GameObject.CreateUi("NextLevel", root.Transform).AddComponent<Text>();
        panel.PointsToNextLevel = GameObject.CreateUi("Points", root.Transform).AddComponent<Text>();
        panel.Boosters = GameObject.CreateUi("Boosters", root.Transform).AddComponent<Text>();
        panel.BoostersElement = GameObject.CreateUi("BoostersElement", root.Transform);
        root.SetActive(true);

        // The next level is 6, 2000 - 1500 leaves 500 points to go, and 3 boosters of x2 plus 1 of
        // x5 make 4.
        Assert.Equal("LVL 6", panel.NextLevel.Value);
        Assert.Equal("500 XP", panel.PointsToNextLevel.Value);
        Assert.Equal("4", panel.Boosters.Value);
        Assert.True(panel.BoostersElement.ActiveSelf);
    }
}

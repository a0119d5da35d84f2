/*
 * Plays a whole free-spin series for each of the four elements, started by a scripted paid spin.
 * The callback given to SpinToTheEnd both operates the popups and records passing states: the
 * announcement, decorations, music, glow and wilds. The asserts then compare those records with
 * the element under test and check that the machine has cleaned up and its balances agree.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Elements;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Elements;

/// <summary>
/// Each element's free spins against the local server: the machine's own announcement shows the element's decoration
/// alone and lights the element, its track plays, then its wilds play spin after spin.
/// </summary>
public sealed class ElementsFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly ElementsScriptedAnswers _answers;

    public ElementsFreeSpinEndToEndTests()
        : this(new ElementsScriptedAnswers())
    {
    }

    /// <summary>
    /// Shares one answers object between the base class's server and the field, so a series ordered
    /// by the test is the one the server plays.
    /// </summary>
    private ElementsFreeSpinEndToEndTests(ElementsScriptedAnswers answers)
        : base(ElementsTheme.Definition(), answers, "e2e-device-hash-elements-free-spins")
    {
        _answers = answers;

        // The frame's music player, which the slot's tracks are handed to.
        new Engine.Core.GameObject(nameof(CommonMusicController)).AddComponent<CommonMusicController>();
    }

    [Theory]
    [InlineData("terra", ElementsState.Earth)]
    [InlineData("water", ElementsState.Water)]
    [InlineData("fire", ElementsState.Fire)]
    [InlineData("wind", ElementsState.Wind)]
    public void TheElementsFreeSpins_PlayItsWilds_AndTheSeriesEndsOnTheServersBalance(string type, ElementsState element)
    {
        EnterAtLevel(1);
        var slot = (ElementsSlot)Machine;
        _answers.WinFreeSpinsNext(type);
        var announced = ElementsState.Normal;
        var glowing = false;
        var columnFull = false;
        var held = 0;
        var flames = 0;
        var elementWilds = 0;
        var windMoves = 0;
        var decorations = string.Empty;
        var music = new HashSet<string>();
        // Remembers where each wind wild stood at the previous sample, so that a move can be told
        // from standing still.
        var lastWind = new Dictionary<ElementsWindWildAnim, IconPosition>();
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            // The column is read while the announcing event is current, because the cells need to
            // be full at that moment only.
            if (GameEventsSystem.Instance!.Get().CurrentEvent is ElementsFreeSpinEvent start)
            {
                announced = start.Element;
                columnFull |= slot.RespinCells!.AllBlocksAreFilled();
            }

            // The popup must be alive and already have its element; before that its decorations
            // would say nothing about the series. They are recorded before the start click, which
            // dismisses the announcement.
            if (ElementsFreeSpinsPopup.Instance is { } popup && Engine.Core.EngineObject.IsAlive(popup) && popup.Element != ElementsState.Normal)
            {
                decorations = string.Join(',', popup.FreespinTypes.ConvertAll(static d => d.ActiveSelf ? "on" : "off"));
                popup.OnStartClick();
            }

            if (CommonMusicController.Instance?.BackgroundMusic is { } track)
            {
                music.Add(track.Name);
            }

            // Glow, held wilds, flames and shown wilds come and go between spins, so a flag or a
            // maximum keeps the best sighting.
            glowing |= slot.Particles!.Active == element;
            held = Math.Max(held, slot.WildIcons.Count);
            flames = Math.Max(flames, slot.LastBurn?.FlamesThrown ?? 0);
            elementWilds = Math.Max(elementWilds, CellsShowing(slot, element));
            foreach (var wild in slot.WindIcons)
            {
                // A wild seen for the first time has no earlier position and counts as no move. A
                // step from reel 1, row 1 to reel 2, row 2 passes, as diagonals count as
                // neighbours; reel 3 would fail.
                if (lastWind.TryGetValue(wild, out var before) && before != wild.Position)
                {
                    windMoves++;
                    Assert.True(Math.Abs(before.ReelId - wild.Position.ReelId) <= 1 && Math.Abs(before.IconId - wild.Position.IconId) <= 1, "a wind wild flew further than a neighbouring cell");
                }

                lastWind[wild] = wild.Position;
            }
        });
        // Lets the series finish before the results are judged, as the cleanup checks below hold
        // only after it.
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);

        Assert.Equal(element, announced);
        // Normal is not among the decorations, so the element's number is lowered by one: number 2
        // gives index 1 and the text "off,on,off,off".
        var shown = (int)element - 1;
        Assert.Equal(string.Join(',', Enumerable.Range(0, 4).Select(e => e == shown ? "on" : "off")), decorations);
        Assert.Contains("elements_fs_music_" + element.ToString().ToLowerInvariant(), music);
        Assert.DoesNotContain("FreeSpinsMusic", music);
        Assert.True(columnFull, "the element's column was not full when the series was announced");
        Assert.True(glowing, "the element's glow never lit");
        Assert.True(elementWilds > 0, "no cell showed the element's wild");
        // Each kind of wild acts in its own way, so each needs its own evidence: Earth and Water
        // hold theirs over the reels, Fire throws flames and Wind moves.
        switch (element)
        {
            case ElementsState.Earth or ElementsState.Water:
                Assert.True(held > 0, "no wild was held over the reels");
                break;
            case ElementsState.Fire:
                Assert.True(flames > 0, "no fire wild burned a neighbour");
                break;
            case ElementsState.Wind:
                Assert.True(windMoves > 0, "no wind wild flew");
                break;
        }

        Host.StepSeconds(5);
        Assert.Empty(slot.WindIcons);
        Assert.Empty(slot.WildIcons);
        Assert.Equal(ElementsState.Normal, slot.Particles!.Active);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Counts the cells of the five by three window that show the element's wild at this moment. A
    /// cell without an icon is given the id -1. Earth is tested through IsEarthWild, the others
    /// against one id each, with Wind as the default arm.
    /// </summary>
    private static int CellsShowing(ElementsSlot slot, ElementsState element)
    {
        var count = 0;
        for (var r = 0; r < 5; r++)
        {
            for (var k = 0; k < 3; k++)
            {
                var id = slot.CellAt(r, k)?.IconId ?? -1;
                count += element switch
                {
                    ElementsState.Earth => ElementsIcon.IsEarthWild(id) ? 1 : 0,
                    ElementsState.Water => id == ElementsSlot.WaterWildIds ? 1 : 0,
                    ElementsState.Fire => id == ElementsSlot.FireWildIds ? 1 : 0,
                    _ => id == ElementsSlot.WindWildIds ? 1 : 0,
                };
            }
        }

        return count;
    }
}

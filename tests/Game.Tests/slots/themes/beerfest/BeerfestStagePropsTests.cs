/*
 * Tests the glass game's props without a server or a bonus record. Each test builds its component
 * by hand from bare game objects, fills the lists it reads, and calls it directly; the lamps and
 * the meter also need the host stepped, since they move with time. The expected lists are small
 * enough to follow by hand, and the Tray helper sets up three glasses with a chosen number of
 * beers.
 */
using SlotClient.Engine.Core;
using System.Numerics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Slots.Themes.Beerfest.Bonus;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots.Themes.Beerfest;

/// <summary>The glass game's props on their own: fresh beers for picked glasses, the glasses' texts, the lamp run and the meter.</summary>
public sealed class BeerfestStagePropsTests : FrameTestBase
{
    [Fact]
    public void APickedGlassTakesTheFirstBeerNoGlassShows_AndWithOnlyThreeBeersNoGlassChanges()
    {
        var tray = Tray(5);
        tray.SwitchBeerSprite(1);
        // The glasses start with beers 0, 1 and 2. The lowest one not on show is 3, so the middle
        // glass takes it.
        Assert.Equal([0, 3, 2], tray.BusySprites);
        // Beer 1 is on no glass any more, so it is the first free one.
        tray.SwitchBeerSprite(0);
        Assert.Equal([1, 3, 2], tray.BusySprites);
        Assert.Same(tray.SpritesOfBeer[1], tray.GlassesOfBeer[0].GlassImage!.Sprite);
        tray.SwitchBeerSprite(2);
        // Beers 1, 3 and 2 are on show, which leaves 0 as the first free one.
        Assert.Equal([1, 3, 0], tray.BusySprites);

        // With as many beers as glasses none is ever free, so the switch has to leave the tray
        // alone.
        var three = Tray(3);
        three.SwitchBeerSprite(1);
        Assert.Equal([0, 1, 2], three.BusySprites);
    }

    [Theory]
    [InlineData(0L, "Collect")]
    [InlineData(2_500L, "2,500")]
    [InlineData(1_500_000L, "1.5M")]
    public void AGlassWritesCollectBelowOneCoin_AndShortensFromAMillion(long value, string text)
    {
        var tray = Tray(3);
        // The flag picks the text style and the 1 is the glass index. Only 1,500,000 reaches the
        // shortening limit; 2,500 is written out in full.
        tray.SetValueTo(true, 1, value);
        Assert.Equal(text, tray.GlassesOfBeer[1].Label!.Value);
        Assert.Equal(tray.GetColor(true), tray.GlassesOfBeer[1].Label!.Color);

        // -1 leaves the text as it was, and only the style changes.
        tray.SetValueTo(false, 1, -1);
        Assert.Equal(text, tray.GlassesOfBeer[1].Label!.Value);
        Assert.Equal(tray.FontForLooseText.FontSize, tray.GlassesOfBeer[1].Label!.FontSize);
    }

    [Fact]
    public void TwelveLampsAndARunOfTen_TheRunMovesTwoLampsAFrame()
    {
        var lamps = new GameObject("Lamps").AddComponent<LampAnimation>();
        for (var i = 0; i < 12; i++)
        {
            lamps.Lamps.Add(new GameObject("Lamp " + i).AddComponent<Image>());
        }

        lamps.Initialize();
        // Initialize lights the first ten lamps at once, before any frame has run.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], Lit(lamps));
        Host.Step(1);
        // The first frame leaves the run where it is; the moves start with the second.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], Lit(lamps));
        Host.Step(1);
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11], Lit(lamps));
        Host.Step(1);
        // The run now starts at lamp 4 and covers ten places, 4 to 13, so the last two wrap round
        // to lamps 0 and 1.
        Assert.Equal([0, 1, 4, 5, 6, 7, 8, 9, 10, 11], Lit(lamps));
    }

    [Fact]
    public void TheMeterJumpsToTheLevelBelow_AndRisesToTheMultiplierAfterTheDelay()
    {
        var meter = new GameObject("Meter").AddComponent<PanelOfBeer>();
        meter.BeerLiqued = UiBuilder.Placed("Beer", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        // Levels count from 1 but the list from 0, so level 3 is at index 2, at height 300.
        for (var level = 1; level <= 5; level++)
        {
            meter.BeerPositions.Add(new Vector3(0f, level * 100f, 0f));
        }

        // The lights begin at multiplier 2, so multiplier 3 lights index 1. There is none for 0 or
        // 1, and 0 turns all of them off.
        for (var m = 2; m <= 5; m++)
        {
            meter.XLight.Add(new GameObject("X" + m));
        }

        meter.SetBeerLight(3);
        Assert.Equal([false, true, false, false], meter.XLight.Select(static light => light.ActiveSelf));
        meter.SetBeerLight(0);
        Assert.All(meter.XLight, static light => Assert.False(light.ActiveSelf));

        // With a delay of 1.2 seconds and multiplier 3, the beer jumps to level 2 at height 200
        // and rises to 300 only later.
        meter.ActivateBeerMoveUp(1.2f, 3);
        Assert.Equal(200f, meter.BeerLiqued.AnchoredPosition.Y, 2);
        Host.StepSeconds(1.1);
        // 1.1 seconds is still inside the delay, so the beer must not have moved.
        Assert.Equal(200f, meter.BeerLiqued.AnchoredPosition.Y, 2);
        Host.StepSeconds(1.3);
        // 2.4 seconds have passed in all, enough for the delay and the rise.
        Assert.Equal(300f, meter.BeerLiqued.AnchoredPosition.Y, 2);
    }

    /// <summary>
    /// Lamps are told apart by alpha, so this returns the indexes of the bright ones in list order,
    /// not in the order of the run.
    /// </summary>
    private static List<int> Lit(LampAnimation lamps) =>
        [.. Enumerable.Range(0, lamps.Lamps.Count).Where(i => lamps.Lamps[i].Color.A > 0.5f)];

    /// <summary>
    /// Builds a tray with three glasses and the given number of beers, each a small named sprite.
    /// At least three beers are needed for every glass to start with its own.
    /// </summary>
    private static TrayOfBeer Tray(int beers)
    {
        var tray = new GameObject("Tray").AddComponent<TrayOfBeer>();
        for (var i = 0; i < beers; i++)
        {
            tray.SpritesOfBeer.Add(Sprite.Create(new Texture2D(new SlotClient.Art.PixelImage(4, 4), "beer " + i), name: "beer " + i));
        }

        for (var i = 0; i < 3; i++)
        {
            var glass = new GameObject("Glass " + i).AddComponent<GlassOfBeer>();
            glass.GlassImage = glass.GameObject.AddComponent<Image>();
            glass.Label = new GameObject("Label", glass.Transform).AddComponent<Text>();
            tray.GlassesOfBeer.Add(glass);
        }

        // Comes last, because the starting beers are handed out from the lists filled above.
        tray.Initialize();
        return tray;
    }
}

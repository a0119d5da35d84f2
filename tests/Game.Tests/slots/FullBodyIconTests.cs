/*
 * Drives one full-body cell on its own, with no reel, through its advanced animation and its
 * random pick. The constructor gives the cell a renderer, an animation drawer and three picture
 * tables keyed by symbol id, then steps the host once. Each test sets the cell's state and reads
 * back its id, picture and drawer.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

public sealed class FullBodyIconTests : FrameTestBase
{
    private readonly FullBodyIcon _cell;
    private readonly Dictionary<int, Sprite> _stills = [];
    private readonly Dictionary<int, Sprite[]> _frames = [];

    public FullBodyIconTests()
    {
        var texture = new Texture2D(4, 4);
        // The names carry the table and the id, so a test can tell where a shown picture came
        // from: "frame 22 0" is the first frame of 22, "still 21" the still of 21.
        foreach (var id in new[] { 3, 21, 22 })
        {
            _stills[id] = Sprite.Create(texture, 100f, "still " + id);
            _frames[id] = [Sprite.Create(texture, 100f, "frame " + id + " 0"), Sprite.Create(texture, 100f, "frame " + id + " 1")];
        }

        var holder = new GameObject("Cell");
        _cell = holder.AddComponent<FullBodyIcon>();
        _cell.Renderer = holder.AddComponent<SpriteRenderer>();
        _cell.AnimationDrawer = holder.AddComponent<AnimationDrawer>();
        _cell.Sprites = _stills;
        _cell.Animations = _frames;
        _cell.TallSprites = new Dictionary<int, Sprite> { [21] = Sprite.Create(texture, 100f, "tall 21"), [22] = Sprite.Create(texture, 100f, "tall 22") };
        Host.Step();
    }

    // Only a tall symbol's centre turns 21 into 22 once its frames have played; the other parts stay blank.
    [Theory]
    [InlineData(true, BigIconPosition.Center, 21, 22, "frame 22 0")]
    [InlineData(false, BigIconPosition.Center, 21, 21, "still 21")]
    [InlineData(true, BigIconPosition.Top, 21, 21, null)]
    [InlineData(true, BigIconPosition.Center, 3, 3, "still 3")]
    public void TheFramesPlayedOut_LeaveTheCellOnItsPicture(bool big, BigIconPosition part, int id, int shownId, string? picture)
    {
        _cell.IsBigIcon = big;
        _cell.BigIconPosition = part;
        _cell.SetIcon(id);

        _cell.MakeAdvancedAnimation(20);
        Assert.True(_cell.IsAnimating);
        // One second of host time must be enough for the two frames to run out.
        Host.StepSeconds(1);

        Assert.False(_cell.IsAnimating);
        Assert.Equal(shownId, _cell.IconId);
        Assert.Equal(picture, _cell.Renderer!.Sprite?.Name);
        Assert.Equal(0, _cell.AnimationDrawer!.FramesPerSecond);
    }

    [Fact]
    public void ARandomSymbolIsAnOrdinaryOne()
    {
        // The pick is random, so it is drawn forty times; 21 and 22 have pictures here too, yet
        // must not come up.
        for (var i = 0; i < 40; i++)
        {
            _cell.SetRandomIcon();
            Assert.InRange(_cell.IconId, 1, 9);
        }
    }
}

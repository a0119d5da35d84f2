/*
 * Checks small helpers that do not depend on each other: list and shuffle functions, icon and enum
 * conversion, component lookup, reparenting, and JSON files. Each test builds its own data and
 * shares only the engine host and captured log from the base class. The edge cases fix what
 * callers may rely on when input is empty, null or missing.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Randomness;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class CollectionHelpersTests : FrameTestBase
{
    [Fact]
    public void ListsWorkAsStacksAndQueues()
    {
        List<int> list = [5, 1, 4, 2];
        // The call changes the list as well as returning it: what remains is ascending and lacks
        // 1, the smallest. Pop then takes 5 from the end and Shift takes 2 from the front.
        Assert.Equal([2, 4, 5], ListPopHelper.Splice2(list, 0));
        Assert.Equal(5, ListPopHelper.Pop(list));
        Assert.Equal(2, ListPopHelper.Shift(list));
        Assert.Equal([4], list);
        // An empty or null list gives the default value instead of throwing.
        Assert.Equal(Vector3.Zero, ListPopHelper.Shift(new List<Vector3>()));
        Assert.Equal(0, ListPopHelper.Shift<int>(null));
    }

    /// <summary>
    /// Shrinking drops items from the end; growing from 3 to 5 appends the filler 9 twice.
    /// </summary>
    [Theory]
    [InlineData(5, 3, new[] { 1, 2, 3 })]
    [InlineData(3, 5, new[] { 1, 2, 3, 9, 9 })]
    public void ResizeCutsOrFills(int from, int to, int[] expected)
    {
        var list = Enumerable.Range(1, from).ToList();

        ListPopHelper.Resize(list, to, 9);

        Assert.Equal(expected, list);
    }

    [Fact]
    public void ShuffleOfTwoSwapsAboutHalfTheTime()
    {
        // The fixed seed makes the count repeatable. After a swap the first item is 1, so the sum
        // is the number of swaps: 2000 expected, with 120 allowed either way.
        var random = new RandomSource(1234);
        var swaps = 0;
        for (var i = 0; i < 4000; i++)
        {
            List<int> pair = [0, 1];
            pair.Shuffle(random);
            swaps += pair[0];
        }

        Assert.InRange(swaps, 1880, 2120);
    }

    /// <summary>
    /// The lengths cover a single item and both sides of what one byte can count. Sorting must give
    /// back the full range, so no item may be lost or doubled.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(255)]
    [InlineData(300)]
    public void ShufflesArePermutationsOfAnyLength(int count)
    {
        var list = Enumerable.Range(0, count).ToList();

        list.Shuffle();
        var again = list.ToList();
        again.DoShuffle();

        Assert.Equal(Enumerable.Range(0, count), list.Order());
        Assert.Equal(Enumerable.Range(0, count), again.Order());
    }

    /// <summary>
    /// Both 1 and 7 become 2, so the conversion cannot be reversed.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    [InlineData(7, 2)]
    public void IconNumbersAreRenumbered(int n, int expected) => Assert.Equal(expected, n.ConvertIconNumber());

    [Fact]
    public void EnumsParseIgnoringCaseByDefault()
    {
        Assert.Equal(DayOfWeek.Friday, EnumParsing.Parse<DayOfWeek>("friday"));
        Assert.Throws<ArgumentException>(() => EnumParsing.Parse<DayOfWeek>("friday", ignoreCase: false));
    }

    [Fact]
    public void ComponentLookupIsCachedAndLoggedWhenMissing()
    {
        var holder = new GameObject("holder");
        var wheel = holder.AddComponent<WheelPosition>();
        TextLabel? missing = null;
        WheelPosition? cache = null;

        // A miss returns null and writes the log line checked below, while a hit also fills the
        // variable passed by reference.
        Assert.Null(wheel.LoadComponent(ref missing));
        Assert.Same(wheel, wheel.LoadComponent(ref cache));
        Assert.Same(wheel, cache);
        Assert.True(Logs.Contains("Component TextLabel not founded on object holder"));
    }

    [Fact]
    public void ReparentingKeepsScaleAndActiveState()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child");
        child.Transform.LocalScale = new Vector3(3, 3, 3);
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);

        // The null entry must be skipped. The child keeps its local scale of 3 even though its new
        // parent is scaled by 2.
        HierarchyHelper.SetAsParentForObjects([child, null, hidden], parent.Transform, worldPositionStays: false);

        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.Equal(new Vector3(3, 3, 3), child.Transform.LocalScale);
        Assert.False(hidden.ActiveSelf);
    }

    [Fact]
    public void FilesAndJsonVectors()
    {
        var path = Path.Combine(Host.Runtime.Options.DataDirectory, "reels.json");
        // The second element is a string on purpose: it must be read as the number 2. A missing
        // key gives null, not a zero vector.
        Writer.Write("""{"pos":[1.5,"2",3]}""", path);

        var node = Reader.ReadJson(path);

        Assert.Equal(new Vector3(1.5f, 2f, 3f), node!["pos"].GetVector3());
        Assert.Null(node["none"].GetVector3());
    }
}

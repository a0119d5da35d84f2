using System.Text.Json.Nodes;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>Filler icons read from the machine's reel strips, one cursor per reel, so spinning reels show what can land.</summary>
public sealed class RealReelsManager
{
    private const int JackpotChance = 50;

    private readonly int[][] _regular;
    private readonly int[][] _freeSpin;
    private int[] _cursors;
    private ReelType _activeReelType = ReelType.Regular;

    /// <summary>Parses a "Reels/{slot}" resource: {"reels": [[...]], "reelsFreespin": [[...]]}.</summary>
    public RealReelsManager(string json)
    {
        var root = JsonNode.Parse(json)!.AsObject();
        _regular = Strips(root["reels"]!.AsArray());
        _freeSpin = Strips(root["reelsFreespin"]!.AsArray());
        _cursors = new int[_regular.Length];
    }

    /// <summary>Reels the strips cover.</summary>
    public int ReelsAmount => _regular.Length;

    /// <summary>The next filler id of a reel; the jackpot icon now and then while a jackpot is offered.</summary>
    public int GetIcon(ReelType reelType, int reelId, bool isJackpotActive)
    {
        if (reelType != _activeReelType)
        {
            ResetState(reelType);
        }

        var strip = (reelType == ReelType.Freespin ? _freeSpin : _regular)[reelId];
        var index = _cursors[reelId];
        _cursors[reelId] = index + 1 >= strip.Length ? 0 : index + 1;
        var id = strip[index];
        // A run of one id is a tall symbol in the making; the jackpot icon never cuts into it.
        if (isJackpotActive && !IsPossibleBigIcon(strip, index) && EngineRuntime.Current.Random.Range(0, JackpotChance) == 0)
        {
            return IconIds.JACKPOT_ICON;
        }

        return id;
    }

    /// <summary>The id at <paramref name="index"/> repeats the one just before or just after it in the strip.</summary>
    public static bool IsPossibleBigIcon(int[] reel, int index)
    {
        ArgumentNullException.ThrowIfNull(reel);
        return (index > 0 && reel[index] == reel[index - 1]) || (index < reel.Length - 1 && reel[index] == reel[index + 1]);
    }

    /// <summary>New cursors at random places of a strip set, which becomes the active one.</summary>
    public void ResetState(ReelType reelType)
    {
        var strips = reelType == ReelType.Freespin ? _freeSpin : _regular;
        _cursors = new int[strips.Length];
        for (var i = 0; i < strips.Length; i++)
        {
            _cursors[i] = EngineRuntime.Current.Random.Range(0, Math.Max(1, strips[i].Length - 1));
        }

        _activeReelType = reelType;
    }

    private static int[][] Strips(JsonArray array)
    {
        var strips = new int[array.Count][];
        for (var i = 0; i < array.Count; i++)
        {
            var icons = array[i]!.AsArray();
            strips[i] = new int[icons.Count];
            for (var j = 0; j < icons.Count; j++)
            {
                strips[i][j] = icons[j]!.GetValue<int>();
            }
        }

        return strips;
    }
}

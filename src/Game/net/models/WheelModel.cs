using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>One daily-bonus wheel: its sectors, the winning sector and its progress bar.</summary>
public sealed class WheelModel : Model
{
    public WheelModel(WheelType wheelType)
    {
        WheelType = wheelType;
    }

    public WheelType WheelType { get; }

    /// <summary>Sector values in wheel order.</summary>
    public List<long>? Sectors { get; private set; }

    /// <summary>The winning sector's index.</summary>
    public int WinIndex { get; private set; }

    public long WinPayout { get; private set; }

    public List<long>? WinValues { get; private set; }

    public int ProgressBarValue { get; private set; }

    /// <summary>The progress bar's text pairs, in order.</summary>
    public List<List<string>> ProgressBar { get; private set; } = [];

    /// <summary>The wheel's key: "red", "yellow" or "blue".</summary>
    public string Key => WheelType switch
    {
        WheelType.Red => "red",
        WheelType.Yellow => "yellow",
        _ => "blue",
    };

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var daily = data.bonus?.daily;
        var wheel = WheelType switch
        {
            WheelType.Red => daily?.red,
            WheelType.Yellow => daily?.yellow,
            _ => daily?.blue,
        };
        if (wheel is not null)
        {
            Sectors = wheel.sectorList;
            WinIndex = wheel.position;
            ProgressBarValue = wheel.progressbarValue;
            WinPayout = wheel.sum;
            WinValues = wheel.values;
        }

        var bar = raw["data"]["bonus"]["daily"][Key]["progressbar"];
        var pairs = new List<List<string>>(bar.Count);
        foreach (var pair in bar.Items)
        {
            pairs.Add([pair[0].Value, pair[1].Value]);
        }

        ProgressBar = pairs;
    }
}

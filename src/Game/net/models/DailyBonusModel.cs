using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The daily bonus: three wheels, the total win and the paid spins.</summary>
public sealed class DailyBonusModel : Model
{
    public WheelModel RedWheel { get; } = new(WheelType.Red);

    public WheelModel YellowWheel { get; } = new(WheelType.Yellow);

    public WheelModel BlueWheel { get; } = new(WheelType.Blue);

    public long TotalWin { get; private set; }

    public long PaidCount { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        RedWheel.UpdateModel(data, raw);
        YellowWheel.UpdateModel(data, raw);
        BlueWheel.UpdateModel(data, raw);
        if (data.bonus?.daily is { } daily)
        {
            TotalWin = daily.total;
            PaidCount = daily.paid;
        }
    }

    /// <summary>The wheel of that type; null for any other value.</summary>
    public WheelModel? GetWheelModel(WheelType type) => type switch
    {
        WheelType.Red => RedWheel,
        WheelType.Yellow => YellowWheel,
        WheelType.Blue => BlueWheel,
        _ => null,
    };
}

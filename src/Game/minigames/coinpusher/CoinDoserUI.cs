using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// The coin pusher's score panel: timer, win and balance labels and one booster counter per booster type, lit once
/// the game has caught one of that type.
/// </summary>
public sealed class CoinDoserUI : Component
{
    public const int BoosterCount = 5;

    private static readonly Color Inactive = new(0.25f, 0.18f, 0.32f);
    private static readonly Color Active = new(1f, 0.75f, 0.3f);

    private readonly string[] _counts = new string[10];
    private readonly long[] _shown = new long[BoosterCount];
    private GameData? _gameData;

    public Text? TimerTextField { get; set; }

    public Text? WinTextField { get; set; }

    public Text? TotalWinTextField { get; set; }

    /// <summary>One lamp per booster type, X2 … X10.</summary>
    public List<Image> BoosterList { get; } = [];

    /// <summary>One count label per booster type, X2 … X10.</summary>
    public List<Text> BoosterLabelList { get; } = [];

    public static string GetMiniGameName() => "coindoser";

    public bool IsBoosterActive(BoosterType type) => (int)type < BoosterList.Count && BoosterList[(int)type].Color == Active;

    public void SafeConstructor(GameData gameData)
    {
        _gameData = gameData;
        for (var i = 0; i < _counts.Length; i++)
        {
            _counts[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        if (WinTextField is not null)
        {
            WinTextField.Value = string.Empty;
        }

        ResetBoosters();
    }

    public void ResetBoosters()
    {
        if (_gameData is not null)
        {
            Array.Clear(_gameData.CollectedBoosters);
        }

        Array.Fill(_shown, -1);
        for (var i = 0; i < BoosterCount; i++)
        {
            SetBooster((BoosterType)i, false);
        }
    }

    /// <summary>Lights or dims a booster's lamp and shows how many of it the game caught.</summary>
    public void SetBooster(BoosterType type, bool active)
    {
        var i = (int)type;
        if (i < 0 || i >= BoosterCount)
        {
            return;
        }

        if (i < BoosterList.Count)
        {
            BoosterList[i].Color = active ? Active : Inactive;
        }

        var count = _gameData?.CollectedBoosters[i] ?? 0;
        if (i < BoosterLabelList.Count && count != _shown[i])
        {
            _shown[i] = count;
            BoosterLabelList[i].Value = count < _counts.Length ? _counts[count] : count.ToString(CultureInfo.InvariantCulture);
        }
    }
}

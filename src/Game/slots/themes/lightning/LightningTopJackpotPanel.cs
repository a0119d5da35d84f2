namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>The panel above the reels during a round: the respins left and the four jackpot prizes in coins.</summary>
public sealed class LightningTopJackpotPanel : Component
{
    public TextLabel? RespinIndicator { get; set; }

    public TextLabel? MiniJackpot { get; set; }

    public TextLabel? MinorJackpot { get; set; }

    public TextLabel? MajorJackpot { get; set; }

    public TextLabel? GrandJackpot { get; set; }

    public Animator? TopAnimator { get; set; }

    /// <summary>The slot model whose prizes are shown; the model container's when unset.</summary>
    public Net.Models.SlotModel? Model { get; set; }

    /// <summary>The respins left in plain digits; none shows an empty label.</summary>
    public void SetRespinCount(int count)
    {
        if (RespinIndicator is not null)
        {
            RespinIndicator.Text = count >= 1 ? count.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
    }

    /// <summary>Fills every label from the slot model: the respins left (also 0) and the four prizes.</summary>
    public void AssignTextLabels()
    {
        if (ShownModel is not { } model)
        {
            return;
        }

        if (RespinIndicator is not null)
        {
            RespinIndicator.Text = model.Freespins.Value.ToString(CultureInfo.InvariantCulture);
        }

        var table = model.Mechanics?.lightningIconValues;
        SetText(MiniJackpot, GetJackpotValueText(table, (int)JackPotIndexes.MiniJackpotIndex));
        SetText(MinorJackpot, GetJackpotValueText(table, (int)JackPotIndexes.MinorJackpotIndex));
        SetText(MajorJackpot, GetJackpotValueText(table, (int)JackPotIndexes.MajorJackpotIndex));
        SetText(GrandJackpot, GetJackpotValueText(table, (int)JackPotIndexes.GrandJackpotIndex));
    }

    /// <summary>The value at that position of the table; -1 when the table is absent or the position outside it.</summary>
    public static int GetJackpotValueByIndex(IReadOnlyList<List<int>>? table, int index) => JackpotValues.AtIndex(table, index);

    /// <summary>The prize at that position in coins, with thousands separators.</summary>
    public string GetJackpotValueText(IReadOnlyList<List<int>>? table, int index) =>
        ConvertUtil.ConvertN0(checked((ShownModel?.TotalBet ?? 0) * GetJackpotValueByIndex(table, index)));

    protected override void OnEnable() => AssignTextLabels();

    private Net.Models.SlotModel? ShownModel => Model ?? Net.Models.ModelContainer.Instance?.Slot;

    private static void SetText(TextLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}

using SlotClient.Game.Gui.Popups.Premium;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The premium status table: every status of the server's ladder with its rewards, the player's own row marked, and
/// the progress from the status held to the next one (ten times its own threshold at the top).
/// </summary>
public sealed class PremiumStatusPopup : Popup<PremiumStatusPopup>
{
    public const string AbsoluteProgressTemplate = "{0}/{1}";
    public const float RowHeight = 46f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Text? CurrentStatusTextField { get; set; }

    public Text? NextStatusTextField { get; set; }

    public Text? ProgressBarTextField { get; set; }

    public Text? AbsoluteProgressTextField { get; set; }

    /// <summary>The progress bar's fill (0 to 1).</summary>
    public Image? Progress { get; set; }

    public GameObject? MaxStatus { get; set; }

    public GameObject? ProgressStatus { get; set; }

    /// <summary>Where the rows go, one per status, top first.</summary>
    public RectTransform? TableArea { get; set; }

    /// <summary>The rows, in the server's order.</summary>
    public List<StatusRow> StatusRowList { get; } = [];

    /// <summary>(fraction 0..1, have, need) from the status held to the next.</summary>
    public static (float Fraction, long Have, long Need) ProgressOf(long currentPoints, long statusPoints, long nextPoints)
    {
        var need = nextPoints != 0 ? nextPoints - statusPoints : statusPoints * 10;
        var have = currentPoints - statusPoints;

        // No need at all (no next threshold and none of its own) reads as an empty bar.
        var fraction = need <= 0 ? 0f : Math.Clamp(have * 100f / need / 100f, 0f, 1f);
        return (fraction, have, need);
    }

    public void OnOkClick() => HideObject();

    public override void HideObject()
    {
        if (IsActive)
        {
            base.HideObject();
        }
    }

    protected override void Start()
    {
        base.Start();
        var models = ModelContainer.Instance;
        var statuses = models?.Premium.PremiumInfoList ?? [];
        var current = models?.User.GetPremiumStatus() ?? string.Empty;
        BuildRows(statuses);
        for (var i = 0; i < StatusRowList.Count && i < statuses.Count; i++)
        {
            StatusRowList[i].SetStatusInfo(statuses[i]);
            StatusRowList[i].SetState(statuses[i].name == current);
        }

        var next = models?.User.GetNextPremiumStatus() ?? string.Empty;
        var atTop = next.Length == 0 || next == current;
        MaxStatus?.SetActive(atTop);
        ProgressStatus?.SetActive(!atTop);
        SetText(CurrentStatusTextField, StatusName(current));
        SetText(NextStatusTextField, StatusName(next));
        if (models?.User is { } user)
        {
            var (fraction, have, need) = ProgressOf(user.PremiumCurrentPoints.Value, user.PremiumCurrentStatusPoints.Value, user.PremiumNextPoints.Value);
            if (Progress is not null)
            {
                Progress.FillAmount = fraction;
            }

            SetText(ProgressBarTextField, (fraction * 100f).ToString("0", CultureInfo.CurrentCulture) + "%");
            SetText(AbsoluteProgressTextField, string.Format(CultureInfo.CurrentCulture, AbsoluteProgressTemplate, (float)have, (float)need));
        }
    }

    private static string StatusName(string status) =>
        Frame.Presentation.Localization.LocalizationConfig.GetLocalizationItem("StatusSystem", status + "Label")?.GetText() ?? status.ToUpperInvariant();

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }

    private void BuildRows(List<PremiumInfo> statuses)
    {
        if (TableArea is not { } area || StatusRowList.Count > 0)
        {
            return;
        }

        for (var i = 0; i < statuses.Count; i++)
        {
            var rect = UiBuilder.Placed("StatusRow" + i.ToString(CultureInfo.InvariantCulture), area, new Vector2(0.5f, 1f), new Vector2(0f, -(RowHeight / 2f) - (i * RowHeight)), new Vector2(area.SizeDelta.X, RowHeight - 4f));
            var row = rect.GameObject.AddComponent<StatusRow>();
            var mark = UiBuilder.Box("Current", rect, Middle, Vector2.Zero, rect.SizeDelta, new Color(0.45f, 0.32f, 0.7f));
            row.ActiveMark = mark.GameObject;
            row.NameLabel = UiBuilder.PlacedLabel("Name", rect, Middle, new Vector2(PremiumPopupTemplates.ColumnX(0), 0f), new Vector2(140f, RowHeight - 6f), string.Empty, 24f, UiBuilder.TitleColor);
            PremiumPopupTemplates.AddRewardCells(rect, row.RewardList, hideIfEmpty: false);
            StatusRowList.Add(row);
        }
    }
}

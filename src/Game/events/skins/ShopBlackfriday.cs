namespace SlotClient.Game.Events.Skins;

/// <summary>The black friday skin of the shop: a size label per coin cell, shown with the coins tab.</summary>
public sealed class ShopBlackfriday : AbstractShop
{
    public const string SizeXXL = "xxl";
    public const string SizeL = "l";

    /// <summary>One entry per coin cell, in cell order.</summary>
    public List<SizeLebel> SizeLebels { get; } = [];

    /// <summary>The object that holds every size label.</summary>
    public GameObject? LabelMainObject { get; set; }

    public override void SetActiveLabels(bool isActive) => LabelMainObject?.SetActive(isActive);

    /// <summary>A best-value cell is the big size, every other cell the regular one.</summary>
    public override void ActivateLabel(int position, bool bestValue, bool mostPopular)
    {
        if (position < 0 || position >= SizeLebels.Count)
        {
            Log.Error("[ShopBlackfriday] " + string.Format(CultureInfo.InvariantCulture, "ShopBlackFriday activate size label in exist {0} position", position));
            return;
        }

        var size = bestValue ? SizeXXL : SizeL;
        SizeLebels[position].XxlLabel?.SetActive(size == SizeXXL);
        SizeLebels[position].LLabel?.SetActive(size == SizeL);
    }
}

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The pay table's page of the clans' contest: what the player's clan must win for the doubled bank.</summary>
public sealed class NinjaPaytableSecondPage : Component
{
    public Text? Discription { get; set; }

    /// <summary>Builds the page under the pay table's content.</summary>
    public static GameObject Build(RectTransform content)
    {
        var page = UiBuilder.Stretched("NinjaContestPage", content);
        UiBuilder.PlacedLabel("Title", page, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(800f, 60f), "THE CLANS' CONTEST", 40f, UiBuilder.TitleColor);
        var emblems = UiBuilder.Placed("Emblems", page, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(400f, 180f));
        foreach (var (team, x) in new[] { (1, -110f), (2, 110f) })
        {
            var emblem = UiBuilder.Placed("Emblem" + team.ToString(CultureInfo.InvariantCulture), emblems, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(170f, 170f));
            var image = emblem.GameObject.AddComponent<Image>();
            image.Sprite = NinjaArt.Emblem(team, 170);
            image.RaycastTarget = false;
        }

        var text = UiBuilder.PlacedLabel("Discription", page, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(820f, 100f), string.Empty, 28f, UiBuilder.LabelColor);
        var component = page.GameObject.AddComponent<NinjaPaytableSecondPage>();
        component.Discription = text;
        component.UpdateDiscription();
        return page.GameObject;
    }

    /// <summary>Writes the wins the contest asks for, from the state.</summary>
    public void UpdateDiscription()
    {
        if (Discription is { } label)
        {
            label.Value = "if your team wins " + NinjaContestState.WinsNeeded.ToString(CultureInfo.InvariantCulture) + " fights, you will get X2 of the accumulated amount";
        }
    }

    protected override void Start() => UpdateDiscription();
}

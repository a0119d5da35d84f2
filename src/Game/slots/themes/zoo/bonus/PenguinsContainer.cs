namespace SlotClient.Game.Slots.Themes.Zoo.Bonus;

/// <summary>A place that shows one penguin figure at a time: the slide, or a swimming spot in the water.</summary>
public sealed class PenguinsContainer : Component
{
    /// <summary>Seconds the figure takes to pop up.</summary>
    public const float PopSeconds = 0.4f;

    /// <summary>One figure per penguin id.</summary>
    public List<GameObject> PenguinList { get; } = [];

    /// <summary>The id of the figure shown, −1 for none.</summary>
    public int Shown { get; private set; } = -1;

    /// <summary>Hides every figure.</summary>
    public void DisableAll()
    {
        Shown = -1;
        for (var i = 0; i < PenguinList.Count; i++)
        {
            PenguinList[i].SetActive(false);
        }
    }

    /// <summary>Shows figure <paramref name="index"/> popping up; an index it lacks shows none.</summary>
    public void ShowPenguin(int index)
    {
        DisableAll();
        GameObject.SetActive(true);
        if (index < 0 || index >= PenguinList.Count)
        {
            return;
        }

        var figure = PenguinList[index];
        Shown = index;
        figure.SetActive(true);
        figure.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        figure.Transform.TweenScale(Vector3.One, PopSeconds).SetEase(Ease.OutBack).SetLink(figure);
        ZooBGSoundController.Play(static s => s.PinguinFloatUp);
    }

    protected override void Awake() => DisableAll();
}

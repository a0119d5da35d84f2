namespace SlotClient.Game.Gui.Tutorial;

/// <summary>A highlighted thing of a tutorial: its parts are lifted one layer apart, and its animator says "Active".</summary>
public class BaseElement : Component
{
    private readonly List<ElementPart> _parts = [];

    /// <summary>The objects to lift, lowest first; empty means the element's own object.</summary>
    public List<GameObject> Parts { get; } = [];

    public Animator? Animator { get; set; }

    /// <summary>The element's hint text, shown beside it while it is lifted (none for an element without words).</summary>
    public Text? Text { get; set; }

    /// <summary>Writes the hint into the element's text and shows it.</summary>
    protected void ShowText(string text)
    {
        if (Text is null)
        {
            return;
        }

        Text.Value = text;
        Text.GameObject.SetActive(true);
    }

    /// <summary>Lifts part i to baseLayer + i.</summary>
    public virtual void Show(int baseLayer)
    {
        _parts.Clear();
        if (Parts.Count == 0)
        {
            _parts.Add(PartOf(GameObject));
        }
        else
        {
            for (var i = 0; i < Parts.Count; i++)
            {
                if (IsAlive(Parts[i]))
                {
                    _parts.Add(PartOf(Parts[i]));
                }
            }
        }

        for (var i = 0; i < _parts.Count; i++)
        {
            _parts[i].InitPart(baseLayer + i);
        }

        SetAnimActive(true);
    }

    /// <summary>Drops every part back.</summary>
    public virtual void Hide()
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            if (IsAlive(_parts[i]))
            {
                _parts[i].ResetPart();
            }
        }

        _parts.Clear();
        Text?.GameObject.SetActive(false);
        SetAnimActive(false);
    }

    public virtual void SetAnimActive(bool isActive) => Animator?.SetBool(AnimatorHashes.Active, isActive);

    public virtual bool CanSkip() => true;

    private static ElementPart PartOf(GameObject target) => target.GetComponent<ElementPart>() ?? target.AddComponent<ElementPart>();
}

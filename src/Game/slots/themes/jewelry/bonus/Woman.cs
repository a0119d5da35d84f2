using SlotClient.Game.Slots.Themes.Aztecs.Bonus;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Jewelry.Bonus;

/// <summary>The figure the player dresses: a dress, earrings and a bag put on as they are picked, then her final pose.</summary>
public sealed class Woman : Component
{
    /// <summary>Colours of the choices of each stage's items, by selection.</summary>
    public static readonly Color[] ChoiceColors = [new(0.85f, 0.15f, 0.3f), new(0.2f, 0.45f, 0.9f), new(0.15f, 0.7f, 0.45f)];

    public Animator? FirstPosition { get; set; }

    public Animator? SecondPosition { get; set; }

    public Animator? Dress { get; set; }

    public Animator? Bag { get; set; }

    public Animator? Earring { get; set; }

    public Animator? Cat { get; set; }

    /// <summary>The pick per stage, -1 before it.</summary>
    public int[] Selections { get; } = [-1, -1, -1];

    /// <summary>She stands in her final pose.</summary>
    public bool IsInWinPosition { get; private set; }

    public void SetStageSelection(int stageId, int selectionId)
    {
        if (stageId == 0)
        {
            SelectDress(selectionId);
            return;
        }

        Fire(Cat, "On");
        if (stageId == 1)
        {
            PutOn(Earring, 1, selectionId);
        }
        else if (stageId == 2)
        {
            PutOn(Bag, 2, selectionId);
        }
    }

    public void SelectDress(int id)
    {
        Fire(FirstPosition, "Dressed");
        ReadyToDress(id);
    }

    public void MoveToWinPosition()
    {
        IsInWinPosition = true;
        Fire(SecondPosition, "Win");
        if (SecondPosition is not null)
        {
            SecondPosition.GameObject.Transform.LocalScale = new System.Numerics.Vector3(1.08f, 1.08f, 1f);
        }
    }

    private static void Fire(Animator? animator, string trigger) => SceneAnimator.Trigger(animator, trigger);

    // The first pose has no animation to wait for here, so she is ready to dress at once.
    private void ReadyToDress(int id)
    {
        Fire(Cat, "On");
        FirstPosition?.GameObject.SetActive(false);
        SecondPosition?.GameObject.SetActive(true);
        PutOn(Dress, 0, id);
    }

    private void PutOn(Animator? part, int stageId, int selectionId)
    {
        Selections[stageId] = selectionId;
        if (part is null)
        {
            return;
        }

        SceneAnimator.SetInteger(part, "Id", selectionId);
        part.GameObject.SetActive(true);
        if (part.GetComponent<Image>() is { } image && selectionId >= 0)
        {
            image.Color = ChoiceColors[selectionId % ChoiceColors.Length];
        }
    }
}

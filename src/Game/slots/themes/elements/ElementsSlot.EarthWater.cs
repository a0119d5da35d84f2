namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>Earth and water wilds: held over the reels while a free spin turns, then put back, a water wild one reel further left.</summary>
public sealed partial class ElementsSlot
{
    private const float WaterSlideSeconds = 1.1f;

    /// <summary>Copies every wild of the given ids from <paramref name="startReel"/> on over the reels and blanks its cell.</summary>
    public void SpawnLockWildIcons(int[] wildIds, int startReel)
    {
        ArgumentNullException.ThrowIfNull(wildIds);
        for (var r = startReel; r < ReelCount; r++)
        {
            for (var k = 0; k < IconCount; k++)
            {
                if (CellAt(r, k) is not { } cell || Array.IndexOf(wildIds, cell.IconId) < 0)
                {
                    continue;
                }

                var copy = SpawnOverReels("ElementsWildIcon", cell.IconId, CachedPosition(r, k));
                WildIcons.Add(new ElementsWildIcon(copy, cell.IconId, new IconPosition(r, k)));
                cell.SetIcon(ElementsIcon.BlankId);
            }
        }
    }

    // Earth wilds stay: their cells land blank and take the copies back once the reels are at rest.
    private void EarthMechanic()
    {
        for (var i = 0; i < WildIcons.Count; i++)
        {
            WriteCell(WildIcons[i].Position.ReelId, WildIcons[i].Position.IconId, ElementsIcon.BlankId);
        }

        GameEventsSystem.AddEvent(new ActionEvent(PutHeldWildsBack));
        HighlightCurrentStep();
    }

    // Water wilds slide one reel to the left while the reels turn, and land in the cells they slid to.
    private void WaterMechanic()
    {
        for (var i = 0; i < WildIcons.Count; i++)
        {
            var held = WildIcons[i];
            held.Position = held.Position with { ReelId = held.Position.ReelId - 1 };
            WriteCell(held.Position.ReelId, held.Position.IconId, ElementsIcon.BlankId);
            ElementsSounds.Play(ElementsClip.IconWildWaterMove);
            held.Copy.Transform.TweenMove(CachedPosition(held.Position.ReelId, held.Position.IconId), WaterSlideSeconds).SetEase(Ease.InSine).SetLink(held.Copy);
            SetPicture(held.Copy, WaterSlideId);
        }

        GameEventsSystem.AddEvent(new ActionEvent(PutHeldWildsBack));
        HighlightCurrentStep();
    }

    private void PutHeldWildsBack()
    {
        for (var i = WildIcons.Count - 1; i >= 0; i--)
        {
            var held = WildIcons[i];
            CellAt(held.Position.ReelId, held.Position.IconId)?.SetIcon(held.IconId);
            Destroy(held.Copy.GameObject);
        }

        WildIcons.Clear();
    }
}

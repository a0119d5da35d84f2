namespace SlotClient.Game.Frame.Settings;

/// <summary>Moving objects between parents without losing their scale or active state.</summary>
public static class HierarchyHelper
{
    /// <summary>Moves every present object under the parent, restoring its local scale (unless the world position stays) and its active state.</summary>
    public static void SetAsParentForObjects(IReadOnlyList<GameObject?> objects, Transform? parent, bool worldPositionStays)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var item = objects[i];
            if (!EngineObject.IsAlive(item))
            {
                continue;
            }

            var scale = item!.Transform.LocalScale;
            var wasActive = item.ActiveInHierarchy;
            item.Transform.SetParent(parent, worldPositionStays);
            if (!worldPositionStays)
            {
                item.Transform.LocalScale = scale;
            }

            item.SetActive(wasActive);
        }
    }
}

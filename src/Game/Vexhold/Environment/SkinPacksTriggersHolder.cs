namespace Game.Vexhold.Environment;

/// <summary>The parent of the course's pack pickups.</summary>
public sealed class SkinPacksTriggersHolder : Component
{
    public int SkinPackTriggersCount => Transform.ChildCount;

    /// <summary>Only hides them, so that the others keep their ids.</summary>
    public void DestroyCollectedSkinPackTriggers(IEnumerable<int> collectedIds)
    {
        foreach (var id in collectedIds)
        {
            if (id >= 0 && id < SkinPackTriggersCount)
                Transform.GetChild(id).SceneObject.IsActive = false;
        }
    }
}

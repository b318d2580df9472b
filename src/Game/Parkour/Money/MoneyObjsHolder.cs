namespace Game.Parkour.Money;

/// <summary>The parent of all coins of a course; the order of its children gives their ids.</summary>
public sealed class MoneyObjsHolder : Component
{
    public int MoneyObjsCount => Transform.ChildCount;

    public void DestroyCollectedObjects(IEnumerable<int> collectedIds)
    {
        foreach (var id in collectedIds)
            if (id >= 0 && id < MoneyObjsCount)
                Transform.GetChild(id).SceneObject.IsActive = false;
    }
}

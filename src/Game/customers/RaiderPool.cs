namespace ZombieShawarma.Game;

/// <summary>The customer manager's own small pools of raider objects (objects or their components). Taking
/// tops the queue up with a hidden copy first whenever it holds one object or none.</summary>
public static class RaiderPool
{
    public static T? Take<T>(Queue<T> queue, Template? template, Transform? parent) where T : class
    {
        if (queue.Count <= 1 && template is not null)
        {
            var copy = PoolItem.As<T>(PoolItem.MakeIdle(template, parent));
            if (copy is not null) queue.Enqueue(copy);
        }
        while (queue.Count > 0)
        {
            var item = queue.Dequeue();
            var go = PoolItem.ObjectOf(item);
            if (!PoolItem.Exists(item, go)) continue;
            go.SetActive(true);
            return item;
        }
        return null;
    }

    public static void Give<T>(Queue<T> queue, T item) where T : class
    {
        PoolItem.ObjectOf(item).SetActive(false);
        queue.Enqueue(item);
    }
}

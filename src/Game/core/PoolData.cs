namespace ZombieShawarma.Game;

/// <summary>One named pool: inactive objects waiting under the pool's holder, oldest first.
/// Each pool name is used with one kind of object, so only one of the queues fills.</summary>
public sealed class PoolData
{
    public Queue<GameObject> PoolQueue = new();
    public Queue<Image> PoolQueue_image = new();
    public Queue<Zombie_Base> PoolQueue_zombie = new();
    public Queue<Food_Info> PoolQueue_Food = new();
    public GameObject PoolDataObj;

    public PoolData(GameObject poolObj, string name)
    {
        PoolDataObj = new GameObject(name, poolObj.transform);
    }

    public GameObject? GetObj(Transform? parent) => Take(PoolQueue, parent, toOrigin: false);
    public Image? GetObj_image(Transform? parent) => Take(PoolQueue_image, parent, toOrigin: true);
    public Food_Info? GetObj_Food(Transform? parent) => Take(PoolQueue_Food, parent, toOrigin: false);
    public Zombie_Base? GetObj_zombie(Transform? parent) => Take(PoolQueue_zombie, parent, toOrigin: false);

    public void PushObj(GameObject obj) => Put(PoolQueue, obj);
    public void PushObj_image(Image image) => Put(PoolQueue_image, image);
    public void PushObj_Food(Food_Info food) => Put(PoolQueue_Food, food);
    public void PushObj_zombie(Zombie_Base zombie) => Put(PoolQueue_zombie, zombie);

    T? Take<T>(Queue<T> queue, Transform? parent, bool toOrigin) where T : class
    {
        var item = queue.Dequeue();
        var go = PoolItem.ObjectOf(item);
        if (!PoolItem.Exists(item, go))
        {
            Log.Info("miss");
            return null;
        }
        // Refill before the queue runs dry, so a busy pool never has to build on demand twice in a row.
        if (queue.Count <= 1)
        {
            for (int i = 0; i < 2; i++)
            {
                var copy = MakeIdleCopy<T>(go);
                if (copy is not null) Put(queue, copy);
            }
        }
        go.transform.SetParent(parent, true);
        if (toOrigin) go.transform.localPosition = Vector3.Zero;
        go.SetActive(true);
        return item;
    }

    /// <summary>Adds idle copies of the template until the plain-object queue holds <paramref name="count"/>.</summary>
    public void Prefill(Template template, string name, int count)
    {
        PoolQueue.EnsureCapacity(count);
        while (PoolQueue.Count < count)
        {
            var copy = PoolItem.MakeIdle(template, PoolDataObj.transform);
            copy.name = name;
            Put(PoolQueue, copy);
        }
    }

    void Put<T>(Queue<T> queue, T item) where T : class
    {
        var go = PoolItem.ObjectOf(item);
        queue.Enqueue(item);
        go.transform.SetParent(PoolDataObj.transform, true);
        go.SetActive(false);
    }

    T? MakeIdleCopy<T>(GameObject original) where T : class
    {
        if (original.Template is null) return null;
        var copy = PoolItem.MakeIdle(original.Template, PoolDataObj.transform);
        copy.name = original.name;
        return PoolItem.As<T>(copy);
    }
}

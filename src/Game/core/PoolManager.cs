namespace ZombieShawarma.Game;

/// <summary>Named pools of short-lived objects. Lives for the whole run; the day loop clears the
/// table on every scene change, and the holders go with their scene.</summary>
public sealed class PoolManager : SigleManger<PoolManager>
{
    public Dictionary<string, PoolData> PoolDic;
    public GameObject? poolObject;
    World? poolWorld;

    public PoolManager() => PoolDic = new Dictionary<string, PoolData>(StringComparer.Ordinal);

    public GameObject? spwnObj(Template obj, string name, Transform? parent)
    {
        if (PoolDic.TryGetValue(name, out var pool) && pool.PoolQueue.Count > 0) return pool.GetObj(parent);
        return Fresh<GameObject>(obj, name, parent);
    }

    public Image? spwnObj_image(Template image, string name, Transform? parent)
    {
        if (PoolDic.TryGetValue(name, out var pool) && pool.PoolQueue_image.Count > 0) return pool.GetObj_image(parent);
        return Fresh<Image>(image, name, parent);
    }

    public Food_Info? spwnObj_food(Template food, string name, Transform? parent)
    {
        if (PoolDic.TryGetValue(name, out var pool) && pool.PoolQueue_Food.Count > 0) return pool.GetObj_Food(parent);
        return Fresh<Food_Info>(food, name, parent);
    }

    public Zombie_Base? spwnObj_zombie(Template zombie, string name, Transform? parent)
    {
        if (PoolDic.TryGetValue(name, out var pool) && pool.PoolQueue_zombie.Count > 0) return pool.GetObj_zombie(parent);
        return Fresh<Zombie_Base>(zombie, name, parent);
    }

    /// <summary>Fills the template's pool with idle copies before play, up to <paramref name="count"/>.</summary>
    public void Prefill(Template template, int count) => PoolFor(template.name).Prefill(template, template.name, count);

    public void PushObj(GameObject obj, string name)
    {
        if (obj.activeSelf) PoolFor(name).PushObj(obj);
    }

    public void PushObj_Image(Image image, string name)
    {
        if (image.gameObject.activeSelf) PoolFor(name).PushObj_image(image);
    }

    public void PushObj_Food(Food_Info food, string name)
    {
        if (food.gameObject.activeSelf) PoolFor(name).PushObj_Food(food);
    }

    public void PushObj_zombie(Zombie_Base zombie, string name)
    {
        if (zombie.gameObject.activeSelf) PoolFor(name).PushObj_zombie(zombie);
    }

    /// <summary>Forgets every pool; the pooled objects vanish with their scene.</summary>
    public void ClearPool() => PoolDic.Clear();

    /// <summary>A new copy under the parent, at the template's own local placement.</summary>
    static T? Fresh<T>(Template template, string name, Transform? parent) where T : class
    {
        var go = template.Instantiate(parent);
        go.name = name;
        return PoolItem.As<T>(go);
    }

    PoolData PoolFor(string name)
    {
        if (poolObject is null || !poolObject.IsAlive || !ReferenceEquals(poolWorld, World.Current))
        {
            poolObject = new GameObject("Pool");
            poolWorld = World.Current;
        }
        // A holder left over from an unloaded scene is gone: start that pool afresh.
        if (!PoolDic.TryGetValue(name, out var pool) || pool.PoolDataObj.transform.Parent != poolObject.transform)
        {
            pool = new PoolData(poolObject, name);
            PoolDic[name] = pool;
        }
        return pool;
    }
}

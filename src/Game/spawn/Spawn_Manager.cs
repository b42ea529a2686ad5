namespace ZombieShawarma.Game;

/// <summary>Makes and takes back the kitchen's short-lived objects. Most kinds go through the named
/// pools; shawarmas, rolls and screen splashes use the spawner's own queues.
/// Coin operations live with the money code, in the other part of this class.</summary>
public sealed partial class Spawn_Manager : SigleManger_Mono<Spawn_Manager>
{
    // Authored templates and scene references.
    public Template? wandoi_bullet;
    public Template? yumi_bullet;
    public Template? juanxcai_bullet;
    public Template? Yumibin_bullet;
    public Template? camare_vxf_prefab;
    public Template? diadomd_prefab;
    public Template? fire_vxf;
    public Template? shawema_prefab;
    public Template? comd_shawema_prefab;
    public Template? coin_prefab;
    public Queue<shawema> shawema_queue = new();
    public Queue<com_shawema> comnd_shawema_queue = new();
    public Queue<SpriteRenderer> camare_vxf = new();
    public Queue<Coin> Coin_gold = new();
    public GameObject? shawema_target;
    public Template? shawema_food;
    public Template? dashuang_food;
    public Template? Coca_food;
    public Template? coffe_food;
    public Template? sumer_food;
    public Template? Dashuan;
    public Template? water;
    public Template? sumer;
    public List<CustomerTemplate> spawn_zombie_list = new();
    public GameObject? zombiecontain;
    public int Coin_pool_count;

    /// <summary>Seconds a new shawarma takes to slide onto the table.</summary>
    public const float ShawemaMoveTime = 0.3f;
    /// <summary>Seconds a screen splash takes to fade away.</summary>
    public const float SplashFadeTime = 3f;
    /// <summary>Depth of a screen splash.</summary>
    public const float SplashDepth = 9f;

    static PoolManager Pools => PoolManager.instatnce;

    protected override void Start() => inite_Spanw_mana();

    public void inite_Spanw_mana()
    {
        shawema_queue = new Queue<shawema>();
        comnd_shawema_queue = new Queue<com_shawema>();
        camare_vxf = new Queue<SpriteRenderer>();
        Coin_gold = new Queue<Coin>();
        for (int i = 0; i < 3; i++) QueueIdle(shawema_prefab, null, shawema_queue);
        // Built before play, so a raider's first splash or a plant's first shot after a theft builds nothing.
        for (int i = 0; i < SplashesPooled; i++) QueueIdle(camare_vxf_prefab, Camera.main?.transform, camare_vxf);
        foreach (var splash in camare_vxf) SplashFaded(splash);
        foreach (var piece in new[] { wandoi_bullet, yumi_bullet, juanxcai_bullet, Yumibin_bullet })
            if (piece is not null) Pools.Prefill(piece, pieces_pooled);
    }

    // Two balls' splashes fading at once, plus the one the queue keeps idle.
    const int SplashesPooled = 3;
    /// <summary>Pieces of each filling built before play: set by the builder from the slots' capacity.</summary>
    public int pieces_pooled;

    public Image? spawn_Food_image(food_type name, Transform? parent, water_type wate, creat_Item dot_fill)
    {
        var template = name switch
        {
            food_type.沙威玛 => shawema_food,
            food_type.大蒜 => dashuang_food,
            food_type.饮料 => wate == water_type.coffe ? coffe_food : Coca_food,
            food_type.Quillon => sumer_food,
            _ => null,
        };
        if (template is null) return null;
        var icon = Pools.spwnObj_image(template, template.name, parent);
        if (icon is null) return null;
        if (name == food_type.沙威玛)
        {
            icon.GetComponent<Shawema_tag>()?.set_tag(dot_fill);
        }
        // A pooled icon may have been tinted or faded by its last order line.
        icon.color = Color.white;
        icon.transform.localScale = TemplateScale(template, icon.transform.localScale);
        return icon;
    }

    public Food_Info? spawn_Food_info(food_type name, Transform? parent)
    {
        var template = name switch
        {
            food_type.大蒜 => Dashuan,
            food_type.饮料 => water,
            food_type.Quillon => sumer,
            _ => null,
        };
        return template is null ? null : Pools.spwnObj_food(template, template.name, parent);
    }

    public GameObject? spawn_bullet(creat_Item name, Transform? parent)
    {
        var template = name switch
        {
            creat_Item.豌豆 => wandoi_bullet,
            creat_Item.玉米 => yumi_bullet,
            creat_Item.卷心菜 => juanxcai_bullet,
            creat_Item.玉米饼 => Yumibin_bullet,
            _ => null,
        };
        return Spawn_gameobj(template, parent);
    }

    public com_shawema? spawn_comd_Shawema()
    {
        if (comnd_shawema_queue.Count == 0)
            for (int i = 0; i < 2; i++) QueueIdle(comd_shawema_prefab, null, comnd_shawema_queue);
        if (comnd_shawema_queue.Count == 0) return null;
        var roll = comnd_shawema_queue.Dequeue();
        roll.gameObject.SetActive(true);
        if (shawema_target is not null) roll.transform.position = shawema_target.transform.position;
        return roll;
    }

    public shawema? spawn_Shawema(Vector3 start)
    {
        if (shawema_queue.Count == 0)
            for (int i = 0; i < 2; i++) QueueIdle(shawema_prefab, null, shawema_queue);
        if (shawema_queue.Count == 0) return null;
        var item = shawema_queue.Dequeue();
        item.gameObject.SetActive(true);
        item.transform.position = start;
        item.clear_Last_infp();
        var target = shawema_target is null ? start : shawema_target.transform.position;
        item.transform.MoveTo(target, ShawemaMoveTime).OnComplete(item.Landed);
        return item;
    }

    public void Retun_comd_Shawema(com_shawema roll)
    {
        roll.gameObject.SetActive(false);
        comnd_shawema_queue.Enqueue(roll);
    }

    public void Retun_Shawema(shawema item)
    {
        // A shawarma taken back while still sliding must not finish its move later, hidden.
        Tweens.Kill(item.transform);
        item.gameObject.SetActive(false);
        shawema_queue.Enqueue(item);
    }

    public void return_Food(Food_Info food) => Pools.PushObj_Food(food, food.name);

    public void return_Obj(GameObject obj) => Pools.PushObj(obj, obj.name);

    public void return_Image(Image image) => Pools.PushObj_Image(image, image.gameObject.name);

    public GameObject? Spawn_gameobj(Template? template, Transform? parent) =>
        template is null ? null : Pools.spwnObj(template, template.name, parent);

    public GameObject? spawn_fire_Vxf(Transform? parent) => Spawn_gameobj(fire_vxf, parent);

    public Zombie_Base? Spawn_Zombie(zombie_type type)
    {
        for (int i = 0; i < spawn_zombie_list.Count; i++)
        {
            var entry = spawn_zombie_list[i];
            if (entry.type != type) continue;
            return Pools.spwnObj_zombie(entry.template, entry.template.name, zombiecontain?.transform);
        }
        return null;
    }

    public void Return_Zombie(Zombie_Base zombie) => Pools.PushObj_zombie(zombie, zombie.name);

    public void spawn_diadamnd(Vector3 position)
    {
        var diamond = Spawn_gameobj(diadomd_prefab, null);
        if (diamond is not null) diamond.transform.position = position;
    }

    public void spawn_camare_vxf(Vector3 position)
    {
        // While one splash fades, the queue holds at most one idle splash: make another.
        if (camare_vxf.Count <= 1) QueueIdle(camare_vxf_prefab, Camera.main?.transform, camare_vxf);
        if (camare_vxf.Count == 0) return;
        var splash = camare_vxf.Dequeue();
        splash.gameObject.SetActive(true);
        splash.transform.position = new Vector3(position.X, position.Y, SplashDepth);
        splash.Alpha = 1f;
        splash.FadeTo(0f, SplashFadeTime).OnComplete(SplashFaded(splash));
    }

    // One completion per splash object, made on its first fade (splashes are pooled).
    readonly Dictionary<SpriteRenderer, Action> splashFaded = new();

    Action SplashFaded(SpriteRenderer splash)
    {
        if (splashFaded.TryGetValue(splash, out var done)) return done;
        return splashFaded[splash] = Requeue(splash);
    }

    // Its own method: a closure's captured parameter is allocated on entry, even when the cache answers.
    Action Requeue(SpriteRenderer splash) => () =>
    {
        splash.gameObject.SetActive(false);
        camare_vxf.Enqueue(splash);
    };

    /// <summary>Adds one hidden, not yet woken copy of the template to a queue of the spawner.</summary>
    static void QueueIdle<T>(Template? template, Transform? parent, Queue<T> queue) where T : class
    {
        if (template is null) return;
        var item = PoolItem.As<T>(PoolItem.MakeIdle(template, parent));
        if (item is not null) queue.Enqueue(item);
    }

    readonly Dictionary<Template, Vector3> templateScales = new();

    /// <summary>The local scale a template gives its root. Learnt from the first icon of the
    /// template: pools are born empty with the scene, so that one is always a fresh copy.</summary>
    Vector3 TemplateScale(Template template, Vector3 current)
    {
        if (!templateScales.TryGetValue(template, out var scale))
        {
            scale = current;
            templateScales.Add(template, scale);
        }
        return scale;
    }
}

namespace ZombieShawarma.Game;

/// <summary>The first time a dish kind or a left-out filling shows on a seated customer's order, posts a
/// recipe card for it to the notice board, under that customer, for a few seconds (the day runs on). Once
/// per kind ever, remembered in the settings; starting the guide again shows them afresh.</summary>
public sealed class RecipeCards : Component
{
    /// <summary>Seconds of game time a card stays up (set by the builder).</summary>
    public float CardSeconds;
    /// <summary>Makes the card of a kind for a customer (set by the builder, from the guide's texts).</summary>
    public Func<RecipeCardKind, Zombie_Base, Notice>? Make;

    readonly List<Zombie_Base> seated = new();

    protected override void Update()
    {
        if (!GuideSettings.Enabled || Make is null) return;
        KitchenView.WaitingCustomers(seated);
        var seen = GameSettings.Current.RecipeCardsSeen;
        for (int c = 0; c < seated.Count; c++)
        {
            var menu = seated[c].order_menu;
            for (int i = 0; i < menu.Count; i++)
            {
                if (menu[i].IsDone || KindOf(menu[i]) is not { } kind || seen.Contains(kind)) continue;
                Remember(kind);
                var card = Make(kind, seated[c]);
                card.Seconds = CardSeconds;
                NoticeBoard.Post(card);
            }
        }
    }

    // Its own method: a closure over the line's kind would be allocated at every order line of every step.
    static void Remember(RecipeCardKind kind) => GameSettings.Current.Change(s => s.RecipeCardsSeen.Add(kind));

    /// <summary>The card an order line calls for; null for none.</summary>
    public static RecipeCardKind? KindOf(food_Item line) => line.food_name switch
    {
        food_type.沙威玛 => line.unfill switch
        {
            creat_Item.Null => Recipe().Contains(creat_Item.番茄酱) ? RecipeCardKind.ShawarmaWithSauce : RecipeCardKind.Shawarma,
            creat_Item.豌豆 => RecipeCardKind.WithoutPea,
            creat_Item.玉米 => RecipeCardKind.WithoutCorn,
            creat_Item.卷心菜 => RecipeCardKind.WithoutCabbage,
            creat_Item.玉米饼 => RecipeCardKind.WithoutCornCake,
            creat_Item.番茄酱 => RecipeCardKind.WithoutSauce,
            _ => null,
        },
        food_type.大蒜 => RecipeCardKind.Garlic,
        food_type.饮料 => line.water_typ == water_type.coffe ? RecipeCardKind.Coffee : RecipeCardKind.Cola,
        food_type.Quillon => RecipeCardKind.Mushroom,
        _ => null,
    };

    /// <summary>The day's full recipe (empty without an assembly table).</summary>
    public static List<creat_Item> Recipe() => Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.max_fill_item : noRecipe;

    static readonly List<creat_Item> noRecipe = new();

    /// <summary>Starts the cards afresh (with the guide).</summary>
    public static void Forget()
    {
        if (GameSettings.Current.RecipeCardsSeen.Count > 0) GameSettings.Current.Change(s => s.RecipeCardsSeen.Clear());
    }
}

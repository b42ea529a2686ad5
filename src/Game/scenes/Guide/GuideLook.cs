namespace ZombieShawarma.Game;

/// <summary>Where the guide's arrow points and what it looks like, in design pixels (the arrow's
/// targets are world points of the floor plan).</summary>
public static class GuideLook
{
    /// <summary>Between the lesson's count and its keys or pad button in the caption.</summary>
    public const string PromptGap = "   ";
    public const int SortingOrder = 16; // over the notice strip, under the pause and end panels

    public const float ArrowSize = 84f, ArrowLift = 70f, ArrowBob = 14f;

    /// <summary>What the arrow never covers: the HUD along the top, the street window with the customers and
    /// their orders (down to their feet), and the notice strip.</summary>
    public static readonly Rect[] KeepOut =
    {
        new(0, 0, 2000, 92),
        new(1250, 0, 750, 500),
        NoticeLook.Strip,
    };

    /// <summary>Where the arrow points for each lesson; the plant button is a HUD widget, given in world units
    /// of the same spot.</summary>
    public static Vector3? Target(GuideStep step) => step switch
    {
        GuideStep.Plant => PlantTarget(),
        GuideStep.LayFlatbread => StationLayout.FlatbreadDispenser,
        GuideStep.CutCornCake => StationLayout.CuttingBoard,
        GuideStep.ShootFillings => KitchenView.NextFillingBin()?.transform.position ?? StationLayout.AssemblyTable,
        GuideStep.Sauce => StationLayout.ChiliShaker,
        GuideStep.Roll => StationLayout.AssemblyTable,
        GuideStep.Serve => (KitchenView.SeatedCustomer() ?? CustomerLook.ZeroPoint) + Feet,
        GuideStep.Collect => coinLine,
        _ => null,
    };

    /// <summary>The planting menu's button; once the menu is out, the card of the next bin still without its plant.</summary>
    static Vector3 PlantTarget()
    {
        var bin = KitchenView.NextUnplantedBin();
        if (bin is null || !KitchenView.PlantMenuOpen()) return TouchWorld.DesignToWorld(PlantMenuLook.Toggle.center);
        return TouchWorld.DesignToWorld(PlantMenuLook.Card(PlantCardOf(bin.fill_Object)).center);
    }

    /// <summary>The planting menu's card of a plant (the order <see cref="PlantMenuBuilder"/> lays them in).</summary>
    static int PlantCardOf(creat_Item plant) => plant switch
    {
        creat_Item.卷心菜 => 1,
        creat_Item.玉米 => 2,
        _ => 0,
    };
    /// <summary>The counter under a customer: the arrow points up at it from there, clear of the order.</summary>
    public static readonly Vector3 Feet = new(0f, -0.9f, 0f);

    /// <summary>A recipe card's dish picture and its parts (for a shawarma, the day's fillings, the left-out one struck).</summary>
    public static Notice Card(RecipeCardKind kind, Zombie_Base customer)
    {
        var (zh, en) = GuideTexts.Card(kind);
        var card = new Notice { Style = NoticeStyle.Recipe, Chinese = zh, English = en, NearX = customer.transform.position.X };
        switch (kind)
        {
            case RecipeCardKind.Garlic: card.Icon = "garlic"; break; // the title says where it comes from
            case RecipeCardKind.Cola: (card.Icon, card.Pictures) = ("cola", new[] { "drink_machine" }); break;
            case RecipeCardKind.Coffee: (card.Icon, card.Pictures) = ("coffee", new[] { "drink_machine" }); break;
            case RecipeCardKind.Mushroom: (card.Icon, card.Pictures) = ("mushroom_grilled", new[] { "mushroom", "grill" }); break;
            default:
                var recipe = RecipeCards.Recipe();
                var leftOut = LeftOut(kind);
                card.Icon = CustomerLook.ShawarmaIcon;
                card.Pictures = new string[recipe.Count];
                card.Struck = new bool[recipe.Count];
                for (int i = 0; i < recipe.Count; i++)
                {
                    card.Pictures[i] = CustomerLook.FillingPictures[(int)recipe[i]];
                    card.Struck[i] = recipe[i] == leftOut;
                }
                break;
        }
        return card;
    }

    static creat_Item LeftOut(RecipeCardKind kind) => kind switch
    {
        RecipeCardKind.WithoutPea => creat_Item.豌豆,
        RecipeCardKind.WithoutCorn => creat_Item.玉米,
        RecipeCardKind.WithoutCabbage => creat_Item.卷心菜,
        RecipeCardKind.WithoutCornCake => creat_Item.玉米饼,
        RecipeCardKind.WithoutSauce => creat_Item.番茄酱,
        _ => creat_Item.Null,
    };
    static readonly Vector3 coinLine = new(5.5f, -1.2f, 0f);
}

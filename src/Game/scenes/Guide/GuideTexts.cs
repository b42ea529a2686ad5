/*
 * Turns guide steps, recipe card kinds and first-time events into Chinese and English lines.
 * GuideBuilder joins a step's lesson and controls into one notice and hands the hint list to
 * OneTimeHints, while GuideLook takes the card titles. Each hint carries its key, a condition, a
 * target and its two lines; the condition and target are functions, so they read the kitchen when
 * called, not when the list is built. Targets look their station or customer up again and give
 * null if it has gone, even where an offset is added. The thief, jump and boss hints have no
 * target.
 */
namespace ZombieShawarma.Game;

/// <summary>The guide's lines and the one-time hints, in Chinese with an English line.</summary>
public static class GuideTexts
{
    /// <summary>
    /// The order of the arms doesn't matter: GuideBuilder numbers a lesson from the step's enum
    /// value, so value 2 is captioned as 3 out of the value of Done. Done itself never reaches this
    /// method there, because the builder withdraws the old notice and returns first. A step without
    /// an arm would post a notice with blank lines, so a new one needs an arm here, in Controls for
    /// its prompt and in GuideLook.Target for its arrow. Keep the wording in step with that arrow:
    /// the fillings line tells the player to follow it from bin to bin.
    /// </summary>
    public static (string Chinese, string English) Lesson(GuideStep step) => step switch
    {
        GuideStep.Plant => ("点“种植”，给每个食材槽种上植物", "Tap Plant and give every ingredient bin its plant"),
        GuideStep.CutCornCake => ("按住菜板不放，把玉米切成玉米饼", "Hold your finger on the cutting board to cut the corn into corn cake"),
        GuideStep.LayFlatbread => ("点饼堆，在案板上放一张饼", "Tap the flatbread stack to lay one on the table"),
        GuideStep.ShootFillings => ("点食材槽，把订单上的每种馅料都射到饼上", "Tap each bin the arrow shows: every filling of the order goes on"),
        GuideStep.Sauce => ("点辣椒瓶，给饼加酱", "Tap the chili shaker to add the sauce"),
        GuideStep.Roll => ("点饼，把它卷起来（卷好前时间不走）", "Tap the flatbread to roll it (the clock waits until you do)"),
        GuideStep.Serve => ("把卷饼拖给气泡里点了它的顾客", "Drag the roll to the customer whose bubble asks for it"),
        GuideStep.Collect => ("划过柜台，收起金币", "Swipe across the counter to collect the coins"),
        _ => ("", ""),
    };

    /// <summary>
    /// Words only: the skipping is done by the guide's own Skip, which GuideBuilder attaches to
    /// every lesson notice.
    /// </summary>
    public const string Skip = "跳过", SkipGloss = "Skip";

    /// <summary>The keys and the pad button that do a lesson's step, for its prompt.</summary>
    public static (KeyActionId[] Keys, PadAction Pad) Controls(GuideStep step) => step switch
    {
        GuideStep.Plant => (new[] { KeyActionId.PlantCycle, KeyActionId.Plant }, PadAction.Press),
        GuideStep.CutCornCake => (new[] { KeyActionId.Cut }, PadAction.Press),
        GuideStep.LayFlatbread => (new[] { KeyActionId.Flatbread }, PadAction.Press),
        GuideStep.ShootFillings => (new[] { KeyActionId.Bin1, KeyActionId.Bin2, KeyActionId.Bin3, KeyActionId.Bin4, KeyActionId.Bin5 }, PadAction.Press),
        GuideStep.Sauce => (new[] { KeyActionId.Sauce }, PadAction.Press),
        GuideStep.Roll => (new[] { KeyActionId.Roll }, PadAction.Press),
        GuideStep.Serve => (new[] { KeyActionId.Seat1, KeyActionId.Seat2, KeyActionId.Seat3, KeyActionId.Seat4 }, PadAction.Press),
        GuideStep.Collect => (new[] { KeyActionId.Coins }, PadAction.SwipeCoins),
        _ => (Array.Empty<KeyActionId>(), PadAction.Press),
    };

    /// <summary>The title of a recipe card.</summary>
    public static (string Chinese, string English) Card(RecipeCardKind kind) => kind switch
    {
        RecipeCardKind.Shawarma => ("沙威玛：馅料都要放", "Shawarma: every filling"),
        RecipeCardKind.ShawarmaWithSauce => ("沙威玛：馅料加酱", "Shawarma: fillings and sauce"),
        RecipeCardKind.WithoutPea => ("不要豌豆", "Without peas"),
        RecipeCardKind.WithoutCorn => ("不要玉米", "Without corn"),
        RecipeCardKind.WithoutCabbage => ("不要卷心菜", "Without cabbage"),
        RecipeCardKind.WithoutCornCake => ("不要玉米饼", "Without corn cake"),
        RecipeCardKind.WithoutSauce => ("不要酱", "Without sauce"),
        RecipeCardKind.Garlic => ("大蒜：从蒜盘拿", "Garlic: from the tray"),
        RecipeCardKind.Cola => ("可乐：饮料机接一杯", "Cola: from the drink machine"),
        RecipeCardKind.Coffee => ("咖啡：饮料机接一杯", "Coffee: from the drink machine"),
        RecipeCardKind.Mushroom => ("烤蘑菇：放上烤架", "Mushroom: grill it"),
        _ => ("", ""),
    };

    /// <summary>The later firsts, in the order they are checked.</summary>
    public static List<OneTimeHint> Hints() => new()
    {
        new("grill", KitchenView.RollOnGrill, () => StationLayout.GrillPan,
            "烤盘会把卷饼烤香，别烤焦了！", "The grill toasts rolls: take them off before they burn!"),
        new("thief", KitchenView.ThiefAbout, () => null,
            "小偷来了！点他，把金币保住", "A thief! Tap him to save your coins"),
        new("jump", KitchenView.JumperAbout, () => null,
            "跳跳僵尸在抢食材！点它赶走", "A jumping zombie is raiding a bin: tap it away"),
        new("frozen", () => KitchenView.StationIn(s => s.is_Frezon) is not null, () => KitchenView.StationIn(s => s.is_Frezon)?.transform.position,
            "设备被冻住了，连点几下解冻", "A station is frozen: tap it a few times to thaw it"),
        new("fire", () => KitchenView.StationIn(s => s.is_fire) is not null, () => KitchenView.StationIn(s => s.is_fire)?.transform.position,
            "设备着火了，快点它灭火", "A station is on fire: tap it to put it out"),
        new("snowman", () => KitchenView.SeatedOf(zombie_type.雪人) is not null, () => KitchenView.SeatedOf(zombie_type.雪人)?.transform.position + GuideLook.Feet,
            "雪人吃完会偷偷溜走：趁它离开时点它，它才付钱", "A snowman sneaks off after eating: tap it on its way out, or it never pays"),
        new("basketball", () => KitchenView.SeatedOf(zombie_type.投篮) is not null, () => KitchenView.SeatedOf(zombie_type.投篮)?.transform.position + GuideLook.Feet,
            "投篮僵尸等急了会扔球：球飞来时快点它", "The basketball zombie throws a ball when it runs out of patience: tap the ball"),
        new("boss", KitchenView.BossDay, () => null,
            "僵尸王来了！按它头上的订单做菜打败它", "The zombie king is here: serve the orders over its head to beat it"),
    };
}

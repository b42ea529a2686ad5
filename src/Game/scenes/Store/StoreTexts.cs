namespace ZombieShawarma.Game;

/// <summary>The store's words, each Chinese line with its English one (the items' names are in
/// <see cref="StoreLook"/>, the upgrade facts in <see cref="StoreUpgradeTexts"/>).</summary>
public static class StoreTexts
{
    public const string Store = "商店", StoreGloss = "Store";
    public const string Coins = "金币", CoinsGloss = "Coins";
    public const string NextDayChip = "下一天", NextDayChipGloss = "Next day";
    public const string DayLength = "时长", DayLengthGloss = "Day length";
    public const string Menu = "主菜单", MenuGloss = "Menu";
    public const string OpenShop = "开始营业", OpenShopGloss = "Next day";
    public const string TapItem = "点击商品查看介绍", TapItemGloss = "Tap an item to see what it does";
    public const string Details = "商品介绍", DetailsGloss = "Details";
    public const string Buy = "购买", BuyGloss = "Buy";
    public const string BossName = "僵王 Vaskor", BossNameGloss = "The zombie king";
    public const string LeaveQuestion = "返回主菜单？", LeaveQuestionGloss = "Back to the menu?";
    public const string LeaveDetail = "买好的设备都已经保存。", LeaveDetailGloss = "Your purchases are saved.";
    public const string Stay = "留下", StayGloss = "Stay";

    /// <summary>The English of the price tag's Chinese words, which the store's rules write.</summary>
    public const string MaxLevelGloss = "Max level", FreeGloss = "Free";
}

using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>Presses menu and store widgets by object name, through the real touch path at the middle of
/// their laid-out rectangle, and sets store rows up in the save.</summary>
public static class MenuUiPress
{
    public static void PressUI(this GameHarness game, string name)
    {
        var rt = game.Object(name).GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{name}' is no UI widget");
        var rect = rt.ComputeCanvasRect();
        var canvas = rt.GetComponentInParent<Canvas>()!;
        game.PressDesign(canvas.CanvasToDesign(rect.center));
    }

    public static System_ArchiveData_StoreData Save(this GameHarness game) => System_ArchiveData_StoreData.Instance!;

    /// <summary>Puts one store row in a state, with plain prices and descriptions a test can recognise.</summary>
    public static void SetRow(this GameHarness game, Equipment_Name name, bool purchased, int level,
        int unlock = 11, int price2 = 22, int price3 = 33)
    {
        var save = game.Save();
        var data = save.LoadData();
        var row = data.shopItems.Find(r => r.name == name) ?? throw new InvalidOperationException($"No row {name}");
        row.isPurchased = purchased;
        row.itemLevel = level;
        row.unLockPrice = unlock;
        row.levelPrice_2 = price2;
        row.levelPrice_3 = price3;
        row.describe_1 = "d1";
        row.describe_2 = "d2";
        row.describe_3 = "d3";
        save.SaveData(data);
    }

    public static void SetCoins(this GameHarness game, int coins) => game.Save().SaveCoinCount(coins);

    public static StroeItemData Row(this GameHarness game, Equipment_Name name) => game.Save().GetData_StroeItemData(name)!;
}

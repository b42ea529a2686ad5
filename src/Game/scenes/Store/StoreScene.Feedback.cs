namespace ZombieShawarma.Game;

using V = StoreLook;

public static partial class StoreScene
{
    /// <summary>What a purchase looks like: a refused one shakes the price and the balance and flashes the
    /// price red; one that goes through sends a burst of coins from the buy button to the balance, which
    /// counts down to what is left.</summary>
    static void BuildFeedback(Transform ui, UIStore store, Text price)
    {
        var priceShake = Shaker(price.gameObject);
        var balanceShake = Shaker(store.text_Coin!.gameObject);
        var balanceRoll = store.text_Coin.gameObject.AddComponent<UI_Animation_Text>();
        balanceRoll.text_ChangeValue = store.text_Coin;
        balanceRoll.duration = V.BalanceRollSeconds;

        var layer = UiKit.Group(ui, "coin_burst");
        var burst = layer.AddComponent<UI_Animation_Other>();
        burst.duration = V.BurstSeconds;
        burst.objectNumber_Curve = V.BurstCoins;
        burst.object_Curve = burstCoin;
        burst.startPoint_Curve = Point(layer, "burst_start", V.BurstFrom);
        burst.endPoint_Curve = Point(layer, "burst_end", V.BurstTo);

        // Only purchases change the balance in this scene: the one read once the scene runs (the save
        // may not be open yet while it is built) stays true until the first purchase.
        int balance = 0;
        burst.StartSequence(NoteBalance());
        IEnumerator<Wait> NoteBalance()
        {
            yield return Wait.NextFrame;
            balance = System_ArchiveData_StoreData.Instance!.GetData_currentCoins();
        }
        store.refused = () =>
        {
            priceShake.Shake();
            balanceShake.Shake();
            price.color = V.RefusedInk;
            price.ColorTo(PanelLook.Ink, V.RefusedFlashSeconds).Delay(V.RefusedHoldSeconds);
        };
        store.bought = () =>
        {
            int left = System_ArchiveData_StoreData.Instance!.GetData_currentCoins();
            // The label holds the old balance until the coins land on it, then rolls down.
            store.text_Coin.text = balance.ToString();
            balanceRoll.changeValue_Start = balance;
            balanceRoll.changeValue_End = left;
            balance = left;
            burst.Move_Curve();
            burst.StartSequence(RollWhenCoinsArrive(balanceRoll));
        };
    }

    static IEnumerator<Wait> RollWhenCoinsArrive(UI_Animation_Text roll)
    {
        yield return Wait.Seconds(V.BurstSeconds);
        roll.Text_ChangeValue();
    }

    static UI_Animation_Other Shaker(GameObject widget)
    {
        var shake = widget.AddComponent<UI_Animation_Other>();
        shake.duration = V.RefusedShakeSeconds;
        shake.value_Strength = V.RefusedShakeStrength;
        return shake;
    }

    /// <summary>A marker at a design point (top-left origin, y down) of the full-canvas layer.</summary>
    static Transform Point(GameObject layer, string name, Vector2 design)
    {
        var point = new GameObject(name, layer.transform);
        point.transform.localPosition = new Vector3(design.X, -design.Y, 0f);
        return point.transform;
    }

    /// <summary>One coin of the burst, centred on its own position in the layer.</summary>
    static readonly Template burstCoin = new("burst_coin", parent =>
    {
        float s = V.BurstCoinSize;
        return UiKit.Icon(parent!, "burst_coin", "icon_coin", new Rect(-s / 2, -s / 2, s, s)).gameObject;
    });
}

/*
 * Sets up the money side of the kitchen: a swipe area over the counter top, the spawner's coin and
 * diamond templates, and the customer manager's trophy. The area's input component reports to
 * Counter_Control through callbacks, so the two are created and wired together on one object.
 */
namespace ZombieShawarma.Game;

using V = CounterLook;

public static class CounterBuilder
{
    /// <summary>Money: the counter's swipe area, the coin and diamond templates handed to the spawner, and the
    /// boss trophy.</summary>
    public static void Build(GamePlayRoots roots)
    {
        BuildCounter(roots.Counter);
        var spawner = roots.Spawner;
        spawner.coin_prefab = CoinTemplates.Coin;
        spawner.diadomd_prefab = CoinTemplates.Diamond;
        spawner.CoinContainer = roots.Counter;
        roots.CustomerManager.wine_cup = CoinTemplates.Trophy(roots.Counter);
        // TrophyRise gets the same constant as its tween time, so the manager's figure matches how
        // long the cup really rises.
        roots.CustomerManager.wine_cup_rise = CoinLook.TrophyRiseTime;
    }

    /// <summary>A drag along the counter delivers the raw finger position to the collector each frame; lifting ends it.</summary>
    static Counter_Control BuildCounter(Transform parent)
    {
        var go = new GameObject(nameof(Counter_Control), parent) { layer = Layers.equip };
        // With edges -10, 10, -2.3 and -0.75 the centre is (0, -1.525) and the area 20 by 1.55;
        // collider and input share that area.
        go.transform.localPosition = new Vector3((V.Left + V.Right) / 2f, (V.Bottom + V.Top) / 2f, 0f);
        var area = new Vector2(V.Right - V.Left, V.Top - V.Bottom);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = area;
        box.isTrigger = true;
        var counter = go.AddComponent<Counter_Control>();
        counter.collect_rage = CounterTuning.CollectRage;
        counter.Cur_point = V.CurPoint;

        var input = go.AddComponent<input_contol>();
        input.isCube = true;
        input.trigger_rage = area;
        input.Can_Drag = true;
        input.control_slider.Add(counter.get_input_point);
        input.control_Up.Add(counter.End_input);
        counter.inpute = input;

        counter.Counter_left = Marker(go.transform, "Counter_left", V.Left);
        counter.Counter_right = Marker(go.transform, "Counter_right", V.Right);
        return counter;
    }

    static GameObject Marker(Transform parent, string name, float x)
    {
        var marker = new GameObject(name, parent);
        // A world position, so x is the counter edge itself and not an offset from the area's
        // centre.
        marker.transform.position = new Vector3(x, parent.position.Y, 0f);
        return marker;
    }
}

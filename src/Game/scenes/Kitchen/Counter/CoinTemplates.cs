/*
 * Assembles the coin, the diamond and the boss trophy from objects, components and the values in
 * CoinLook. Coin and Diamond are templates around build methods that take an optional parent,
 * while Trophy makes one hidden object straight away. The coin's behaviour sits on its root and
 * its spin on a child, and the two bools named by the Coin class choose which spin plays.
 */
namespace ZombieShawarma.Game;

using V = CoinLook;

/// <summary>The coin on the layer "coin" with its pick-up area, spin animations and sounds; the diamond;
/// the boss trophy.</summary>
public static class CoinTemplates
{
    public static readonly Template Coin = new("coin", BuildCoin);
    public static readonly Template Diamond = new("diadomd", BuildDiamond);

    static GameObject BuildCoin(Transform? parent)
    {
        var root = new GameObject("coin", parent) { layer = Layers.coin };
        var coin = root.AddComponent<Coin>();
        coin.gold = Sprite.Get("coin_gold");
        coin.Ying = Sprite.Get("coin_silver");
        coin.speed = V.Speed;
        coin.botton_value = V.BottonValue;
        coin.X_offset = V.XOffset;

        // The picture has its own child because the spin squeezes the scale of the object it
        // animates; on the root it would squeeze the pick-up area too.
        var look = new GameObject("look", root.transform);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.sprite = coin.gold;
        sprite.size = new Vector2(V.Size, V.Size);
        sprite.sortingOrder = V.Order;
        coin.sprite = sprite;
        coin.an = Spin(look);

        var area = root.AddComponent<CircleCollider2D>();
        area.radius = V.PickRadius;
        area.isTrigger = true;
        // Starts switched off and is handed over through colider, so a new coin can't be picked
        // until the area is enabled.
        area.enabled = false;
        coin.colider = area;
        coin.audio_play = SceneAudio.Player(root, new[] { "pay", "coin" });
        return root;
    }

    /// <summary>"flip_Y": a slow spin while thrown; "flip_X": a fast one while flying to the label.</summary>
    static Animator Spin(GameObject look)
    {
        var c = new AnimatorController("coin");
        // The full name is needed because the static field Coin above hides the type of that name
        // in expressions.
        c.AddBool(global::ZombieShawarma.Game.Coin.ThrowBool);
        c.AddBool(global::ZombieShawarma.Game.Coin.FlyBool);
        var still = c.AddState("still");
        c.DefaultState = still;
        var thrown = c.AddState("thrown", SpinClip("thrown", V.SpinThrow));
        var flying = c.AddState("flying", SpinClip("flying", V.SpinFly));
        still.AddTransition(thrown).WhenBool(global::ZombieShawarma.Game.Coin.ThrowBool, true);
        thrown.AddTransition(still).WhenBool(global::ZombieShawarma.Game.Coin.ThrowBool, false);
        // Flight interrupts either other state; without the self-transition ban the clip could
        // restart while the bool stays true.
        c.AddAnyStateTransition(flying).WhenBool(global::ZombieShawarma.Game.Coin.FlyBool, true).canTransitionToSelf = false;
        flying.AddTransition(still).WhenBool(global::ZombieShawarma.Game.Coin.FlyBool, false);
        var animator = look.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    static AnimationClip SpinClip(string name, float length)
    {
        var clip = new AnimationClip(name, length, loop: true);
        // At a length of 0.3 the coin is thinnest after 0.15 seconds; equal first and last keys
        // let the loop repeat without a jump.
        clip.AddCurve("", AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(length / 2f, 0.15f), new Keyframe(length, 1f));
        return clip;
    }

    static GameObject BuildDiamond(Transform? parent)
    {
        var root = new GameObject("diadomd", parent);
        var diamond = root.AddComponent<diadomd>();
        var model = new GameObject("modle", root.transform);
        var sprite = model.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get("diamond");
        sprite.size = new Vector2(V.DiamondSize, V.DiamondSize);
        sprite.sortingOrder = V.DiamondOrder;
        diamond.modle = model;
        diamond.show_point = V.DiamondShowPoint;
        diamond.cure = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        diamond.audio_play = SceneAudio.Player(root, new[] { "show" });
        return root;
    }

    /// <summary>The trophy shown when the boss is beaten, hidden until then.</summary>
    public static GameObject Trophy(Transform parent)
    {
        var cup = new GameObject("wine_cup", parent);
        // Must come before TrophyRise is added, whose Awake takes the current position as the
        // resting place. When shown, the cup starts at y 0.6 - 1.4 = -0.8 and rises to 0.6.
        cup.transform.position = V.TrophyPoint;
        var sprite = cup.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Get("trophy");
        sprite.size = new Vector2(V.TrophySize, V.TrophySize);
        sprite.sortingOrder = V.DiamondOrder;
        var rise = cup.AddComponent<TrophyRise>();
        rise.Seconds = V.TrophyRiseTime;
        rise.Drop = V.TrophyRiseDrop;
        rise.StartScale = V.TrophyRiseScale;
        cup.SetActive(false);
        return cup;
    }
}

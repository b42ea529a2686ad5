namespace ZombieShawarma.Game;

using V = RaiderLook;

/// <summary>The thrown basketball: the flying ball (pressable, animated towards the screen), the falling
/// ball shown after a knock, and the crack the ball leaves on the screen.</summary>
public static class BasketballTemplate
{
    public static readonly Template Ball = new("basketball", Build);
    public static readonly Template Crack = new("camare_vxf", BuildCrack);

    /// <summary>The knocked ball shrinks slowly at first, then quickly as it drops out of view.</summary>
    static readonly AnimationCurve fallCurve = new(new CurveKey(0f, 0f), new CurveKey(0.6f, 0.3f), new CurveKey(1f, 1f));

    static GameObject Build(Transform? parent)
    {
        var root = new GameObject("basketball", parent);
        var ball = root.AddComponent<Basketball>();
        ball.curve = fallCurve;

        var flying = BallPicture(root.transform, "an_ball");
        var area = flying.AddComponent<CircleCollider2D>();
        area.radius = V.BallPressRadius;
        area.isTrigger = true;
        flying.layer = Layers.equip;
        ball.an_ball = flying;
        ball.drop_ball = BallPicture(root.transform, "drop_ball");
        ball.drop_ball.SetActive(false);

        // A press on the flying ball knocks it down.
        var input = root.AddComponent<input_contol>();
        input.trigger_radio = V.BallPressRadius;
        input.control_Down.Add(ball.hit_ball);

        ball.an = RaiderAnimations.BallFlight(root, ball);
        return root;
    }

    static GameObject BallPicture(Transform parent, string name) =>
        RaiderParts.Picture(parent, name, "basketball", V.BallSize, V.BallOrder).gameObject;

    static GameObject BuildCrack(Transform? parent)
    {
        var sprite = RaiderParts.Picture(parent, "camare_vxf", "crack", V.CrackSize, V.CrackOrder);
        sprite.color = V.CrackTint;
        return sprite.gameObject;
    }
}

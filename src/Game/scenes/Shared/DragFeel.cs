namespace ZombieShawarma.Game;

using V = FeedbackLook;

/// <summary>Authoring of the drag and success feel: the lift and aim of a dragged item, the drop-target
/// look of whoever takes food, the success squash.</summary>
public static class DragFeel
{
    /// <summary>Lift (scale and shadow) and aim (target frame, refusal) for a dragged food item. The
    /// release binding is added to the item's touch receiver here.</summary>
    public static DragLift Item(GameObject go, input_contol control, Food_Info food, Transform look, float width,
        int order, Func<bool>? liftable = null, com_shawema? roll = null)
    {
        var shadow = SceneShapes.Add(go.transform, "drag_shadow", Vector2.Zero, new Vector2(width, width * V.ShadowFlatten),
            V.Shadow, order - 1, shape: ShapeKind.Ellipse);
        shadow.gameObject.SetActive(false);
        var lift = go.AddComponent<DragLift>();
        lift.control = control;
        lift.look = look;
        lift.rest = look.localScale;
        lift.shadow = shadow;
        lift.liftable = liftable;
        lift.liftScale = V.LiftScale;
        lift.liftSeconds = V.LiftSeconds;
        lift.shadowOffset = V.ShadowOffset;
        lift.shadowAlpha = V.ShadowAlpha;

        var aim = go.AddComponent<DropAim>();
        aim.food = food;
        aim.lift = lift;
        aim.roll = roll;
        control.control_Up.Add(aim.Released);
        return lift;
    }

    /// <summary>The drop-target frame over <paramref name="area"/> (local to <paramref name="root"/>) and the
    /// refusal mark at <paramref name="markPoint"/>, shaking <paramref name="shake"/> on a refusal.</summary>
    public static DropHighlight Target(GameObject root, Vector2 area, Vector2 offset, Vector2 markPoint, Transform? shake)
    {
        var frame = SceneShapes.Add(root.transform, "drop_frame", offset, area, V.Frame, V.FrameOrder,
            shape: ShapeKind.RoundedRect, cornerRadius: V.FrameCorner);
        frame.OutlineColor = V.FrameEdge;
        frame.OutlineWidth = V.FrameEdgeWidth;
        frame.gameObject.SetActive(false);
        var mark = SceneShapes.Sprite(root.transform, "refused_mark", "icon_no", markPoint, V.RefusedSize, V.RefusedOrder);
        mark.gameObject.SetActive(false);
        var target = root.AddComponent<DropHighlight>();
        target.frame = frame;
        target.refusedMark = mark;
        target.shakeTarget = shake;
        target.frameAlpha = V.FrameAlpha;
        target.pulseRate = V.FramePulse;
        target.refusedSeconds = V.RefusedSeconds;
        target.shakeDegrees = V.RefusedShake;
        return target;
    }

    /// <summary>A squash of <paramref name="target"/> on the rising edge of each condition, with an optional chime.</summary>
    public static SuccessBeat Beat(GameObject go, Transform target, string? sound, params Func<bool>[] conditions)
    {
        var beat = go.AddComponent<SuccessBeat>();
        beat.target = target;
        beat.squash = V.Squash;
        beat.seconds = V.SquashSeconds;
        beat.vibrato = V.SquashVibrato;
        beat.sound = sound;
        beat.conditions.AddRange(conditions);
        return beat;
    }
}

namespace ZombieShawarma.Game;

/// <summary>Moves, scalings, a shake and a burst of copies flying along curves for a widget. Every move
/// and scale eases in and out; "local" is relative to the widget's parent.</summary>
public class UI_Animation_Other : Component
{
    public float duration;
    public float distance;
    public Vector3 originalPosition;
    public Vector3 originalScale;
    public bool isFristRecordInformation;
    public bool isMove_Around_Left;
    public Vector3 position_MoveToTarget;
    public GameObject? object_MoveToTarget;
    public bool isMove_Curve_PrescribedRoute;
    public Transform? startPoint_Curve;
    public Transform[] middelPosit_Curve = Array.Empty<Transform>();
    public Transform? endPoint_Curve;
    public int objectNumber_Curve = 10;
    public Template? object_Curve;
    public float value_ScaleMultiplier = 1.5f;
    public Vector3 value_TargetScale = Vector3.One;
    public float value_Strength = 10.0f;
    public int value_Vibrato = 10;
    public float value_Randomness = 90.0f;

    /// <summary>How far apart the copies of a burst leave.</summary>
    public const float CurveGap = 0.1f;
    /// <summary>How far the random middle point of a copy's curve strays sideways, and how far it keeps
    /// from the two ends vertically.</summary>
    public const float CurveSpread = 100f, CurveMargin = 50f;
    public const int CurveResolution = 10;

    // The scale and shake read the rest pose too, so it is known from the start rather than only after
    // the first side move: bound alone, they would otherwise shrink the widget to nothing or send it to
    // its parent's origin.
    protected override void Start() => RecordRestPose();

    void RecordRestPose()
    {
        if (isFristRecordInformation) return;
        originalPosition = transform.localPosition;
        originalScale = transform.localScale;
        isFristRecordInformation = true;
    }

    public void Move_Around_Start()
    {
        RecordRestPose();
        float side = isMove_Around_Left ? -distance : distance;
        transform.LocalMoveTo(originalPosition + new Vector3(side, 0f, 0f), duration).Ease(Ease.InOutQuad);
    }

    public void Move_Aroun_Reset() => transform.LocalMoveTo(originalPosition, duration).Ease(Ease.InOutQuad);

    public void Move_TargetPosition_ToTarget()
    {
        transform.LocalMoveTo(position_MoveToTarget, duration).Ease(Ease.InOutQuad);
        StartSequence(BackAfterTarget());
    }

    IEnumerator<Wait> BackAfterTarget()
    {
        yield return Wait.Seconds(duration);
        Tweens.Kill(transform);
        transform.localPosition = originalPosition;
        object_MoveToTarget?.SetActive(false);
    }

    public void Move_TargetPosition_ToCurrent()
    {
        transform.localPosition = position_MoveToTarget;
        transform.LocalMoveTo(originalPosition, duration).Ease(Ease.InOutQuad);
    }

    public void Scale_Up() => transform.ScaleTo(originalScale * value_ScaleMultiplier, duration).Ease(Ease.InOutQuad);

    public void Scale_Reset() => transform.ScaleTo(originalScale, duration).Ease(Ease.InOutQuad);

    public void Scale_ToTarget() => transform.ScaleTo(value_TargetScale, duration).Ease(Ease.InOutQuad);

    /// <summary>Shakes the widget and leaves it exactly at its rest position, wherever it started.</summary>
    public void Shake()
    {
        Tweens.Kill(transform);
        transform.ShakePosition(duration, value_Strength, value_Vibrato, value_Randomness, snapping: false, fadeOut: true)
            .Ease(Ease.OutQuad)
            .OnComplete(() => transform.localPosition = originalPosition);
    }

    /// <summary>A burst: <see cref="objectNumber_Curve"/> copies of the flying object start at the start
    /// point, leave one by one and each follows its own curve to the end point, where it goes away.</summary>
    public void Move_Curve()
    {
        if (object_Curve is null || startPoint_Curve is null || endPoint_Curve is null) return;
        var copies = new GameObject[objectNumber_Curve];
        for (int i = 0; i < copies.Length; i++)
        {
            copies[i] = Instantiate(object_Curve, transform);
            copies[i].transform.position = startPoint_Curve.position;
        }
        StartSequence(SendOff(copies));
    }

    IEnumerator<Wait> SendOff(GameObject[] copies)
    {
        for (int i = 0; i < copies.Length; i++)
        {
            if (i > 0) yield return Wait.Seconds(CurveGap);
            var copy = copies[i];
            if (!copy.IsAlive) continue;
            copy.transform.Path(CurvePoints(), duration, catmullRom: true, CurveResolution)
                .Ease(Ease.InOutQuad)
                .OnComplete(() => Destroy(copy));
        }
    }

    /// <summary>The points after the start: the authored route, or a random middle point so the burst fans out.</summary>
    Vector3[] CurvePoints()
    {
        var start = startPoint_Curve!.position;
        var end = endPoint_Curve!.position;
        if (isMove_Curve_PrescribedRoute)
        {
            var route = new Vector3[middelPosit_Curve.Length + 1];
            for (int i = 0; i < middelPosit_Curve.Length; i++) route[i] = middelPosit_Curve[i].position;
            route[^1] = end;
            return route;
        }
        // With the end less than twice the margin above the start the two bounds cross; order them.
        float low = start.Y + CurveMargin, high = end.Y - CurveMargin;
        if (low > high) (low, high) = (high, low);
        var middle = new Vector3(Random.Range(start.X - CurveSpread, start.X + CurveSpread), Random.Range(low, high), 0f);
        return new[] { middle, end };
    }
}

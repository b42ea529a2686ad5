namespace ZombieShawarma.Game;

/// <summary>Where the guide's arrow hangs beside its target, in design pixels: above it pointing down when
/// that is clear, else below pointing up, else to the left or the right. "Clear" means the arrow, bobbing
/// its whole way, touches none of the places it must never cover (the HUD, the customers with their orders,
/// the notice strip).</summary>
public static class ArrowPlacement
{
    /// <summary>The sides tried in turn: the arrow's offset from the target (a unit step) and its turn in degrees.</summary>
    static readonly (Vector2 Side, float Turn)[] sides =
    {
        (new(0f, -1f), -90f),
        (new(0f, 1f), 90f),
        (new(-1f, 0f), 0f),
        (new(1f, 0f), 180f),
    };

    /// <summary>The arrow's centre at rest (the bob moves it further out along <paramref name="side"/>) and its turn.</summary>
    public static (Vector2 Centre, Vector2 Side, float Turn) Place(Vector2 target, float size, float lift, float bob, Rect[] keepOut)
    {
        for (int i = 0; i < sides.Length; i++)
        {
            var (side, turn) = sides[i];
            var centre = target + side * lift;
            if (Clear(Reach(centre, side, size, bob), keepOut)) return (centre, side, turn);
        }
        return (target + sides[0].Side * lift, sides[0].Side, sides[0].Turn);
    }

    /// <summary>Everything the arrow covers while it bobs out to <paramref name="bob"/> along its side.</summary>
    public static Rect Reach(Vector2 centre, Vector2 side, float size, float bob)
    {
        var far = centre + side * bob;
        float x0 = Math.Min(centre.X, far.X) - size / 2f, y0 = Math.Min(centre.Y, far.Y) - size / 2f;
        float x1 = Math.Max(centre.X, far.X) + size / 2f, y1 = Math.Max(centre.Y, far.Y) + size / 2f;
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    static bool Clear(Rect r, Rect[] keepOut)
    {
        if (r.x < 0 || r.y < 0 || r.xMax > Screen.DesignWidth || r.yMax > Screen.DesignHeight) return false;
        for (int i = 0; i < keepOut.Length; i++)
            if (Overlaps(r, keepOut[i])) return false;
        return true;
    }

    public static bool Overlaps(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;
}

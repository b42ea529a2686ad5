namespace ZombieShawarma.Game;

/// <summary>The counter's swipe: while a finger drags along it, every landed coin within reach of the
/// finger flies to the coin label.</summary>
public class Counter_Control : SigleManger_Mono<Counter_Control>
{
    public float collect_rage;
    public GameObject? Counter_left;
    public GameObject? Counter_right;
    public int Cur_point;
    public bool is_input;
    public input_contol? inpute;
    public Vector3 input_value;

    /// <summary>Reach of the finger when it sweeps coins up.</summary>
    public const float SweepRadius = 0.5f;

    static readonly Collider2D[] found = new Collider2D[64];
    static readonly int CoinMask = Layers.GetMask("coin");

    public void get_input_point(Vector3 point)
    {
        // A quick flick moves the finger further than the reach between two frames: sweep the whole
        // stretch since the last point, so every coin the finger passed over is taken.
        var from = is_input ? new Vector2(input_value.X, input_value.Y) : new Vector2(point.X, point.Y);
        var to = new Vector2(point.X, point.Y);
        input_value = new Vector3(point.X, point.Y, 0f);
        is_input = true;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / SweepRadius));
        for (int s = 1; s <= steps; s++) Sweep(Vector2.Lerp(from, to, s / (float)steps));
    }

    static void Sweep(Vector2 at)
    {
        int n = Physics2D.OverlapCircleAll(at, SweepRadius, CoinMask, found);
        for (int i = 0; i < n; i++)
        {
            found[i].GetComponent<Coin>()?.Get_To_UI();
            found[i] = null!;
        }
    }

    public void End_input() => is_input = false;

    /// <summary>−1 left of the counter, 1 right of it, 0 over it.</summary>
    public int alloct_Coin(Vector3 point)
    {
        if (Counter_left is not null && point.X < Counter_left.transform.position.X) return -1;
        if (Counter_right is not null && point.X > Counter_right.transform.position.X) return 1;
        return 0;
    }

    public bool IS_Can_Collect(int id, Vector3 point)
    {
        if (!is_input || id != Cur_point) return false;
        float dx = point.X - input_value.X, dy = point.Y - input_value.Y;
        return MathF.Sqrt(dx * dx + dy * dy) < collect_rage;
    }
}

namespace ZombieShawarma.Game;

/// <summary>The jump of a food item knocked off the counter (the boss's car sweeping it): one hop of
/// random height, down and a little to the side, off the bottom of the view.</summary>
public static class FoodFlight
{
    public const float FlyTime = 1f, HeightMin = 3f, HeightMax = 5f, Drop = 5f;

    public static void FlyOff(Transform item, Action landed)
    {
        var p = item.position;
        float height = Random.Range(HeightMin, HeightMax);
        // Half-open: -1 or 0.
        int side = Random.Range(-1, 1);
        item.Jump(new Vector3(p.X + side, p.Y - Drop, p.Z), height, 1, FlyTime).OnComplete(landed);
    }
}

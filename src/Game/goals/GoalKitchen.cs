namespace ZombieShawarma.Game;

/// <summary>What the kitchen can do on a day, as the goals are drawn from it: its length, the seconds between
/// arrivals its stations give, its seats, the side dishes customers may order and how many an order holds on average,
/// whether rolls are toasted (and so can burn) and whether raiders come.</summary>
public readonly record struct GoalKitchen(int Day, int DaySeconds, float ArrivalSeconds, int Seats, int SideKinds, float SidesPerOrder,
    bool Grill, bool Raiders, bool Boss)
{
    /// <summary>Customers the day can bring: one per arrival gap, as long as a seat is free (each seat holds a
    /// customer about <paramref name="seatSeconds"/> from sitting down to leaving).</summary>
    public float ExpectedArrivals(float seatSeconds)
    {
        if (ArrivalSeconds <= 0f) return 0f;
        float byGap = DaySeconds / ArrivalSeconds;
        return seatSeconds <= 0f ? byGap : MathF.Min(byGap, Seats * DaySeconds / seatSeconds);
    }

    /// <summary>What a customer pays on average with this kitchen: the full roll (toasted when there is a
    /// grill) and the side dishes an order holds at their average price.</summary>
    public float ExpectedBill => OrderPrice.PerFilling * FullRecipe + (Grill ? OrderPrice.Toasted : 0) + SidesPerOrder * SidePrice;

    const int FullRecipe = 4;
    const float SidePrice = (OrderPrice.Garlic + OrderPrice.Drink + OrderPrice.Quillon) / 3f;

    /// <summary>Reads today's kitchen once the day has been set up.</summary>
    public static GoalKitchen Today(Game_Manager day, Zombie_Manager counter)
    {
        float sides = 0f;
        var rates = counter.food_Count_rate;
        for (int k = 0; k < rates.Count; k++) sides += k * rates[k] / 100f;
        return new GoalKitchen(day.cur_day, Math.Max(day.game_time, 0), counter.SpawnCooldown * (1f - counter.Up_Spawn_CD_Rate),
            counter.Counter_state.Count, counter.Get_need_list().Count, sides, KitchenView.Owns(Equipment_Name.烤盘), counter.is_event_zombie, counter.is_zombie_king);
    }
}

/*
 * Supplies the report's and progress panel's wording as Chinese and English pairs, in the tuple
 * shape that ReportLabel.Build and Set take. Constants serve the fixed labels, while the methods
 * format figures handed to them and choose a different sentence where a figure is missing. Nothing
 * is stored, so the same input gives the same words.
 */
namespace ZombieShawarma.Game;

/// <summary>The end-of-day report's and the progress panel's words, each Chinese line with its English one.</summary>
public static class ReportTexts
{
    public const string Title = "今日报告", TitleGloss = "Day report";
    public const string Earned = "收入", EarnedGloss = "Earned";
    public const string Collected = "入账", CollectedGloss = "Collected";
    public const string Open = "开门", OpenGloss = "Open";
    public const string Close = "收工", CloseGloss = "Close";
    public const string Customers = "顾客", CustomersGloss = "Customers";
    public const string NoCustomers = "今天没有顾客", NoCustomersGloss = "No customers today";
    public const string Progress = "进度", ProgressGloss = "Progress";
    public const string ProgressTitle = "每日金币", ProgressTitleGloss = "Coins per day";
    public const string NoHistory = "完成第一天后这里会显示进度", NoHistoryGloss = "Finish a day to see your progress here";

    /// <summary>
    /// Reuses the legend's own names, so a renamed constant changes here too: 120 gives "收入 120"
    /// and "Earned 120".
    /// </summary>
    public static (string zh, string en) EarnedCoins(int n) => ($"{Earned} {n}", $"{EarnedGloss} {n}");
    public static (string zh, string en) CollectedCoins(int n) => ($"{Collected} {n}", $"{CollectedGloss} {n}");
    /// <summary>Coins the day closed on before they were swept: gone with the day, never in the balance.</summary>
    public static (string zh, string en) LeftOnCounter(int n) => ($"柜台上剩下：{n}", $"Left on the counter: {n}");

    public static (string zh, string en) Served(int n) => ($"服务 {n}", $"{n} served");
    public static (string zh, string en) Angry(int n) => ($"生气离开 {n}", $"{n} left angry");
    public static (string zh, string en) Robbed(int n) => ($"被偷 {n}", $"{n} robbed");

    /// <summary>
    /// The dish count, not the bill, tells whether there was an order, so an order with dishes but
    /// a bill of 0 is still reported.
    /// </summary>
    public static (string zh, string en) Best(DayFigures f) => f.BestBillDishes == 0
        ? ("最大订单：还没有", "Largest order: none yet")
        : ($"最大订单：{f.BestBill} 金币（{f.BestBillDishes} 份）", $"Largest order: {f.BestBill} coins ({Dishes(f.BestBillDishes)})");

    /// <summary>
    /// Zero lost dishes stands for no customer lost in anger. Otherwise the line gives the order's
    /// size and how much of it had been served.
    /// </summary>
    public static (string zh, string en) Worst(DayFigures f) => f.WorstLostDishes == 0
        ? ("没有顾客生气离开", "Nobody left angry")
        : ($"流失最满订单：{f.WorstLostDishes} 份（已上 {f.WorstLostServed} 份）",
            $"Fullest order lost: {Dishes(f.WorstLostDishes)} ({f.WorstLostServed} served)");

    public static (string zh, string en) Record(DayRecord r)
    {
        // No day has been kept yet (even a day of no coins): there is no "day 0" to compare with.
        if ((r.IsNewBest || r.BestDay == 0) && r.BestCoins == 0) return ($"今日 {r.Coins} 金币：第一份纪录！", $"Today {r.Coins} coins: your first record!");
        // On a new best, BestCoins must still hold the earlier best: 300 coins against 250 reads
        // "best was 250". A new best over 0 never gets here, as the first-record line above takes
        // it.
        if (r.IsNewBest) return ($"新纪录！今日 {r.Coins} 金币（之前最佳 {r.BestCoins}）", $"New best day! {r.Coins} coins (best was {r.BestCoins})");
        return ($"今日 {r.Coins} 金币 · 最佳 {r.BestCoins}（第 {r.BestDay} 天）", $"Today {r.Coins} coins · best {r.BestCoins} (day {r.BestDay})");
    }

    public static (string zh, string en) BestEver(int day, int coins) => ($"最佳一天：第{day}天，{coins} 金币", $"Best day ever: day {day}, {coins} coins");

    public static (string zh, string en) Day(int day) => ($"第{day}天", $"Day {day}");

    /// <summary>
    /// Only the English needs a plural: 1 gives "1 dish", 3 gives "3 dishes". The Chinese lines use
    /// the same measure word for any number.
    /// </summary>
    static string Dishes(int n) => n == 1 ? "1 dish" : n + " dishes";
}

/*
 * Keeps the achievements' words, looked up by achievement id, and formats the lines for their
 * state, the tally and the notice card. The panel and the toast both go through Of, then pass the
 * pairs on to labels or a notice. The amounts in the goals are plain text, not taken from
 * Achievement.Target, so a changed target needs its wording changed here as well.
 */
namespace ZombieShawarma.Game;

/// <summary>The achievements' names and what each asks, Chinese with its English, and the panel's and the
/// toast's words.</summary>
public static class AchievementTexts
{
    /// <summary>
    /// One achievement's words. The panel's cell shows all four, while the toast and the notice
    /// card use only the two names.
    /// </summary>
    public readonly record struct Words(string Name, string NameGloss, string Goal, string GoalGloss);

    public const string Button = "成就", ButtonGloss = "Achievements";
    public const string Title = "成就", TitleGloss = "Achievements";
    public const string Toast = "成就达成！", ToastGloss = "Achievement earned!";

    /// <summary>
    /// Keys must equal the achievement ids exactly, including case. A key entered twice raises no
    /// error: the later entry silently replaces the earlier one.
    /// </summary>
    static readonly Dictionary<string, Words> words = new()
    {
        ["first_roll"] = new("第一卷", "First roll", "卷好第一个沙威玛", "Roll a first shawarma"),
        ["first_toast"] = new("烤得金黄", "Golden brown", "烤好第一个卷", "Toast a first roll"),
        ["rolls_500"] = new("卷饼大师", "Roll master", "卷好 500 个沙威玛", "Roll 500 shawarmas"),
        ["first_customer"] = new("开张大吉", "Open for business", "服务第一位顾客", "Serve your first customer"),
        ["served_100"] = new("百位食客", "A hundred diners", "服务 100 位顾客", "Serve 100 customers"),
        ["served_1000"] = new("千位食客", "A thousand diners", "服务 1000 位顾客", "Serve 1000 customers"),
        ["big_order"] = new("满满一桌", "Full tray", "送完一份三样的订单", "Serve an order of 3+ dishes"),
        ["calm_day"] = new("心平气和", "Not a frown", "一天无人生气(≥10位)", "A day, nobody angry (10+ served)"),
        ["calm_days_10"] = new("和气生财", "Good temper", "十天没人生气离开", "Ten days with nobody angry"),
        ["streak_25"] = new("连连满意", "On a roll", "连续服务 25 位不生气", "25 served in a row, none angry"),
        ["streak_60"] = new("无人不满", "Nobody unhappy", "连续服务 60 位不生气", "60 served in a row, none angry"),
        ["first_thief"] = new("抓住小偷", "Stop, thief!", "打败第一个小偷", "Beat your first thief"),
        ["thieves_10"] = new("柜台卫士", "Counter guard", "打败 10 个小偷", "Beat ten thieves"),
        ["snowman"] = new("雪人买单", "Snowman pays", "拦住雪人让他付钱", "Catch a snowman so he pays"),
        ["coins_1000"] = new("日进千金", "A thousand a day", "一天入账 1000 金币", "1000 coins in one day"),
        ["balance_10k"] = new("小金库", "Nest egg", "存下 10000 金币", "Hold 10,000 coins"),
        ["top_station"] = new("顶级设备", "Top of the line", "一件设备升到满级", "A station at its top level"),
        ["all_stations"] = new("应有尽有", "Fully equipped", "拥有每一件设备", "Own every station"),
        ["boss_win"] = new("击退僵王", "King beaten", "第一次赢下僵王日", "Win your first boss day"),
        ["boss_perfect"] = new("钻石满仓", "Every diamond", "赢僵王日且没人生气", "Win a boss day, nobody angry"),
        ["days_30"] = new("一个月", "A month in", "开到第 30 天", "Reach day 30"),
        ["days_100"] = new("百日老店", "Hundred-day shop", "开到第 100 天", "Reach day 100"),
        ["stars_10"] = new("星光闪闪", "Starry", "十天拿到三颗星", "Three stars on ten days"),
        ["decor_first"] = new("焕然一新", "A fresh look", "买下第一种装饰", "Buy your first decor style"),
        ["decor_all"] = new("装修完工", "Dream kitchen", "买下所有装饰", "Own every decor style"),
    };

    /// <summary>The kitchen's notice card: one line and its English.</summary>
    public static (string zh, string en) Earned(Words w) => ($"成就达成：{w.Name}", $"Achievement: {w.NameGloss}");

    /// <summary>
    /// An id with no entry gets itself as both names and empty goals, so the panel and the toast
    /// still work and show the bare id instead of throwing.
    /// </summary>
    public static Words Of(string id) => words.TryGetValue(id, out var w) ? w : new(id, id, "", "");

    /// <summary>Figures read the same in both languages: one line.</summary>
    public static (string zh, string en) Progress(int value, int target) => ($"{Math.Min(value, target)} / {target}", "");

    /// <summary>
    /// A day of 0 or less counts as no known day and drops the date: 3 gives "Earned on day 3", 0
    /// gives just "Earned".
    /// </summary>
    public static (string zh, string en) EarnedOn(int day) => day > 0 ? ($"第{day}天达成", $"Earned on day {day}") : ("已达成", "Earned");

    /// <summary>
    /// Both numbers come from the caller, which passes the book's earned count and the table's
    /// length: 4 and 25 give "4 of 25 earned".
    /// </summary>
    public static (string zh, string en) Tally(int earned, int all) => ($"已达成 {earned} / {all}", $"{earned} of {all} earned");
}

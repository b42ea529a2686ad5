namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using T = DayPanelTexts;
using V = PanelLook;

/// <summary>Leaving a day for the menu from the pause panel asks first and says what is lost: the day's
/// coins are only banked when the day ends.</summary>
public static class LeaveDayPanel
{
    public const string Name = "leave_day_panel";

    /// <summary>The question, hidden; the returned action shows it with today's coins filled in.</summary>
    public static Action Build(Transform parent, Game_Manager game)
    {
        var panel = F.Confirm(parent, Name, V.LeaveDayCard, "icon_home", T.LeaveQuestion, T.LeaveQuestionGloss,
            "", "",
            new F.Choice("leave_day_menu", T.Menu, T.MenuGloss, "icon_home", V.Home, game.load_menu_scene),
            new F.Choice("leave_day_stay", T.KeepGoing, T.KeepGoingGloss, "icon_play", V.Go, game.recover_game));
        var detail = panel.transform.Find(Name + "_detail")!.gameObject.GetComponent<Text>()!;
        var gloss = panel.transform.Find(Name + "_detailGloss")!.gameObject.GetComponent<Text>()!;
        return () =>
        {
            (detail.text, gloss.text) = DayPanelTexts.LeaveDetail(game.coin_count);
            panel.transform.SetAsLastSibling();
            panel.SetActive(true);
        };
    }
}

namespace ZombieShawarma.Game;

/// <summary>Tells the day loop where the coin label is on the screen, so that collected coins and
/// diamonds fly to it. Must start before the first coin is collected (it sits on the camera).</summary>
public class UI_Repoint : Component
{
    public GameObject? day_uipoint;
    public GameObject? time_uipoint;
    public GameObject? coin_uipoint;
    public Graphic? day_ui;
    public Graphic? tinm_ui;
    public Graphic? coin_ui;

    protected override void Start()
    {
        var game = Game_Manager.Instance;
        var label = game?.coin_text?.rectTransform;
        if (game is null || label is null) return;
        game.coin_return_point = label.WorldCenter();
    }
}

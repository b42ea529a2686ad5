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
        var cam = Camera.main;
        if (game is null || cam is null || game.coin_text is null) return;
        game.coin_return_point = UiGeometry.WorldCenter(game.coin_text, cam);
    }
}

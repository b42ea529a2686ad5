namespace ZombieShawarma.Game;

/// <summary>A garlic portion's tie to its tray: it settles on its place when its flight ends, and a press
/// on a portion that cannot be dragged (frozen or still flying) counts as a press on a damaged tray, so
/// the ice under the portions can be chipped and the fire put out wherever the finger lands.</summary>
public class GarlicPortion : Component
{
    public Food_Info? food;

    Action? arrive;

    /// <summary>The flight's end: draggable unless frozen, and this spot is its home from now on.</summary>
    public Action Arrive => arrive ??= ArriveHome;

    protected override void Awake() => food ??= GetComponent<Food_Info>();

    void ArriveHome()
    {
        if (food is null) return;
        // A portion swept or burnt on its way has lost its place.
        var tray = GetComponentInParent<Dashuan_Contain>();
        int id = food.food_id;
        if (tray is null || id < 0 || id >= tray.dasuans.Length || !ReferenceEquals(tray.dasuans[id], food)) return;
        food.Orignal = transform.position;
        food.enbale_Drag();
    }

    /// <summary>The portion's press action (it only fires while the portion cannot be dragged).</summary>
    public void PressTray()
    {
        var tray = GetComponentInParent<Dashuan_Contain>();
        if (tray is not null && (tray.is_fire || tray.is_Frezon)) tray.Unlock_damage_state();
    }
}

namespace ZombieShawarma.Game;

/// <summary>A mushroom's tie to its grill: its flight's end starts the cooking, and a press on a mushroom
/// that cannot be dragged while the grill is frozen or burning goes to the grill, as a press on the rack.</summary>
public class MushroomPlate : Component
{
    public Food_Info? food;

    Action? arrive;

    /// <summary>The flight's end.</summary>
    public Action Arrive => arrive ??= Land;

    protected override void Awake() => food ??= GetComponent<Food_Info>();

    void Land()
    {
        if (food is not null) GetComponentInParent<Equipt_Sume_Cook>()?.Land(food);
    }

    /// <summary>The mushroom's press action (it only fires while the mushroom cannot be dragged).</summary>
    public void PressGrill()
    {
        var grill = GetComponentInParent<Equipt_Sume_Cook>();
        if (grill is not null && (grill.is_fire || grill.is_Frezon)) grill.Unlock_damage_state();
    }
}

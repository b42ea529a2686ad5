namespace ZombieShawarma.Game;

/// <summary>Greys out the planting cards once Orvel plants by himself (level 2 and up), when he
/// refuses their commands anyway, so a player sees why pressing them does nothing.</summary>
public class PlantMenuAutoLook : Component
{
    public Equipt_Orvel? orvel;
    public List<Button> plantCards = new();

    protected override void Update()
    {
        if (orvel is null || !orvel.isActive) return;
        if (orvel.auto_fill_plan)
            for (int i = 0; i < plantCards.Count; i++) plantCards[i].interactable = false;
        // His level is fixed for the day once he is active: nothing more to watch.
        enabled = false;
    }
}

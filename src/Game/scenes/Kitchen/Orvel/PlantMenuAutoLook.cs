namespace ZombieShawarma.Game;

/// <summary>Greys out the planting cards once Orvel plants by himself (level 2 and up), when he
/// refuses their commands anyway, and the corn card while the kitchen has no cutting board to take
/// the corn, so a player sees why pressing them does nothing.</summary>
public class PlantMenuAutoLook : Component
{
    public Equipt_Orvel? orvel;
    public List<Button> plantCards = new();
    public Button? boardCard;

    protected override void Update()
    {
        if (orvel is null || !orvel.isActive) return;
        if (orvel.auto_fill_plan)
            for (int i = 0; i < plantCards.Count; i++) plantCards[i].interactable = false;
        if (boardCard is not null) boardCard.interactable = HasCuttingBoard();
        // His level and the stations are fixed for the day once he is active: nothing more to watch.
        enabled = false;
    }

    static bool HasCuttingBoard() =>
        Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.菜板, out var board) && board is ICornBoard;
}

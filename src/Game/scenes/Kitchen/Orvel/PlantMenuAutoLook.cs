namespace ZombieShawarma.Game;

/// <summary>Greys out the planting cards once Orvel plants by himself (level 2 and up), when he
/// refuses their commands anyway, and the corn card while the kitchen has no cutting board to take
/// the corn, so a player sees why pressing them does nothing.</summary>
public class PlantMenuAutoLook : Component
{
    public Equipt_Orvel? Orvel;
    public List<Button> PlantCards = new();
    public Button? BoardCard;

    protected override void Update()
    {
        if (Orvel is null || !Orvel.isActive) return;
        if (Orvel.auto_fill_plan)
            for (int i = 0; i < PlantCards.Count; i++) PlantCards[i].interactable = false;
        if (BoardCard is not null) BoardCard.interactable = HasCuttingBoard();
        // His level and the stations are fixed for the day once he is active: nothing more to watch.
        enabled = false;
    }

    static bool HasCuttingBoard() =>
        Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.菜板, out var board) && board is ICornBoard;
}

namespace ZombieShawarma.Game;

/// <summary>Where a dragged item would go if let go now: lights the drop-target look of the customer (or
/// boss head) who would take it, or Orvel for a roll over him, and on release shows the refusal on a
/// customer under it who would not take it. Asks the same drop search as the release, never serves.</summary>
public sealed class DropAim : Component
{
    public Food_Info? food;
    public DragLift? lift;
    /// <summary>Set on a roll: rolls are offered as shawarma and may go to Orvel.</summary>
    public com_shawema? roll;
    DropHighlight? refuser;
    bool taken;

    protected override void LateUpdate()
    {
        refuser = null;
        taken = false;
        if (food is null || lift is null || !lift.IsLifted) return;
        var taker = FoodDrop.Taker(food, transform.position, roll is not null, out var refusing);
        DropHighlight? lit = taker?.GetComponent<DropHighlight>();
        taken = taker is not null;
        if (!taken && roll is { is_orvel_rage: true } && OrvelLook() is { } orvel)
        {
            lit = orvel;
            taken = true;
        }
        lit?.Light();
        if (!taken) refuser = refusing?.GetComponent<DropHighlight>();
    }

    /// <summary>The release: reads where the item was last aimed (the release may already have served it).</summary>
    public void Released()
    {
        if (!taken) refuser?.Refuse();
        refuser = null;
        taken = false;
    }

    static DropHighlight? OrvelLook()
    {
        if (!Equipment_Manager.HasInstance || !Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.Orvel, out var orvel)) return null;
        return orvel is not null && orvel.gameObject.activeInHierarchy ? orvel.GetComponent<DropHighlight>() : null;
    }
}

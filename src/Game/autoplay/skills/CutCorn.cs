namespace ZombieShawarma.Game;

/// <summary>Keeps the corn cakes coming: has Orvel bring a corn to an empty board, then holds a finger on
/// the board until the corn is cut.</summary>
public sealed class CutCorn : IAutoSkill
{
    int retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (Time.frameCount < retryAt) return false;
        if (!KitchenView.Usable<Equip_Cuttable>(Equipment_Name.菜板, out var board) || board.is_auto) return false;
        if (!KitchenView.Station<Equipt_Item_Slot>(Equipment_Name.玉米饼槽, out _)) return false;
        if (board.had_Yumi && board.yumi_image is { activeSelf: true })
        {
            var b = board;
            hand.Hold(board.transform.position, () => !b.had_Yumi, AutoTuning.MaxCutHoldSteps);
            retryAt = Time.frameCount + AutoTuning.RetrySteps;
            return true;
        }
        if (board.had_Yumi || board.had_item) return false;
        return PlantMenu.Press(hand, "card_yumi", ref retryAt);
    }
}

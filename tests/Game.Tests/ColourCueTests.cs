/*
 * Checks that roll states and customer anger show a sign of their own next to their colour. Each
 * test puts the object straight into a state, runs one step so that the mark can follow, then
 * compares the sprite. A null in the data means the calm state, where the mark must be hidden.
 */
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>States shown by colour also show by a mark, so they read in greyscale.</summary>
public class ColourCueTests
{
    public enum RollState { Raw, Toasted, Burnt, Frozen }

    [Theory]
    [InlineData(RollState.Raw, null)]
    [InlineData(RollState.Toasted, RollLook.ToastedMark)]
    [InlineData(RollState.Burnt, RollLook.BurntMark)]
    [InlineData(RollState.Frozen, RollLook.FrozenMark)]
    public void A_roll_carries_a_mark_of_its_state(RollState state, string? mark)
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘, 1));
        var roll = k.Make();
        // At most one of these three applies; Raw passes them all and leaves the roll as it was
        // made.
        if (state == RollState.Toasted) roll.hit_state = true;
        if (state == RollState.Burnt) roll.is_burnt = true;
        if (state == RollState.Frozen) roll.Frezon_shawema();
        k.Game.Step();
        var shown = roll.GetComponent<RollStateMark>()!.mark!;
        Assert.Equal(mark is not null, shown.gameObject.activeSelf);
        // Sprites are compared by identity, so Sprite.Get has to return the same object for the
        // same name.
        if (mark is not null) Assert.Same(Sprite.Get(mark), shown.sprite);
    }

    [Theory]
    [InlineData(0.3f, null)]
    [InlineData(0.6f, CustomerLook.UneasySign)]
    [InlineData(0.9f, CustomerLook.AngrySign)]
    public void The_anger_meter_shows_its_state_by_a_mark_as_well_as_its_colour(float share, string? sign)
    {
        using var s = new CustomerScene();
        var zombie = s.Ordering(CustomerScene.Line(food_type.沙威玛));
        // With such a long patience one step adds next to nothing, so the share set below still
        // holds when the mark is read.
        zombie.max_arue_time = 1e6f;
        // Set as a share of the maximum: the cases 0.3, 0.6 and 0.9 fall into the calm, uneasy and
        // angry ranges.
        zombie.Cur_argue_Value = zombie.Max_argue_Value * share;
        s.Game.Step();
        var mark = zombie.argue_slider!.GetComponent<AngerMeterTint>()!.mark!;
        Assert.Equal(sign is not null, mark.gameObject.activeSelf);
        if (sign is not null) Assert.Same(Sprite.Get(sign), mark.sprite);
    }
}

using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>States shown by colour also show by a mark, so they read in greyscale.</summary>
public class ColourCueTests
{
    public enum Doneness { Raw, Toasted, Burnt }

    [Theory]
    [InlineData(Doneness.Raw, null)]
    [InlineData(Doneness.Toasted, RollLook.ToastedMark)]
    [InlineData(Doneness.Burnt, RollLook.BurntMark)]
    public void A_roll_carries_a_mark_of_how_done_it_is(Doneness state, string? mark)
    {
        using var k = new RollKitchen(GameHarness.Kitchen().Owning(Equipment_Name.烤盘, 1));
        var roll = k.Make();
        if (state == Doneness.Toasted) roll.hit_state = true;
        if (state == Doneness.Burnt) roll.is_burnt = true;
        k.Game.Step();
        var shown = roll.GetComponent<RollDonenessMark>()!.mark!;
        Assert.Equal(mark is not null, shown.gameObject.activeSelf);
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
        zombie.max_arue_time = 1e6f;
        zombie.Cur_argue_Value = zombie.Max_argue_Value * share;
        s.Game.Step();
        var mark = zombie.argue_slider!.GetComponent<AngerMeterTint>()!.mark!;
        Assert.Equal(sign is not null, mark.gameObject.activeSelf);
        if (sign is not null) Assert.Same(Sprite.Get(sign), mark.sprite);
    }
}

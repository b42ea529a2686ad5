/*
 * Drags the chili shaker over a shawarma laid on the assembly table and checks where letting go
 * counts. Within reach it jumps to its shaking place and adds the sauce to the table's fills;
 * otherwise it glides home. Both paths end with the shaker at its starting point and open to
 * dragging again. The sauce enters the fills at once but is drawn on the shawarma only later, so
 * the two are checked apart.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class ChiliShakerTests
{
    // The shawarma's area is 1.2 wide: its edge is 0.6 from its centre, and the shaker reaches 1.5 beyond that.
    [Theory]
    [InlineData(0f, 0.3f, true)]
    [InlineData(2.05f, 0f, true)]
    [InlineData(2.2f, 0f, false)]
    [InlineData(0f, 2.3f, false)]
    public void Let_go_within_reach_it_shakes_sauce_on_and_elsewhere_it_glides_back(float dx, float dy, bool sauced)
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.辣椒));
        var shaker = k.Shaker;
        var home = shaker.orignl_point;
        var s = k.Lay();

        // Sideways the reach is 0.6 + 1.5 = 2.1, so an offset of 2.05 sauces and 2.2 does not.
        k.DragShaker(s.transform.position + new Vector3(dx, dy, 0));

        Assert.Equal(sauced, shaker.is_play);
        Assert.Equal(!sauced, shaker.is_return);
        Assert.Equal(sauced ? new[] { creat_Item.番茄酱 } : Array.Empty<creat_Item>(), k.Table.oncreat_fills);
        if (sauced)
        {
            Assert.Equal(s.transform.position + Equip_Lajiao_shas.ShakeOffset, shaker.transform.position);
            Assert.False(shaker.input_c!.Can_Drag);
            // The sauce is either already going on or still counting down, depending on whether a
            // step has begun it.
            Assert.True(s.is_add_fill || s.wait_fill_time > 0f);
        }
        else
        {
            // While gliding back it ignores the finger.
            var gliding = shaker.transform.position;
            // Called directly, past the drag input, to show that the shaker itself refuses to move
            // while it returns.
            shaker.Drag_Moth(s.transform.position);
            Assert.NotEqual(s.transform.position, shaker.transform.position);
            Assert.NotEqual(home, gliding);
        }

        // Long enough for the shake and for the glide, so one set of checks covers both outcomes.
        k.Game.Run(1.05f);
        Assert.Equal(home, shaker.transform.position);
        Assert.False(shaker.is_play);
        Assert.False(shaker.is_return);
        Assert.True(shaker.input_c!.Can_Drag);
        Assert.Equal(sauced, s.lajiao_shas!.activeSelf);
    }

    [Fact]
    public void The_sauce_shows_half_a_second_after_the_shake_and_a_sauced_shawarma_takes_no_more()
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.辣椒));
        var s = k.Lay();
        k.DragShaker(s.transform.position);

        k.Game.Run(0.4f);
        // The checks at 0.4 s and 0.55 s enclose the half second after which the sauce appears.
        Assert.False(s.lajiao_shas!.activeSelf);
        k.Game.Run(0.15f);
        Assert.True(s.lajiao_shas.activeSelf);

        // Brings the time since the first shake to 1.15 s, so the shaker is home and can be
        // dragged again.
        k.Game.Run(0.6f);
        k.DragShaker(s.transform.position);
        Assert.True(k.Shaker.is_return);
        Assert.Equal(new[] { creat_Item.番茄酱 }, k.Table.oncreat_fills);
    }
}

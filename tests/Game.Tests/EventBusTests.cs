/*
 * Pins down the event bus contract: the order of listeners, what removal matches, and how a key is
 * bound to one argument shape. Each test makes its own EventManager and registers methods of
 * Listener, which write their id and arguments to a list, so the list shows who ran, in what order
 * and with which values.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class EventBusTests
{
    sealed class Listener
    {
        readonly List<string> log;
        readonly string id;
        public Listener(List<string> log, string id) { this.log = log; this.id = id; }
        public void A() => log.Add(id + "A");
        public void B() => log.Add(id + "B");
        public void Value(int v) => log.Add(id + v);
        public void Pair(int v, string s) => log.Add(id + v + s);
    }

    [Fact]
    public void Listeners_run_in_registration_order_duplicates_twice_and_removal_takes_the_last_equal_one()
    {
        var bus = new EventManager();
        var log = new List<string>();
        var x = new Listener(log, "x");
        var y = new Listener(log, "y");

        bus.AddEvent("k", x.A);
        bus.AddEvent("k", y.A);
        bus.AddEvent("k", x.B);
        bus.AddEvent("k", x.A);
        bus.InvokEvent("k");
        Assert.Equal(new[] { "xA", "yA", "xB", "xA" }, log);

        // A listener built afresh for the same receiver and method removes the registered one;
        // the same method on another receiver is a different listener.
        log.Clear();
        // Delegates are equal when receiver and method match, so a new Action finds the old entry.
        // Taking the first match instead would leave yA, xB, xA.
        bus.RemoveEvent("k", new Action(x.A));
        bus.InvokEvent("k");
        Assert.Equal(new[] { "xA", "yA", "xB" }, log);

        log.Clear();
        // Neither removal finds a match, one for its receiver and one for its key, and both must
        // pass without an exception.
        bus.RemoveEvent("k", new Action(new Listener(log, "z").B));
        bus.RemoveEvent("never", x.A);
        bus.InvokEvent("k");
        Assert.Equal(new[] { "xA", "yA", "xB" }, log);
    }

    [Fact]
    public void A_key_emptied_of_listeners_stays_known_invokes_silently_and_is_reused()
    {
        var bus = new EventManager();
        var log = new List<string>();
        var x = new Listener(log, "x");

        bus.AddEvent<int>("n", x.Value);
        bus.RemoveEvent<int>("n", x.Value);
        bus.InvokEvent("n", 3);
        Assert.Empty(log);
        Assert.True(bus.EventDic.ContainsKey("n"));

        bus.AddEvent<int>("n", x.Value);
        bus.InvokEvent("n", 7);
        Assert.Equal(new[] { "x7" }, log);
        // The second registration went into the entry left behind by the first, so there is still
        // one key.
        Assert.Single(bus.EventDic);
    }

    [Fact]
    public void Argument_shapes_carry_their_values_and_unregistered_keys_are_silent()
    {
        var bus = new EventManager();
        var log = new List<string>();
        var x = new Listener(log, "x");

        bus.AddEvent<int, string>("two", x.Pair);
        bus.InvokEvent("two", 4, "s");
        bus.InvokEvent(EventName.put_anim);
        bus.InvokEvent(EventName.update_Value_text);
        bus.InvokEvent("absent", 1);

        Assert.Equal(new[] { "x4s" }, log);
    }

    [Fact]
    public void Using_a_key_with_another_shape_throws_and_changes_nothing()
    {
        var bus = new EventManager();
        var log = new List<string>();
        var x = new Listener(log, "x");
        bus.AddEvent<int>("n", x.Value);

        // The first AddEvent fixed the key to one int. Adding, invoking and removing with another
        // shape must all throw, and the single "x1" below shows that the int listener survived.
        Assert.Throws<InvalidOperationException>(() => bus.AddEvent("n", x.A));
        Assert.Throws<InvalidOperationException>(() => bus.InvokEvent("n", true));
        Assert.Throws<InvalidOperationException>(() => bus.RemoveEvent("n", x.A));

        bus.InvokEvent("n", 1);
        Assert.Equal(new[] { "x1" }, log);
    }

    [Fact]
    public void Keys_are_case_sensitive_and_the_slot_key_appends_the_member_name()
    {
        var bus = new EventManager();
        var log = new List<string>();
        bus.AddEvent(EventName.ClearSlotFor(Equipment_Name.豌豆槽), new Listener(log, "x").A);

        // One key differs only in case and the other only in the station name, so neither may
        // reach the listener.
        bus.InvokEvent("clear_slot豌豆槽");
        bus.InvokEvent("Clear_Slot卷心菜槽");
        Assert.Empty(log);
        bus.InvokEvent("Clear_Slot豌豆槽");
        Assert.Equal(new[] { "xA" }, log);
    }
}

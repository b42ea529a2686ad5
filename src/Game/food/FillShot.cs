using System.Collections;

namespace ZombieShawarma.Game;

/// <summary>One accepted filling shot at the flatbread: a few pieces a short gap apart, each flying to where
/// the flatbread lay when the filling was accepted, then a short tail. The assembly table reuses finished
/// shots and their flights, so a press at a bin builds no routine and no completion.</summary>
public sealed class FillShot : IEnumerator<Wait>
{
    readonly Shawema_Manager table;
    readonly Stack<FillShot> spares;
    readonly Stack<Flight> flights;
    creat_Item fill;
    Vector3 from, target;
    int shot;
    bool running;

    internal FillShot(Shawema_Manager table, Stack<FillShot> spares, Stack<Flight> flights)
    {
        this.table = table;
        this.spares = spares;
        this.flights = flights;
    }

    public Wait Current { get; private set; }
    object IEnumerator.Current => Current;

    internal FillShot Begin(creat_Item item, Vector3 startPoint)
    {
        fill = item;
        from = startPoint;
        shot = -1;
        running = true;
        return this;
    }

    public bool MoveNext()
    {
        if (!running) return false;
        if (shot < 0)
        {
            var first = table.On_Creat_Shawema!;
            first.wait_fill_time = Shawema_Manager.FillWaitTime;
            target = first.transform.position;
        }
        if (++shot < Shawema_Manager.ShotsPerFill)
        {
            var current = table.On_Creat_Shawema;
            if (current is null)
            {
                Finish();
                return false;
            }
            var bullet = Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.spawn_bullet(fill, current.transform) : null;
            if (bullet is not null)
            {
                bullet.transform.position = from;
                var flight = flights.Count > 0 ? flights.Pop() : new Flight(table, flights);
                bullet.transform.MoveTo(target, Shawema_Manager.ShotFlightTime).OnComplete(flight.Launch(bullet, fill));
            }
            Current = Wait.Seconds(Shawema_Manager.ShotGap);
            return true;
        }
        if (shot == Shawema_Manager.ShotsPerFill)
        {
            Current = Wait.Seconds(Shawema_Manager.ShotTail);
            return true;
        }
        Finish();
        return false;
    }

    /// <summary>A stopped shot (its table gone) ends where it is; pieces in the air still land.</summary>
    public void Dispose() => Finish();

    public void Reset() => throw new NotSupportedException("A filling shot is begun again by the table.");

    void Finish()
    {
        if (!running) return;
        running = false;
        spares.Push(this);
    }

    /// <summary>One piece in the air; its landing is a completion made once per flight.</summary>
    internal sealed class Flight
    {
        readonly Shawema_Manager table;
        readonly Stack<Flight> spares;
        readonly Action arrived;
        GameObject? bullet;
        creat_Item fill;

        internal Flight(Shawema_Manager table, Stack<Flight> spares)
        {
            this.table = table;
            this.spares = spares;
            arrived = Arrived;
        }

        internal Action Launch(GameObject piece, creat_Item item)
        {
            bullet = piece;
            fill = item;
            return arrived;
        }

        void Arrived()
        {
            var piece = bullet!;
            bullet = null;
            spares.Push(this);
            table.ShotArrived(piece, fill);
        }
    }
}

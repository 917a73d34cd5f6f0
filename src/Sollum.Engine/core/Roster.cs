namespace Sollum.Engine;

/// <summary>Components in the order of joining. They may join and leave during a walk, and leaving takes no search.</summary>
internal sealed class Roster
{
    private readonly List<Seat?> _seats = [];

    // The seats' components side by side, so that a walk over thousands reads one array.
    private readonly List<Component?> _members = [];
    private int _gaps;
    private int _walkers;

    /// <summary>The number of places, gaps included.</summary>
    public int Length => _seats.Count;

    public Component? this[int index] => _members[index];

    public void Set(ref Seat? seat, Component component, bool present)
    {
        if (present == seat is { Index: >= 0 })
            return;
        if (present)
        {
            CloseGaps();
            seat ??= new Seat(component);
            seat.Index = _seats.Count;
            _seats.Add(seat);
            _members.Add(component);
        }
        else
        {
            _seats[seat!.Index] = null;
            _members[seat.Index] = null;
            seat.Index = -1;
            _gaps++;
        }
    }

    /// <summary>Raises a moment on those who were present when the walk began, and have started.</summary>
    public void Raise(Moment moment) =>
        Walk(
            static (component, moment) =>
            {
                component.Start();
                if (component.IsRunning)
                    component.Raise(moment);
            },
            moment
        );

    /// <summary>Visits those who were present when the walk began. A visit that throws is logged.</summary>
    public void Walk<T>(Action<Component, T> visit, T argument)
    {
        CloseGaps();
        _walkers++;
        for (int i = 0, count = _seats.Count; i < count; i++)
        {
            // Thousands of components lie scattered in memory: the next ones are asked for while this one runs.
            if (i + 3 < count)
                Prefetch.Lines(_members[i + 3], 2);
            if (_members[i] is { } member)
                Guard.Run(visit, member, argument);
        }
        _walkers--;
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _gaps * 4 <= _seats.Count)
            return;
        _seats.RemoveAll(static seat => seat is null);
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _seats.Count; i++)
            _seats[i]!.Index = i;
        _gaps = 0;
    }

    public sealed class Seat(Component component)
    {
        public readonly Component Component = component;
        public int Index = -1;
    }
}

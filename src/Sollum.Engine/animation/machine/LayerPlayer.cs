namespace Sollum.Engine;

/// <summary>The state that one layer of one animator is in, and those that it is still fading out of.</summary>
internal sealed class LayerPlayer
{
    private const int MostStates = 4;

    private readonly Playing[] _states = new Playing[MostStates];
    private int _count = 1;
    private float _fadeLeft;

    public LayerPlayer() => Enter(0, 0, 0);

    /// <summary>The states with a share in the pose, the newest first. Their weights add up to 1.</summary>
    public Span<Playing> States => _states.AsSpan(0, _count);

    public ref Playing Current => ref _states[0];

    public void Enter(int state, float progress, float fadeSeconds)
    {
        _fadeLeft = fadeSeconds > 0 ? fadeSeconds : 0;
        if (_fadeLeft == 0)
            _count = 0;
        else if (_count == MostStates)
            _states[MostStates - 2].Weight += _states[--_count].Weight;

        Array.Copy(_states, 0, _states, 1, _count++);
        Current = new()
        {
            State = state,
            Progress = progress,
            Weight = _count == 1 ? 1 : 0,
            IsFresh = true,
        };
    }

    /// <summary>Hands weight from the older states to the current one.</summary>
    public void Fade(float seconds)
    {
        if (_count == 1)
            return;

        float kept = seconds < _fadeLeft ? 1 - seconds / _fadeLeft : 0;
        _fadeLeft -= seconds;
        foreach (ref var older in States[1..])
            older.Weight *= kept;
        Current.Weight = 1 - (1 - Current.Weight) * kept;
        if (kept == 0)
            _count = 1;
    }

    internal struct Playing
    {
        public int State;
        public double Progress;
        public float Weight;

        /// <summary>No time has passed in the state, so an event at its very start is still due.</summary>
        public bool IsFresh;
    }
}

namespace Sollum.Sandbox;

/// <summary>Which of the sandbox's servers a link reached.</summary>
public enum Service
{
    Version,
    Login,
    Game,
}

/// <summary>How far a link has come. Each phase includes those before it.</summary>
public enum Phase
{
    Connected,

    /// <summary>It has a session key.</summary>
    Secured,

    /// <summary>It has an account.</summary>
    SignedIn,

    /// <summary>It has a character, and is loading the zone.</summary>
    Chosen,
    InWorld,
}

/// <summary>One client's link to one of the servers, and who is behind it.</summary>
public sealed partial class Session
{
    private Account? _account;
    private Character? _character;
    private readonly Dictionary<Type, object> _state = [];

    public Service Service { get; }

    /// <summary>The title of the window whose request is being answered on this link, if one is.</summary>
    public string? AnsweredWindow { get; internal set; }

    public bool InWorld { get; private set; }

    public Phase Phase =>
        InWorld ? Phase.InWorld
        : _character is not null ? Phase.Chosen
        : _account is not null ? Phase.SignedIn
        : Key is not null ? Phase.Secured
        : Phase.Connected;

    /// <summary>There from <see cref="Phase.SignedIn"/> on.</summary>
    public Account Account => _account ?? throw new InvalidOperationException("Nobody is signed in on this link.");

    /// <summary>There from <see cref="Phase.Chosen"/> on.</summary>
    public Character Character =>
        _character ?? throw new InvalidOperationException("No character is chosen on this link.");

    /// <summary>A feature's state for as long as this link lasts, made at first use. Each type has its own.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (_state.GetValueOrDefault(typeof(T)) is not T state)
            _state[typeof(T)] = state = new T();
        return state;
    }

    /// <summary>Gives the link its account. On a game link, every feature's <see cref="Feature.OnSignedIn"/> follows.</summary>
    public void SignIn(Account account)
    {
        _account = account;
        if (Service == Service.Game)
            _server.Tell(feature => feature.OnSignedIn(this));
    }

    /// <summary>Goes on with a character that was chosen on an earlier link; no feature is told of a login.</summary>
    public void Resume(Account account, Character character)
    {
        Choose(character);
        _account = account;
    }

    /// <summary>Takes the link's account away again.</summary>
    public void SignOut()
    {
        Choose(null);
        _account = null;
    }

    public void Choose(Character? character)
    {
        LeaveWorld();
        _character = character;
    }

    /// <summary>Puts the chosen character into the world, and lets every feature send what it sends on entry.</summary>
    public void EnterWorld()
    {
        LeaveWorld();
        InWorld = true;
        _server.Tell(feature => feature.OnEnter(this));
    }

    public void LeaveWorld()
    {
        if (!InWorld)
            return;
        InWorld = false;
        _server.Tell(feature => feature.OnLeave(this));
    }
}

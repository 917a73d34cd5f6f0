using System.Security.Cryptography;

namespace Sollum.Sandbox;

/// <summary>
/// The stand-in version, login and game servers, listening on loopback from construction to disposal. One lock guards
/// all of their state: features already hold it, and anybody else goes through <see cref="Locked"/>.
/// </summary>
public sealed partial class SandboxServer : IDisposable
{
    public const string Host = "127.0.0.1";

    private readonly Lock _gate = new();
    private readonly Feature[] _features;
    private readonly IPrepares[] _preparers;
    private readonly Router _router = new();
    private readonly List<Exception> _faults = [];
    private readonly Lazy<RSA> _loginKey;
    private readonly WebSide? _web;
    private bool _stopped;

    public SandboxServer(SandboxOptions options)
    {
        Options = options;
        Script = new Script(this);
        Dice = options.Seed is { } seed ? new Random(seed) : new Random();
        _loginKey = new(() => options.LoginKey ?? RSA.Create(2048));
        _features = MakeFeatures();
        _preparers = [.. Features<IPrepares>()];
        OpenStore();
        if (options.Content is { } content)
            _web = new WebSide(content.WebRoot, options.WebPort, options.Record, Features<IWebFeature>());

        lock (_gate)
        {
            OpenListeners();
            Array.ForEach(_features, feature => feature.OnStart());
            StartClock();
        }
        _ = Task.Run(CommitWhenAskedAsync);
    }

    public SandboxOptions Options { get; }

    public Script Script { get; }

    public Random Dice { get; }

    public bool HasWeb => _web is not null;

    public WebSide Web => _web ?? throw new InvalidOperationException("This sandbox was given no content to serve.");

    /// <summary>What the client needs of the login key, as base64.</summary>
    public string LoginModulus => Locked(() => Convert.ToBase64String(LoginKey.ExportParameters(false).Modulus!));

    /// <summary>The first errors that features have thrown. A test fails on any.</summary>
    public IReadOnlyList<Exception> Faults => Locked(() => _faults.ToArray());

    internal RSA LoginKey => _loginKey.Value;

    public T Feature<T>()
        where T : Feature => _features.OfType<T>().First();

    /// <summary>The features with an interface, in their order, for a feature that asks others to contribute.</summary>
    public IEnumerable<T> Features<T>() => _features.OfType<T>();

    public void Locked(Action action)
    {
        lock (_gate)
            action();
    }

    public T Locked<T>(Func<T> read)
    {
        lock (_gate)
            return read();
    }

    public void Print(string line) => Options.Print?.Invoke(line);

    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopped)
                return;
            _stopped = true;
            _clock?.Dispose();
            CloseLinks();
            foreach (var feature in _features.OfType<IDisposable>())
                feature.Dispose();
            Save();
            CloseStore();
        }
        _web?.Dispose();
    }

    internal void Handle(Request request) =>
        Guard(() =>
        {
            if (!Script.Intercept(request) && !_router.TryAnswer(request))
                Print($"No answer to {request}.");
        });

    /// <summary>The feature that works out part of the request's answer before the lock is taken, if any.</summary>
    internal IPrepares? PreparerOf(Request request) => Array.Find(_preparers, feature => feature.Prepares(request));

    internal void Tell(Action<Feature> moment)
    {
        foreach (var feature in _features)
            Guard(() => moment(feature));
    }

    // One feature's mistake must not end the links of the others.
    private void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Print(error.ToString());
            if (_faults.Count < 100)
                _faults.Add(error);
        }
    }

    private Feature[] MakeFeatures()
    {
        var features = typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .Select(type => (Feature)Activator.CreateInstance(type)!)
            .OrderBy(feature => feature.Order)
            .ThenBy(feature => feature.GetType().Name, StringComparer.Ordinal)
            .ToArray();
        foreach (var feature in features)
        {
            feature.Server = this;
            _router.AddAnswersOf(feature);
        }
        return features;
    }
}

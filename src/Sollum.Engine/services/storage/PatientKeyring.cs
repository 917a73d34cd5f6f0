using System.Collections.Concurrent;

namespace Sollum.Engine;

/// <summary>
/// A keyring asked on a thread of its own, so that its unlock prompt never holds the game: a call that has no answer
/// within the patience is given up, and until that answer comes the keyring counts as absent, so that secrets go to the
/// file store.
/// </summary>
public sealed class PatientKeyring : ISecretStore
{
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(3);

    private readonly ISecretStore _keyring;
    private readonly TimeSpan _patience;
    private readonly BlockingCollection<Action> _calls = [];
    private volatile bool _silent;

    public PatientKeyring(ISecretStore keyring, TimeSpan patience)
    {
        (_keyring, _patience) = (keyring, patience);
        new Thread(Answer) { IsBackground = true, Name = "Keyring" }.Start();
    }

    /// <summary>Whether a call is still waiting for the keyring.</summary>
    public bool IsSilent => _silent;

    public string? Read(string name) => Ask(() => _keyring.Read(name), fallback: null);

    public bool Write(string name, string secret) => Ask(() => _keyring.Write(name, secret), fallback: false);

    // A deletion waits in line even for a silent keyring, so that it cannot give back an old secret once it answers.
    public void Delete(string name)
    {
        if (_silent)
            _calls.Add(() => _keyring.Delete(name));
        else
            Ask(
                () =>
                {
                    _keyring.Delete(name);
                    return true;
                },
                fallback: false
            );
    }

    private T Ask<T>(Func<T> call, T fallback)
    {
        if (_silent)
            return fallback;
        var answered = new ManualResetEventSlim();
        var (result, failure) = (fallback, (Exception?)null);
        _calls.Add(() =>
        {
            try
            {
                result = call();
            }
            catch (Exception error)
            {
                failure = error;
            }
            answered.Set();
        });
        if (!answered.Wait(_patience))
        {
            _silent = true;
            // It may have answered just now, with nobody left to notice.
            _silent = !answered.IsSet;
            if (_silent)
                Log.Warning(
                    $"[Secrets] the keyring gave no answer in {_patience.TotalSeconds:0} s; the file keeps secrets meanwhile"
                );
            return fallback;
        }
        answered.Dispose();
        if (failure is null)
            return result;
        Log.Warning($"[Secrets] the keyring failed: {failure.Message}");
        return fallback;
    }

    private void Answer()
    {
        foreach (var call in _calls.GetConsumingEnumerable())
        {
            call();
            _silent = false;
        }
    }
}

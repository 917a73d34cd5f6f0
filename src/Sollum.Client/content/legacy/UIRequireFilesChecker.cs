using System.Collections;
using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// Fetches files into the data folder one after another, showing which one of how many and how far it has come: the
/// legacy packs that <see cref="RequireFiles"/> names and the data folder lacks, once the remote configuration is in,
/// and the loose files that the patcher hands it. A file that fails is tried again after a pause, a few times.
/// </summary>
public sealed class UIRequireFilesChecker : Singleton<UIRequireFilesChecker>
{
    /// <summary>How often a file is tried before it is left for the next start.</summary>
    public const int Attempts = 3;

    /// <summary>Between two tries of one file, in seconds.</summary>
    public const float RetryPause = 1;

    /// <summary>The legacy packs that must be in the data folder, by their names; each is stored under its hash.</summary>
    public List<string> RequireFiles = [];

    private readonly List<VersionDatas> _files = [];
    private readonly Queue<Action> _waiting = new();
    private Func<VersionDatas, Action<float>, Task<bool>> _fetch = FetchRequired;
    private Action<int>? _whenDone;
    private Label _txtRequireFiles = null!;
    private int _index;
    private int _failed;
    private bool _listening;
    private bool _busy;

    /// <summary>The line that shows the count and the share, with the checker on it: it hides with the checker.</summary>
    internal static Label Build()
    {
        var checker = new UIRequireFilesChecker();
        return Kit.Label("txt_require_files", "", size: 20).Outlined().Bind(out checker._txtRequireFiles).With(checker);
    }

    /// <summary>Lists the required packs that are missing and fetches them.</summary>
    public void ConfigManager_FetchCompleted()
    {
        Listen(false);
        NPatcherController.DownloadURL = ServerConfig.PatchBaseUrl;
        NPatcherController.DownloadType = RemoteConfigController.Values.Int("DownloadType", 4);
        var missing = RequireFiles
            .Select(NewBundleResources.FileNameOf)
            .Where(file => !File.Exists(Path.Combine(NPatcherController.GetPath(), file)))
            .Select(file => new VersionDatas { FileName = file });
        Begin(missing, FetchRequired, whenDone: null);
    }

    /// <summary>Fetches the files with the given fetch, which tells whether one came in, and reports how many did not.</summary>
    public void Fetch(
        IEnumerable<VersionDatas> files,
        Func<VersionDatas, Action<float>, Task<bool>> fetch,
        Action<int> whenDone
    ) => Begin(files, fetch, whenDone);

    /// <summary>Shows the intro screen, where there is one, and hides the checker.</summary>
    public void AllFilesDownloaded()
    {
        UIIntroController.instance?.Object.SetActive(true);
        Object.SetActive(false);
        var (whenDone, failed) = (_whenDone, _failed);
        (_whenDone, _busy) = (null, false);
        whenDone?.Invoke(failed);
        if (_waiting.TryDequeue(out var next))
            next();
    }

    protected override void OnAwake()
    {
        if (RequireFiles.Count > 0)
            Listen(true);
    }

    protected override void OnDestroyed()
    {
        Listen(false);
        base.OnDestroyed();
    }

    private void Listen(bool on)
    {
        if (on == _listening)
            return;
        _listening = on;
        if (on)
            RemoteConfigController.OnFetchCompleted += ConfigManager_FetchCompleted;
        else
            RemoteConfigController.OnFetchCompleted -= ConfigManager_FetchCompleted;
    }

    private void Begin(
        IEnumerable<VersionDatas> files,
        Func<VersionDatas, Action<float>, Task<bool>> fetch,
        Action<int>? whenDone
    )
    {
        // A list that comes while another is on its way waits for it.
        if (_busy)
        {
            var later = files.ToList();
            _waiting.Enqueue(() => Begin(later, fetch, whenDone));
            return;
        }
        _busy = true;
        _files.Clear();
        _files.AddRange(files);
        (_fetch, _whenDone, _index, _failed) = (fetch, whenDone, 0, 0);
        Object.SetActive(true);
        Run(Steps());
    }

    private IEnumerator Steps()
    {
        var (tries, came) = (0, false);
        while (_index < _files.Count)
        {
            Show(0);
            came = false;
            var fetched = Fetch(_files[_index]);
            yield return Wait.Until(() => fetched.IsCompleted);
            if (came)
            {
                Log.Info("New Download System Completed.1");
                _index++;
                Log.Info("New Download System Completed.2");
                tries = 0;
            }
            else if (++tries < Attempts)
            {
                yield return Wait.RealSeconds(RetryPause);
            }
            else
            {
                Log.Warning("[UIRequireFilesChecker] birakildi: " + _files[_index].FileName);
                (_index, _failed, tries) = (_index + 1, _failed + 1, 0);
            }
        }
        AllFilesDownloaded();

        async Task Fetch(VersionDatas file)
        {
            try
            {
                came = await _fetch(file, Show);
            }
            catch (Exception error)
            {
                Log.Warning($"[UIRequireFilesChecker] {file.FileName}: {error.Message}");
            }
        }
    }

    private void Show(float fraction) =>
        _txtRequireFiles.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1} - %{2}",
            _index + 1,
            _files.Count,
            (fraction * 100).ToString("0.0", CultureInfo.InvariantCulture)
        );

    // A required pack, straight into the data folder.
    private static Task<bool> FetchRequired(VersionDatas file, Action<float> shown)
    {
        var done = new TaskCompletionSource<bool>();
        _ = WebApiController.DownloadFile(
            NPatcherController.DownloadURL + file.FileName,
            Path.Combine(NPatcherController.GetPath(), file.FileName),
            (fraction, _) => shown(fraction),
            () => done.TrySetResult(true),
            error =>
            {
                Log.Warning($"[UIRequireFilesChecker] {file.FileName}: {error}");
                done.TrySetResult(false);
            }
        );
        return done.Task;
    }
}

namespace Sollum.Client;

/// <summary>Says whether the program may record, and which microphones there are; shows the log in a text when given one.</summary>
public sealed class MicrophoneTest : Component
{
    public Button? _btnRequestPerm;
    public Label? _txtLog;

    protected override void OnStarted()
    {
        Log.Written += Append;
        _btnRequestPerm?.Clicked.Add(() =>
        {
            Log.Info("Clicked");
            RequestMicAccess();
        });
        RequestMicAccess();
    }

    // The listener goes with the component, so that a closed window is not written to.
    protected override void OnDestroyed() => Log.Written -= Append;

    public void RequestMicAccess()
    {
        Log.Info("Check 1: Mikrofon izni kontrol ediliyor");
        // A desktop asks nobody before recording.
        Log.Info("Check 2: Zaten izin var");
    }

    public void StartMicrophone()
    {
        var devices = Microphone.Devices;
        if (devices.Count == 0)
        {
            Log.Info("Hiç mikrofon bulunamadı");
            return;
        }
        Log.Info($"Bulunan mikrofon sayısı: {devices.Count}");
        foreach (var device in devices)
            Log.Info("Mikrofon: " + device);
    }

    private void Append(LogEntry entry)
    {
        if (_txtLog.Live() is { } text)
            text.Text += "\n" + RichText.Literal(entry.Message);
    }
}

using System.Text;
using System.Text.Json;

namespace Sollum.Client;

/// <summary>JSON requests and file downloads. Every callback runs on the main thread.</summary>
public sealed class WebApiController : Singleton<WebApiController>
{
    /// <summary>Bodies hold an object's public fields and properties under their own names.</summary>
    public static JsonSerializerOptions Json { get; } = new() { IncludeFields = true };

    /// <summary>The most of a download read and written in one go.</summary>
    public static int DOWNLOAD_FILE_BUFFER_LENGTH = 10_485_760;

    /// <summary>Posts the data as JSON. The callback gets no text when no answer came.</summary>
    public Task SendPost(string url, object? data, Action<string?> callBack, Action? OnError = null)
    {
        Log.Info(url);
        return Send(() => new Api(url).SetMethod(HttpMethod.Post).SetContent(BodyOf(data)), callBack, OnError);
    }

    /// <summary>A GET, with the data as its JSON body if there is any. The callback gets no text when no answer came.</summary>
    public Task SendGet(string url, Action<string?>? callBack = null, Action? OnError = null, object? data = null) =>
        Send(() => data is null ? new Api(url) : new Api(url).SetContent(BodyOf(data)), callBack, OnError);

    /// <summary>Streams a file to disk. The old file stays until the new one is complete.</summary>
    /// <param name="progress">Gets the fraction done and the size of the last block, if a length was announced.</param>
    public static async Task DownloadFile(
        string fileUrl,
        string savePath,
        Action<float, int>? progress = null,
        Action? OnCompleted = null,
        Action<string>? OnError = null
    )
    {
        var temporary = savePath + ".tmp";
        try
        {
            File.Delete(temporary);
            await Download(fileUrl, temporary, progress);
            File.Move(temporary, savePath, overwrite: true);
            OnCompleted?.Invoke();
        }
        catch (Exception error)
        {
            OnError?.Invoke(error.Message);
        }
    }

    protected override void OnAwake() { }

    private static async Task Download(string url, string path, Action<float, int>? progress)
    {
        HttpCall? call = null;
        var done = 0L;
        // Made here, it hands each report to the main thread, in order.
        IProgress<int> blocks = new Progress<int>(count =>
        {
            done += count;
            if (call!.ContentLength > 0)
                progress?.Invoke((float)done / call.ContentLength, count);
        });
        call = new HttpCall(url)
        {
            Receiver = new FileReceiver(path, blocks.Report),
            TimeoutSeconds = 0,
            BlockSize = DOWNLOAD_FILE_BUFFER_LENGTH,
        };
        await call.Send();
        if (!call.Succeeded)
            throw new IOException(call.Error);
    }

    private static async Task Send(Func<Api> request, Action<string?>? callBack, Action? onError)
    {
        try
        {
            var answer = await request().GetResponseAsync();
            callBack?.Invoke(answer);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            onError?.Invoke();
        }
    }

    private static StringContent BodyOf(object? data) =>
        new(JsonSerializer.Serialize(data, Json), Encoding.UTF8, "application/json");
}

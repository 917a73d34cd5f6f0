using System.Buffers;
using System.Net;
using System.Net.Http.Headers;

namespace Sollum.Engine;

/// <summary>
/// Fetches one file over HTTP. When the server announces its length, the file is cut into 100 byte ranges that are
/// fetched side by side, each written at its own offset of one temporary file; otherwise the body is copied in one
/// stream. A server that answers a range with the whole body gets the whole body in one stream instead. Only a
/// complete download replaces the target, and the old one stays as ".bak" until the new one is in place.
/// </summary>
public static class HighPerformanceDownloader
{
    /// <summary>The copy buffer of the single stream, and its file's write buffer.</summary>
    public const int BUFFER_SIZE = 10_485_760;

    public const int PARALLEL_DOWNLOADS = 100;

    // Each part copies through a buffer of its own, all at once: 128 KiB each keeps the hundred to 12.5 MiB.
    private const int PartBufferSize = 1 << 17;

    // Bodies are decoded before they reach the file, which must hold the file's own bytes.
    private static readonly HttpClient httpClient = new(
        new SocketsHttpHandler
        {
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
            // The parts, and the first answer, whose body is never read but which holds its link until the end.
            MaxConnectionsPerServer = PARALLEL_DOWNLOADS + 1,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { { "User-Agent", "Sollum" } },
    };

    /// <summary>The byte ranges of a file of that length, from the first to the last, both ends included.</summary>
    public static (long Start, long End)[] Parts(long total)
    {
        var size = total / PARALLEL_DOWNLOADS;
        return
        [
            .. Enumerable
                .Range(0, PARALLEL_DOWNLOADS)
                .Select(i => (i * size, i == PARALLEL_DOWNLOADS - 1 ? total - 1 : (i + 1) * size - 1)),
        ];
    }

    /// <summary>Downloads a file into place. The task fails with the first failure, and the target then stays as it was.</summary>
    /// <param name="progress">The fraction of the whole that a part has reached; or, without a known length, the bytes so far.</param>
    public static async Task DownloadFile(
        string fileUrl,
        string savePath,
        Action<float>? progress = null,
        CancellationToken cancel = default
    )
    {
        var temporary = savePath + ".tmp";
        File.Delete(temporary);
        using (var response = await Send(fileUrl, null, cancel))
        {
            var total = response.Content.Headers.ContentLength ?? -1;
            Log.Info("total Lenght:" + total);
            if (total < PARALLEL_DOWNLOADS)
                await DownloadWithoutContentLength(response, temporary, progress, cancel);
            else if (!await DownloadWithContentLength(fileUrl, temporary, total, progress, cancel))
                await RefetchWhole(fileUrl, temporary, progress, cancel);
        }
        SafeMoveFile(temporary, savePath);
    }

    /// <summary>Replaces a file, keeping the old one as ".bak" until the new one is in place.</summary>
    public static void SafeMoveFile(string sourcePath, string destinationPath)
    {
        if (!File.Exists(destinationPath))
        {
            File.Move(sourcePath, destinationPath);
            return;
        }
        var backup = destinationPath + ".bak";
        File.Delete(backup);
        File.Move(destinationPath, backup);
        File.Move(sourcePath, destinationPath);
        File.Delete(backup);
    }

    // False when the server sent a whole body for a range, which no part then wrote.
    private static async Task<bool> DownloadWithContentLength(
        string fileUrl,
        string temporary,
        long total,
        Action<float>? progress,
        CancellationToken cancel
    )
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        var parts = Parts(total)
            .Select(part => DownloadPart(fileUrl, temporary, part.Start, part.End, total, progress, stop))
            .ToArray();
        try
        {
            await Task.WhenAll(parts);
            return true;
        }
        catch when (parts.Any(part => part.Exception?.InnerException is RangeIgnored))
        {
            return false;
        }
        catch when (parts.FirstOrDefault(part => part.IsFaulted) is { } failed)
        {
            // The first part that failed, rather than one that was stopped because of it.
            throw failed.Exception!.InnerException!;
        }
    }

    private static async Task DownloadPart(
        string fileUrl,
        string temporary,
        long start,
        long end,
        long total,
        Action<float>? progress,
        CancellationTokenSource stop
    )
    {
        try
        {
            using var response = await Send(fileUrl, new RangeHeaderValue(start, end), stop.Token);
            if (response.StatusCode != HttpStatusCode.PartialContent)
                throw new RangeIgnored();
            if (
                response.Content.Headers.ContentRange is not { From: var from, To: var to }
                || from != start
                || to != end
            )
                throw new IOException($"The server sent another range than bytes {start}-{end}");

            await using var body = await response.Content.ReadAsStreamAsync(stop.Token);
            await using var file = new FileStream(
                temporary,
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.ReadWrite,
                bufferSize: 0,
                useAsync: true
            );
            file.Position = start;
            var length = end - start + 1;
            var buffer = ArrayPool<byte>.Shared.Rent((int)Math.Min(PartBufferSize, length));
            try
            {
                for (long done = 0; done < length; )
                {
                    var wanted = (int)Math.Min(buffer.Length, length - done);
                    var count = await body.ReadAsync(buffer.AsMemory(0, wanted), stop.Token);
                    if (count == 0)
                        throw new IOException($"The range {start}-{end} ended after {done} bytes");
                    await file.WriteAsync(buffer.AsMemory(0, count), stop.Token);
                    done += count;
                    progress?.Invoke((float)((double)(start + done) / total));
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
        catch
        {
            // One part's failure ends the download, so the others stop instead of fetching what is thrown away.
            await stop.CancelAsync();
            throw;
        }
    }

    private static async Task RefetchWhole(
        string fileUrl,
        string temporary,
        Action<float>? progress,
        CancellationToken cancel
    )
    {
        Log.Warning($"The server answered ranges of {fileUrl} with the whole file; fetching it in one stream.");
        using var response = await Send(fileUrl, null, cancel);
        await DownloadWithoutContentLength(response, temporary, progress, cancel);
    }

    private static async Task DownloadWithoutContentLength(
        HttpResponseMessage response,
        string temporary,
        Action<float>? progress,
        CancellationToken cancel
    )
    {
        await using var body = await response.Content.ReadAsStreamAsync(cancel);
        await using var file = new FileStream(
            temporary,
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            BUFFER_SIZE,
            useAsync: true
        );
        var buffer = ArrayPool<byte>.Shared.Rent(BUFFER_SIZE);
        try
        {
            long done = 0;
            while (await body.ReadAsync(buffer.AsMemory(0, BUFFER_SIZE), cancel) is > 0 and var count)
            {
                await file.WriteAsync(buffer.AsMemory(0, count), cancel);
                done += count;
                progress?.Invoke(done);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static async Task<HttpResponseMessage> Send(
        string fileUrl,
        RangeHeaderValue? range,
        CancellationToken cancel
    )
    {
        if (!Links.TryParse(fileUrl, out var uri))
            throw new UriFormatException("Not an http or https address: " + fileUrl);
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        request.Headers.Range = range;
        var response = await httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        if (!response.IsSuccessStatusCode)
        {
            response.Dispose();
            throw new HttpRequestException(
                $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                null,
                response.StatusCode
            );
        }
        return response;
    }

    private sealed class RangeIgnored() : IOException("The server ignored the range");
}

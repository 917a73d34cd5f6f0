/*
 * Carries out one call on a worker thread, from the request to the receiver's last word. Send
 * enters the call in Running and starts Transfer, which runs Exchange under a token joining the
 * time-out and the abort. Exchange sends the request, publishes the status and headers, then has
 * ReadBody pass each block through Take to memory or the receiver. Failures surface as exceptions
 * that Transfer turns into Error.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;

namespace Sollum.Engine;

public sealed partial class HttpCall
{
    // Bodies stay as they were sent, since ranges and digests count stored bytes. The handler follows redirects, but
    // never from https to http.
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler
        {
            UseCookies = false,
            Proxy = new SystemProxy(),
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        }
    )
    {
        // The client's own limit would otherwise cut long transfers; the token given to each
        // exchange carries TimeoutSeconds instead.
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { { "User-Agent", "Sollum" } },
    };

    private static readonly ConcurrentDictionary<HttpCall, CancellationTokenSource> Running = new();

    /// <summary>The calls that only their server can bring to an end just now.</summary>
    internal static IEnumerable<HttpCall> Waiting =>
        Running
            .Where(call => !call.Value.IsCancellationRequested && !call.Key._abort.IsCancellationRequested)
            .Select(call => call.Key);

    private async Task Transfer(CancellationTokenSource timeout)
    {
        using (timeout)
        using (var stop = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, _abort.Token))
        {
            try
            {
                await Exchange(stop.Token);
            }
            catch (Exception error)
            {
                // The first reason wins: a 404 whose body then times out still reads "HTTP 404".
                // Without one, the time-out is named before an abort.
                Error ??=
                    timeout.IsCancellationRequested ? "Request timed out"
                    : _abort.IsCancellationRequested ? "Request aborted"
                    : error.Message;
            }
        }
        // From here the call waits on its receiver, not its server, so it leaves Waiting first.
        Running.TryRemove(this, out _);
        try
        {
            // Runs after success and failure alike, with Error already settled, so a receiver can
            // tell which it was. If it throws, a call that had succeeded fails.
            Receiver?.CompleteContent(this);
        }
        catch (Exception error)
        {
            Error ??= error.Message;
        }
    }

    private async Task Exchange(CancellationToken stop)
    {
        if (!Links.TryParse(Address, out var uri))
            throw new UriFormatException("Not an http or https address");
        using var request = new HttpRequestMessage(Method, uri) { Content = Body };
        foreach (var (name, value) in Headers)
            AddHeader(request, name, value);

        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        _responseHeaders = response
            .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        ContentLength = response.Content.Headers.ContentLength ?? -1;
        Status = (int)response.StatusCode;
        // Does not throw, so the body of an error answer is still read and Answered can become
        // true while Succeeded stays false.
        if (!HasSuccessStatus)
            Error = $"HTTP {Status} {response.ReasonPhrase}";

        await using var body = await response.Content.ReadAsStreamAsync(stop);
        await ReadBody(body, stop);
        Answered = true;
    }

    // Not validated, so that a server's own entity tag goes back as it came; but it cannot start another header.
    private static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n') || !request.Headers.TryAddWithoutValidation(name, value))
            throw new FormatException($"The header {name} cannot be sent");
    }

    private async Task ReadBody(Stream body, CancellationToken stop)
    {
        var kept = new MemoryStream();
        // The rented array may be longer than asked, hence the slice to BlockSize below.
        var block = ArrayPool<byte>.Shared.Rent(BlockSize);
        try
        {
            while (await body.ReadAsync(block.AsMemory(0, BlockSize), stop) is > 0 and var count)
            {
                Take(block.AsSpan(0, count), kept);
                Interlocked.Add(ref _bytesReceived, count);
            }
            // Reached only at the body's end, so a broken transfer leaves Data empty; with a
            // receiver nothing was kept.
            Data = kept.ToArray();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(block);
        }
    }

    private void Take(ReadOnlySpan<byte> block, MemoryStream kept)
    {
        // Checked before writing: at the default 16 MiB, 64 full blocks of 262144 bytes just fit,
        // and one more byte throws.
        if (Receiver is null && kept.Length + block.Length > MaxBytes)
            throw new InvalidDataException($"The body is longer than {MaxBytes} bytes");
        if (Receiver is null)
            kept.Write(block);
        else if (!Receiver.ReceiveData(this, block))
            throw new InvalidDataException("The body was refused");
    }

    /// <summary>The system's proxy, which never sees what goes to this machine itself.</summary>
    private sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set { }
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}

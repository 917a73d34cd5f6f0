using System.Text.Json;

namespace Sollum.Client;

/// <summary>One request to a web API, set up by chained calls and sent once. The answer is text, whatever its status.</summary>
public sealed class Api
{
    private readonly HttpCall _call;

    /// <exception cref="UriFormatException">The address does not parse.</exception>
    public Api(string url) => _call = new HttpCall(new Uri(url).AbsoluteUri);

    public Api SetMethod(HttpMethod method)
    {
        _call.Method = method;
        return this;
    }

    /// <summary>Sets the body: a <see cref="StringContent"/> or a <see cref="MultipartFormDataContent"/>.</summary>
    public Api SetContent(HttpContent stringContent)
    {
        _call.Body = stringContent;
        return this;
    }

    /// <summary>Sends the request, and gives the finished call with its status and headers.</summary>
    public async Task<HttpCall> SendAsync()
    {
        await _call.Send();
        return _call;
    }

    /// <summary>The answer's body; none, and an error in the log, when no answer came.</summary>
    public async Task<string?> GetResponseAsync()
    {
        await _call.Send();
        return AnswerText();
    }

    /// <summary>As <see cref="GetResponseAsync"/>, but the frame stands still meanwhile.</summary>
    public string? GetResponse()
    {
        Jobs.Join(_call.Send());
        return AnswerText();
    }

    public T? GetResponse<T>() =>
        GetResponse() is { } text ? JsonSerializer.Deserialize<T>(text, WebApiController.Json) : default;

    private string? AnswerText()
    {
        if (_call.Answered)
            return _call.Text;
        Log.Error(_call.Error!);
        return null;
    }
}

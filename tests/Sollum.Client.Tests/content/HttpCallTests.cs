using Microsoft.AspNetCore.Http;

namespace Sollum.Client.Tests;

/// <summary>The platform layer's HTTP, tested here because the sandbox brings the server.</summary>
public sealed class HttpCallTests : IDisposable
{
    private readonly Publisher _server = new();

    public void Dispose() => _server.Dispose();

    [Scenario]
    public void A_conditional_request_is_answered_without_a_body()
    {
        var first = Send(new HttpCall(Serve("a", 100)));
        var second = Send(
            new HttpCall(first.Address) { Headers = { ["If-None-Match"] = first.ResponseHeader("etag")! } }
        );
        Assert.Equal((true, 100, 1f), (first.Succeeded, first.Data.Length, first.Progress));
        Assert.Equal((304, true, false), (second.Status, second.Answered, second.Succeeded));
    }

    [Scenario]
    public void A_form_arrives_with_its_fields_and_its_file()
    {
        _server.Web.Intercept = async (context, _) =>
        {
            var form = await context.Request.ReadFormAsync();
            await context.Response.WriteAsync($"{form["name"]} {form.Files["voice"]!.Length}");
        };
        var body = new MultipartFormDataContent
        {
            { new StringContent("Işık"), "name" },
            { new ByteArrayContent(new byte[7]), "voice", "a.bin" },
        };
        Assert.Equal("Işık 7", Send(new HttpCall(_server.Web.Root) { Method = HttpMethod.Post, Body = body }).Text);
    }

    [Scenario]
    public void Local_files_smuggled_headers_and_bodies_past_the_cap_fail_without_throwing()
    {
        HttpCall[] calls =
        [
            new("file://" + _server.Release.ManifestFile),
            new(null),
            new(Serve("a", 1)) { Headers = { ["If-None-Match"] = "a\r\nCookie: b" } },
            new(Serve("b", 101)) { MaxBytes = 100 },
        ];
        Assert.All(calls.Select(Send), call => Assert.Equal((false, 0), (call.Succeeded, call.Data.Length)));
        Assert.Equal("/b", _server.Web.Requests.Single().Path);
    }

    [Scenario]
    public void A_receiver_is_handed_the_body_in_blocks_no_larger_than_asked()
    {
        var path = Path.Combine(Host.DataFolder, "blocks");
        var blocks = new List<int>();
        var call = Send(new HttpCall(Serve("c", 10)) { BlockSize = 4, Receiver = new FileReceiver(path, blocks.Add) });
        Assert.Equal((true, 10L), (call.Succeeded, new FileInfo(path).Length));
        Assert.Equal(10, blocks.Sum());
        Assert.All(blocks, size => Assert.InRange(size, 1, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => new HttpCall(call.Address) { BlockSize = 0 });
    }

    private string Serve(string name, int length)
    {
        File.WriteAllBytes(Path.Combine(_server.Release.WebRoot, name), new byte[length]);
        return _server.Web.Root + name;
    }

    private HttpCall Send(HttpCall call)
    {
        var transfer = call.Send();
        _server.Game.Until(() => transfer.IsCompletedSuccessfully);
        return call;
    }
}

/*
 * Tests the client's web helpers against the publisher's server: JSON requests, downloads to disk
 * and the picture cache. An interceptor or a file in the web root decides what the server answers.
 * The callbacks append words to a list, which shows both which of them ran and in what order. The
 * game has to be stepped while a request is under way, which Await does for tasks and AskTwice
 * does for pictures.
 */
using Microsoft.AspNetCore.Http;

namespace Sollum.Client.Tests;

public sealed class WebTests : IDisposable
{
    private readonly Publisher _server = new();

    public void Dispose() => _server.Dispose();

    [Scenario]
    public void A_json_request_hands_on_any_answer_and_no_text_when_there_is_none()
    {
        var api = new SceneObject("Api").Add<WebApiController>();
        // Echoes the request under status 404, so the text that is heard proves both what was sent
        // and that an error status does not hold back the body.
        _server.Web.Intercept = async (context, _) =>
        {
            var (request, body) = (context.Request, await new StreamReader(context.Request.Body).ReadToEndAsync());
            context.Response.StatusCode = 404;
            await context.Response.WriteAsync($"{request.Method} {request.ContentType} {body}");
        };
        var heard = new List<string?>();
        Await(api.SendPost(_server.Web.Root, new { UserName = "a" }, heard.Add));
        _server.Game.ExpectError("");
        // Nothing is expected to listen on port 1, so there is no answer at all and the callback
        // gets null.
        Await(api.SendGet("http://127.0.0.1:1/", heard.Add));
        // This is no valid address, and with an error callback given, that one runs instead of the
        // callback for the text.
        Await(api.SendPost("no address", null, heard.Add, () => heard.Add("error")));

        Assert.Equal(["""POST application/json; charset=utf-8 {"UserName":"a"}""", null, "error"], heard);
    }

    [Scenarios]
    [InlineData("whole")]
    [InlineData("status")]
    [InlineData("cut")]
    [InlineData("unwritable")]
    public void A_download_replaces_the_old_file_only_when_it_is_complete(string how)
    {
        var target = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(target, "old");
        // For "cut" the header promises 9 bytes but only 3 follow, so the body ends too early. For
        // "status" the body is complete but comes with a 500.
        _server.Web.Intercept = (context, _) =>
        {
            (context.Response.StatusCode, context.Response.ContentLength) = (
                how == "status" ? 500 : 200,
                how == "cut" ? 9 : 3
            );
            return context.Response.WriteAsync("new");
        };
        var heard = new List<string>();
        // The target is a file, so nothing can be created beneath it.
        var path = how == "unwritable" ? Path.Combine(target, "below") : target;
        Await(
            WebApiController.DownloadFile(
                _server.Web.Root,
                path,
                (done, bytes) => heard.Add($"{done} {bytes}"),
                () => heard.Add("done"),
                _ => heard.Add("error")
            )
        );

        // Progress may be reported before a download fails, so the failing cases look only at the
        // closing words.
        if (how == "whole")
            Assert.Equal(["1 3", "done"], heard);
        else
            Assert.Equal(["error"], heard.Where(word => word is "done" or "error"));
        Assert.Equal((how == "whole" ? "new" : "old", false), (File.ReadAllText(target), File.Exists(target + ".tmp")));
    }

    [Scenario]
    public void A_picture_is_fetched_once_for_all_who_wait_and_again_after_a_failure_or_a_bad_copy()
    {
        // The names are pinned because copies from earlier runs are found on disk by them.
        Assert.Equal(
            ("1099313834.png", "371857150.png"),
            (ImageDownloadController.GetFileNameFromUrl("abc"), ImageDownloadController.GetFileNameFromUrl(""))
        );
        var (url, pictures) = (_server.Web.Root + "a.png", new SceneObject("Pictures").Add<ImageDownloadController>());
        var copy = Path.Combine(Host.DataFolder, "ImageCache", ImageDownloadController.GetFileNameFromUrl(url));
        // A cached copy that does not decode as a picture must lead to a request, which gets a 404
        // since a.png is not there yet.
        AtomicFile.WriteText(copy, "no picture");

        _server.Game.ExpectError("404");
        Assert.Equal(["second failed", "first failed"], AskTwice());
        File.WriteAllBytes(Path.Combine(_server.Release.WebRoot, "a.png"), new Texture(3, 3).EncodePng());
        // The failure was not remembered, so the picture is fetched now. Those who wait for one
        // fetch are answered last to first.
        Assert.Equal(["second 3", "first 3"], AskTwice());

        // A new controller has nothing in memory, so it has to use the copy on disk, and here the
        // answers come in the order of asking.
        pictures.DestroyNow();
        pictures = new SceneObject("After a restart").Add<ImageDownloadController>();
        Assert.Equal(["first 3", "second 3"], AskTwice());
        // Six asks made two requests: the one that failed and the one that brought the picture.
        Assert.Equal(2, _server.Web.Requests.Count);

        List<string> AskTwice()
        {
            var heard = new List<string>();
            foreach (var name in new[] { "first", "second" })
            {
                var image = UiRect.Create(name).Object.Add<Image>();
                pictures.LoadImageMain(
                    image,
                    url,
                    () => heard.Add($"{name} {image.Sprite!.Size.X}"),
                    () => heard.Add(name + " failed")
                );
            }
            _server.Game.Until(() => heard.Count == 2);
            return heard;
        }
    }

    /// <summary>
    /// A task that fails or is cancelled does not satisfy this, so the wait does not take it for an
    /// end.
    /// </summary>
    private void Await(Task task) => _server.Game.Until(() => task.IsCompletedSuccessfully);
}

using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Sollum.Sandbox;

/// <summary>A request as a test sees it.</summary>
public sealed record WebRequestLine(string Method, string Path, string Range);

/// <summary>The sandbox's web server: the features' routes, and a folder's files with ranges and entity tags.</summary>
public sealed class WebSide : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentQueue<WebRequestLine>? _requests;

    public WebSide(string folder, int port, bool record, IEnumerable<IWebFeature> features)
    {
        _requests = record ? new() : null;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = folder });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();

        _app = builder.Build();
        _app.Use(Enter);
        _app.UseRouting();
        _app.UseStaticFiles(
            new StaticFileOptions { FileProvider = new PhysicalFileProvider(folder), ServeUnknownFileTypes = true }
        );
        foreach (var feature in features)
            feature.MapRoutes(_app);
        OffTheCallersThread(_app.Start);
        Root = _app.Urls.Single() + "/";
    }

    /// <summary>The address of the folder, ending in a slash.</summary>
    public string Root { get; }

    /// <summary>Lets a test answer in the server's place. It calls the second argument for the ordinary answer.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; set; }

    public IReadOnlyList<WebRequestLine> Requests => [.. _requests ?? []];

    public void Dispose() => OffTheCallersThread(((IDisposable)_app).Dispose);

    // The host blocks on its own tasks, which must not wait for a game's frame to resume them.
    private static void OffTheCallersThread(Action blocking)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            blocking();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private Task Enter(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        _requests?.Enqueue(
            new WebRequestLine(request.Method, request.Path.Value ?? "", request.Headers.Range.ToString())
        );
        return Intercept?.Invoke(context, next) ?? next(context);
    }

    /// <summary>Leaves the process's signals to whoever owns the sandbox.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}

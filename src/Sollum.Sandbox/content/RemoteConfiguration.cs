using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Sollum.Sandbox;

/// <summary>Serves the remote configuration document. Other features put their keys into it when they start.</summary>
public sealed class RemoteConfiguration : Feature, IWebFeature
{
    public const string Path = "remote-config.json";

    public JsonObject Values { get; } = [];

    public void MapRoutes(IEndpointRouteBuilder routes) =>
        routes.MapGet(Path, () => Results.Text(Server.Locked(() => Values.ToJsonString()), "application/json"));
}

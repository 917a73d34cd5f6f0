using Microsoft.AspNetCore.Routing;

namespace Sollum.Sandbox;

/// <summary>A feature that also answers over HTTP. Its handlers run outside the lock, so they use <c>Server.Locked</c>.</summary>
public interface IWebFeature
{
    void MapRoutes(IEndpointRouteBuilder routes);
}

using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Sollum.Sandbox;

/// <summary>Gives every link that the game opens in the browser a page that says what it stands in for.</summary>
public sealed class WebSite : Feature, IWebFeature
{
    public const string Path = "site/";

    /// <summary>The address of a page; empty when the sandbox runs without its web side.</summary>
    public string Page(string name) => Server.HasWeb ? Server.Web.Root + Path + name : "";

    public void MapRoutes(IEndpointRouteBuilder routes) =>
        routes.MapGet(
            Path + "{*page}",
            (string? page) => Results.Content(Html(page ?? "home"), "text/html; charset=utf-8")
        );

    private static string Html(string page) =>
        $"""
            <!doctype html>
            <title>Sollum</title>
            <body style="background:#14110d;color:#f0e6cd;font:20px serif;text-align:center;padding-top:20vh">
            <h1 style="color:#e8c46e">Sollum</h1>
            <p>The local sandbox has no web site. A real one would show its <b>{WebUtility.HtmlEncode(
                page
            )}</b> page here.
            """;
}

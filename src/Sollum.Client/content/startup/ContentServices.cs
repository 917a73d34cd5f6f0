namespace Sollum.Client;

/// <summary>The services of start-up and content, as the main scene holds them.</summary>
internal static class ContentServices
{
    // First among the services, since others open packs as they are created.
    [ScenePiece(ServiceOrder.Content)]
    private static Component Layout() =>
        Kit.Holder("ContentServices")
            .With(new NewBundleLoader())
            .With(new WebApiController())
            .With(new ImageDownloadController())
            .With(new SettingsController());
}

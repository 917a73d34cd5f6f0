namespace Sollum.ContentBuilder;

internal sealed class HollowArt() : ZoneArt(StarterZones.Hollow, new())
{
    protected override void Furnish(Scenery scenery) { }
}

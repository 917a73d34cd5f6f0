namespace Sollum.ContentBuilder;

internal sealed class MeadowsArt() : ZoneArt(StarterZones.Meadows, new())
{
    protected override void Furnish(Scenery scenery) { }
}

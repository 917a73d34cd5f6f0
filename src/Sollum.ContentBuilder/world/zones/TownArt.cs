namespace Sollum.ContentBuilder;

internal sealed class TownArt() : ZoneArt(StarterZones.Town, new())
{
    protected override void Furnish(Scenery scenery) { }
}

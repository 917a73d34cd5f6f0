namespace Sollum.ContentBuilder;

/// <summary>
/// One piece of the starter content. Every class that implements this is found by reflection and run beside the
/// others, so it must give the same bytes on every run: seed any randomness, and never read the clock.
/// </summary>
public interface IContentSource
{
    void Build(ContentSet content);
}

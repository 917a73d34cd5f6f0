namespace Sollum.ContentBuilder;

/// <summary>The tips that the loading screen shows besides its own.</summary>
internal sealed class LoadingTips : IContentSource
{
    private const string Tips = """
        Walk with W, A, S and D, and drag with the right mouse button to look around.
        Click a monster to make it your target.
        A fallen monster may leave a chest behind. Open it before it fades.
        The warp gate in town leads to the hunting grounds.
        Mend your weapon and armour in town before a long hunt.
        """;

    public void Build(ContentSet content) => content.Pack(ItemContent.TablePack).AddText("Tips.txt", Tips);
}

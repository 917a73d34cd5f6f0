/*
 * Checks how an answer to a talk finds its window. Windows declare the type of townsperson they
 * open for, the controller lists those under a root, and a later message with that type opens the
 * match. Listing has to come after the windows are in place.
 */
namespace Sollum.Client.Tests;

public sealed class NpcWindowTests : IDisposable
{
    private const int Keeper = 21;

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    private static UIWindow Window(string name) => Kit.Window(name, name, 400, 300);

    [Scenario]
    public void A_talk_answered_with_a_type_opens_the_window_that_says_it_opens_for_that_type()
    {
        var root = Scenes.FindObject("Controllers")!;
        var window = Window("ui_keeper").OpensForNpc(Keeper).In(root.Find(MainScene.Windows)!);
        NpcInteractionController.ListWindows(root);

        // Neither may open the window: the first carries another type, the second the right type
        // behind a 1 instead of a 0.
        _arena.Receive(new Outgoing(150).I32(0).I32(Keeper + 1), new Outgoing(150).I32(1).I32(Keeper));
        Assert.False(window.Object.IsActiveSelf);
        _arena.Receive(new Outgoing(150).I32(0).I32(Keeper));
        Assert.True(window.Object.IsActiveSelf);
    }

    [Scenario]
    public void Two_windows_for_one_type_stop_the_start_with_both_names()
    {
        var root = Kit.Holder("Controllers")
            .Holding(
                Kit.Holder("NpcInteractionController").Add<NpcInteractionController>(),
                Window("ui_first").OpensForNpc(Keeper),
                Window("ui_second").OpensForNpc(Keeper)
            )
            .Object;

        // A type can lead to only one window, so the clash is reported while listing, before any
        // talk takes place.
        var error = Assert.Throws<InvalidOperationException>(() => NpcInteractionController.ListWindows(root));
        Assert.Contains("'ui_first' and 'ui_second'", error.Message);
    }
}

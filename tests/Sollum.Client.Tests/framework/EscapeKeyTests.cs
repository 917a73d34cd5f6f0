using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>Escape sends away what is in front, as the player would with a press: a box first, then a window.</summary>
public sealed class EscapeKeyTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static SceneObject Bag => UIInventoryController.instance!.Object;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Escape_answers_the_frontmost_box_with_its_cancel_and_then_closes_the_frontmost_window()
    {
        _game.OpenInventory();
        var answers = new List<string>();
        var question = UIMessageBoxController
            .Show("Sell", "Sell it?", MessageBoxType.OkCancel)!
            .ActionOK(() => answers.Add("OK"))
            .ActionCancel(() => answers.Add("Cancel"));
        _game.Run(0.3);
        var notice = UIMessageBoxController.Show("Notice", "Read me first", MessageBoxType.Ok)!;
        _game.Run(0.3);

        // The notice in front has only an OK that runs nothing, which Escape presses; the question behind is next.
        _game.Press(Key.Escape);
        _game.Until(() => notice.IsDestroyed);
        Assert.Empty(answers);
        Assert.True(Bag.IsActive);
        _game.Press(Key.Escape);
        _game.Until(() => question.IsDestroyed);
        Assert.Equal(["Cancel"], answers);
        Assert.True(Bag.IsActive);

        _game.Press(Key.Escape);
        _game.Until(() => !Bag.IsActive);
        // With nothing left in front, Escape does nothing at all.
        _game.Press(Key.Escape);
        _game.Step(2);
    }

    // A box whose every button does something keeps waiting for one of them; a field with the focus takes Escape itself.
    [Scenario]
    public void A_box_that_must_be_answered_and_a_focused_field_keep_escape()
    {
        _game.OpenInventory();
        var answered = false;
        var box = UIMessageBoxController
            .Show("Notice", "You must agree", MessageBoxType.Ok)!
            .ActionOK(() => answered = true);
        _game.Run(0.3);
        _game.Press(Key.Escape);
        _game.Step(3);
        Assert.False(answered || box.IsDestroyed);
        _game.Click("OK");
        _game.Until(() => box.IsDestroyed);

        _game.Click("chatInput");
        _game.Press(Key.Escape);
        _game.Step(3);
        Assert.True(answered && Bag.IsActive);
        _game.Press(Key.Escape);
        _game.Until(() => !Bag.IsActive);
    }

    // A question that a window asks over a dimmed screen goes before its window, by its own way out.
    [Scenario]
    public void A_question_inside_a_window_is_cancelled_before_its_window_closes()
    {
        _game.TalkTo(NpcModel.Alchemist);
        var (shop, count) = (UITransactionController.instance!.Object, UITransactionCountController.instance!.Object);
        _game.DoubleClick(shop.FindDeep("Item_npc")!.GetAllInSubtree<UIItemBasev2>()[1]);
        _game.Until(() => count.IsActive);
        // The first Escape leaves the count's field, which has the focus; the next one cancels the question.
        _game.Press(Key.Escape);
        _game.Step(2);
        Assert.True(count.IsActive);
        _game.Press(Key.Escape);
        _game.Until(() => !count.IsActive);
        Assert.True(shop.IsActive);
        Assert.Empty(_game.Sent(GameOp.NpcTrading));
        _game.Press(Key.Escape);
        _game.Until(() => !shop.IsActive);
    }
}

using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The boxes that ask for a name, an amount or a password. Only OK and Enter answer one: Cancel, Escape and a press
/// elsewhere take the focus from its field too, and answer nothing.
/// </summary>
public sealed class InputBoxTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    public enum Ending
    {
        Cancel,
        Escape,
        Elsewhere,
        Ok,
        Enter,
    }

    /// <summary>A box: how the player comes to it, what he types, and how many answers have come of it.</summary>
    private sealed record Box(Func<SceneObject> Ask, string Typed, Func<int> Answers, Action<SceneObject> Settle);

    [Scenarios]
    [InlineData("the name of the king's gift")]
    [InlineData("the amount of the king's gift")]
    [InlineData("the name of a new clan")]
    [InlineData("the seal password")]
    [InlineData("the count of a purchase")]
    public void Only_OK_and_Enter_answer_a_box(string asked)
    {
        var box = Asking(asked);
        foreach (var ending in Enum.GetValues<Ending>())
        {
            var shown = box.Ask();
            var answers = box.Answers();
            if (ending == Ending.Cancel && Cancel(shown) is null)
                continue;
            _game.Type(shown.GetInSubtree<InputField>()!, box.Typed);
            End(shown, ending);
            if (ending is Ending.Ok or Ending.Enter)
            {
                _game.Until(() => box.Answers() == answers + 1);
                box.Settle(shown);
                continue;
            }
            // Any answer would have come by now: the second box of the king's gift opens a quarter second later.
            _game.Run(0.5);
            Assert.Equal((ending, answers), (ending, box.Answers()));
            if (Cancel(shown) is { } cancel && shown.IsActive)
                _game.Click(cancel);
            _game.Run(0.5);
        }
    }

    [Scenario]
    public void The_kings_gift_stops_at_the_largest_amount_that_can_be_sent()
    {
        var amount = KingsGift(askingTheName: false).Ask();
        var field = amount.GetInSubtree<InputField>()!;
        _game.Type(field, "21474836479");
        Assert.Equal("2,147,483,647", field.Text);
        _game.Click(amount.FindDeep("btn_ok")!);
        Assert.Equal(
            "0A 00 00 00 06 00 42 00 72 00 65 00 6E 00 6E 00 61 00 FF FF FF 7F",
            _game.Sent(GameOp.KingPackets, 10).Single().Hex
        );
    }

    private void End(SceneObject box, Ending ending)
    {
        switch (ending)
        {
            case Ending.Cancel:
                _game.Click(Cancel(box)!);
                break;
            case Ending.Escape:
                _game.Press(Key.Escape);
                break;
            case Ending.Elsewhere:
                _game.Click(box.FindDeep("txt_message")!.Rect.WorldRect.Center);
                break;
            case Ending.Ok:
                _game.Click(box.FindDeep("btn_ok")!);
                break;
            case Ending.Enter:
                _game.Press(Key.Enter);
                break;
        }
    }

    private static SceneObject? Cancel(SceneObject box) =>
        box.FindDeep("btn_cancel") is { IsActiveSelf: true } cancel ? cancel : null;

    private Box Asking(string asked) =>
        asked switch
        {
            "the name of the king's gift" => KingsGift(askingTheName: true),
            "the amount of the king's gift" => KingsGift(askingTheName: false),
            "the name of a new clan" => NewClan(),
            "the seal password" => SealPassword(),
            _ => Purchase(),
        };

    private Box KingsGift(bool askingTheName)
    {
        _game.ToKingsDesk();
        SceneObject? Amount() => Shown("Enter the amount of coin");
        SceneObject AskName()
        {
            _game.Click("btn_send_coin");
            _game.UntilShown("Enter the nickname");
            return Shown("Enter the nickname")!;
        }
        if (askingTheName)
            return new Box(
                AskName,
                "Brenna",
                () => Amount() is null ? 0 : 1,
                _ =>
                {
                    Amount()!.Get<UIMessageBox>()!.Destroy();
                    _game.Until(() => Amount() is null);
                }
            );
        return new Box(
            () =>
            {
                var name = AskName();
                _game.Type(name.GetInSubtree<InputField>()!, "Brenna");
                _game.Click(name.FindDeep("btn_ok")!);
                _game.Until(() => Amount() is not null);
                return Amount()!;
            },
            "1500",
            () => _game.Sent(GameOp.KingPackets, 10).Count,
            // The player reigns only by the test's word, and the server does not answer him: the test does.
            _ => _game.Receive(new Outgoing(GameOp.KingPackets).I32(10))
        );
    }

    private Box NewClan()
    {
        _game.ToKeeper();
        return new Box(
            () =>
            {
                _game.Click("Create Clan");
                _game.UntilShown("Do you want to create a clan?");
                return Shown("Do you want to create a clan?")!;
            },
            "Ember",
            () => _game.Sent(GameOp.ClanPackets, 0).Count,
            // The server's answer is a box of its own: the first name founds the clan, and the second is refused.
            _ =>
                _game.Dismiss(
                    _game.Sent(GameOp.ClanPackets, 0).Count == 1 ? "has been founded" : "You are in a clan already"
                )
        );
    }

    // A password too short for the server brings a fresh box after each answer.
    private Box SealPassword()
    {
        _game.ToKeeper();
        _game.Click("Seal / Unseal Items");
        _game.Until(() => Game.SealWindow.IsActive);
        _game.Run(0.5);
        return new Box(
            () => Shown("Enter your 8-character seal password")!,
            "short",
            () => _game.Sent(GameOp.ItemSealPackets, 0).Count,
            box => _game.Until(() => box.IsDestroyed && Shown("Enter your 8-character seal password") is not null)
        );
    }

    // The count box of the shop asks for the count, and then, with its field hidden, for the confirmation.
    private Box Purchase()
    {
        _game.TalkTo(NpcModel.Alchemist);
        var shop = UITransactionController.instance!.Object;
        SceneObject? Confirmation() => _game.Shows("Need Money") ? UITransactionCountController.instance!.Object : null;
        return new Box(
            () =>
            {
                _game.DoubleClick(shop.FindDeep("Item_npc")!.GetAllInSubtree<UIItemBasev2>()[1]);
                _game.Until(() => UITransactionCountController.instance!.Object.IsActive);
                return UITransactionCountController.instance!.Object;
            },
            "3",
            () => Confirmation() is null ? 0 : 1,
            _ =>
            {
                _game.Click(Cancel(Confirmation()!)!);
                _game.Until(() => Confirmation() is null);
            }
        );
    }

    private static SceneObject? Shown(string message) =>
        Scenes
            .FindAll<UIMessageBox>(activeOnly: true)
            .LastOrDefault(box =>
                !box.IsDestroyed && box.Object.FindDeep("txt_message")!.Get<Label>()!.Text.StartsWith(message)
            )
            ?.Object;
}

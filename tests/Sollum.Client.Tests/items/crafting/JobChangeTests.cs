/*
 * Plays the job change window, opened from a tome's tooltip, and checks the class request, the
 * server's answer and the hero's new skills and body. OpenFromTheTooltip brings the window up,
 * ClassToggle finds the tick of a class by its number, and Press works the buttons. The scenarios
 * cover a change that succeeds, one the server refuses because the tome is gone, and the message
 * box that holds back further presses until it is answered.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class JobChangeTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld(HeroClass.Warrior);

    private static UIJobChangeController Window => UIJobChangeController.instance!;

    private static Toggle ClassToggle(int heroClass) =>
        Window.Object.FindDeep("toggle_class" + heroClass)!.Get<Toggle>()!;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_warrior_reads_the_tome_and_becomes_a_magician_with_the_magicians_skills_and_body()
    {
        var tome = _game.Give(ItemIds.JobChangeTome);
        OpenFromTheTooltip(tome);
        // The hero is already a warrior, class 1, so that class is not offered.
        Assert.False(ClassToggle(1).Object.IsActive);
        _game.Picture("job-change");

        Press("btn_confirm");
        _game.UntilShown("Select a Class!");
        Assert.Empty(_game.Sent(GameOp.JobChange));
        // The box has to be answered first, because it keeps clicks from reaching the class ticks
        // behind it.
        _game.Click("OK");
        _game.Run(0.5);

        _game.Click(ClassToggle(3));
        Press("btn_confirm");
        Assert.Equal("00 00 00 00 03", _game.Sent(GameOp.JobChange).Single().Hex);
        _game.Until(() => Game.Hero.bClass == 3);
        _game.Run(0.5);
        Assert.False(Window.Object.IsActive);
        Assert.Equal(0, _game.Inventory.GetItemCount(ItemIds.JobChangeTome));
        Assert.True(Game.Hero.UnitArmorBehaviour.PlayerClassDatas!.Is(Game.Hero.bNation, 3, Game.Hero.bRace));
        // The expected skills are the first six active ones of category 0 for class 3, in table
        // order. The comparison takes basics.Count() entries, so it also holds if the table has
        // fewer than six.
        var basics = SkillTable
            .Lines.Where(skill => skill is { Category: 0, IsPassive: false, Class: 3 })
            .Take(6)
            .Select(skill => skill.Id);
        Assert.Equal(basics, UISkillController.instance!.SkillIDArray.Take(basics.Count()));
        _game.BagIsAsTheServerSays();
        _game.Picture("job-changed");
    }

    [Scenario]
    public void Without_a_tome_the_server_refuses_and_the_first_of_several_ticks_is_sent()
    {
        var tome = _game.Give(ItemIds.JobChangeTome);
        OpenFromTheTooltip(tome);
        // The tome is taken on the server after the window has opened, so the window can still be
        // confirmed and the refusal has to come from the server.
        _game.With<Bags>(bags => bags.Take(_game.Me.Character, ItemIds.JobChangeTome));
        _game.Step(2);
        // Class 4 is clicked before class 2, yet 2 is the class sent, so the earlier click does
        // not decide.
        _game.Click(ClassToggle(4));
        _game.Click(ClassToggle(2));
        Press("btn_confirm");
        Assert.Equal("00 00 00 00 02", _game.Sent(GameOp.JobChange).Single().Hex);
        _game.UntilShown("You need a Tome of Callings");
        Assert.Equal(1, Game.Hero.bClass);
    }

    // A box waits for its answer: neither a double click on Confirm nor a second press behind the box opens a second one,
    // nor does a press reach the class ticks that the box covers; once it is answered the window takes presses again.
    [Scenario]
    public void A_box_waits_for_its_answer_and_no_second_press_stacks_another()
    {
        OpenFromTheTooltip(_game.Give(ItemIds.JobChangeTome));
        var confirm = Window.Object.FindDeep("btn_confirm")!;
        _game.DoubleClick(confirm);
        _game.UntilShown("Select a Class!");
        // These clicks aim at points on the screen and not at objects, so they land on whatever
        // lies on top there, which is the box.
        _game.Click(confirm.Rect.WorldRect.Center);
        _game.Click(ClassToggle(3).Object.Rect.WorldRect.Center);
        _game.Step(3);
        Assert.Equal(1, _game.Texts.Count(text => text == "Select a Class!"));
        Assert.False(ClassToggle(3).IsOn);

        _game.Click("OK");
        // The box must be gone before the next click, or it would still cover the tick.
        _game.Until(() => !_game.Shows("Select a Class!"));
        _game.Click(ClassToggle(3));
        Assert.True(ClassToggle(3).IsOn);
    }

    private void OpenFromTheTooltip(int slot)
    {
        _game.OpenInventory();
        _game.Inspect(slot);
        _game.Click(UIItemTooltipController.instance!.Object.FindDeep("btn_exchange")!);
        _game.Until(() => Window.Object.IsActive);
        _game.Run(0.5);
    }

    private void Press(string button) => _game.Click(Window.Object.FindDeep(button)!);
}

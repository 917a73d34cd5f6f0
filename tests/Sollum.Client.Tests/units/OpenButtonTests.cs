namespace Sollum.Client.Tests;

/// <summary>In town, the spaces in which townsfolk and the anvil offer their Open button overlap.</summary>
public sealed class OpenButtonTests : IDisposable
{
    private readonly Game _game = new();

    private static UICustomButtonController Offer => UICustomButtonController.instance!;

    public void Dispose() => _game.Dispose();

    // The keeper stands beside the generator, the smith beside the anvil. Each row walks from the first one's space
    // into both, nearer the neighbour, which takes the button, and back out of the neighbour's.
    [Scenarios(Window = true)]
    [InlineData("Brann [Depocu / Warehouse Keeper]", 131, 114.5f, 130, 119, "ui_warehouse_menu")]
    [InlineData("Harrok [Demirci / Blacksmith]", 97.5f, 113, 94.8f, 109.6f, "ui_transaction")]
    public void Leaving_the_neighbours_space_gives_the_button_back_to_the_one_still_near(
        string first,
        float aloneX,
        float aloneZ,
        float bothX,
        float bothZ,
        string window
    )
    {
        _game.Still().ToWorld();
        _game.StandAt(aloneX, aloneZ);
        Assert.Equal(first, OfferedBy());
        _game.StandAt(bothX, bothZ);
        Assert.NotEqual(first, OfferedBy());

        _game.StandAt(aloneX, aloneZ);
        Assert.Equal(first, OfferedBy());
        _game.Picture($"open-button-{window}-left-neighbour");
        Assert.DoesNotContain(
            Game.Hero.NamePlateBehaviour!.Object.GetAllInSubtree<Label>(activeOnly: true),
            line => line.Text != "" && line.Rect.WorldRect.Overlaps(Offer.Object.Rect.WorldRect)
        );

        _game.Click("Open");
        _game.Until(() => Scenes.FindAll<UIWindow>(activeOnly: true).Exists(shown => shown.Object.Name == window));
        _game.Run(0.5);
        Assert.False(Offer.Object.IsActive);
        _game.Picture($"open-button-{window}-open");

        _game.Click($"{window}/btn_close");
        _game.Until(() => Offer.Object.IsActive);
        Assert.Equal(first, OfferedBy());
    }

    // Positions are whole metres: the keeper stands at (131, 117), the generator at (129, 120).
    [Scenario]
    public void In_both_spaces_the_nearer_one_holds_the_button()
    {
        const string keeper = "Brann [Depocu / Warehouse Keeper]";
        _game.Still().ToWorld();
        _game.StandAt(131, 114.5f);
        Assert.Equal(keeper, OfferedBy());
        _game.StandAt(130, 118);
        Assert.Equal(keeper, OfferedBy());
        _game.StandAt(130, 119);
        Assert.Equal("Oriel [Kaos Üreteci / Chaotic Generator]", OfferedBy());
        _game.StandAt(130, 118);
        Assert.Equal(keeper, OfferedBy());
    }

    private static string? OfferedBy() =>
        Offer.Object.IsActive ? Offer.Anchor?.Name ?? Offer.Anchor?.Parent?.Name : null;
}

namespace Sollum.ContentBuilder;

/// <summary>The clan capes, frames, symbols and grades that the content ships, and the clans that the sandbox keeps.</summary>
public static class ClanCatalogue
{
    /// <summary>A clan cape: its cloth's colours and the figure woven on it.</summary>
    public sealed record Cape(int Id, string Name, Ramp Cloth, Ramp Trim, int Price, int Grade);

    /// <summary>A frame round a cape.</summary>
    public sealed record Frame(int Id, string Name, Ramp Metal, int Price);

    /// <summary>A clan symbol.</summary>
    public sealed record Symbol(int Id, string Name, Motif Motif, Ramp Ink, int Grade, int Price);

    /// <summary>
    /// A clan grade; higher is more. A founded clan begins at 5, and its loyalty buys the grades up to 9; the lower
    /// ones are those of the standing clans.
    /// </summary>
    public sealed record Grade(int Number, string Name);

    /// <summary>A clan that the sandbox keeps for a nation, until clans can be founded.</summary>
    public sealed record Standing(
        int Id,
        byte Nation,
        string Name,
        int Grade,
        int Cape,
        int Frame,
        int Colour,
        int Symbol
    )
    {
        public bool IsTopFive { get; init; }
    }

    // The first capes, frames and symbols are within what a new character carries, so that the clan it founds can
    // wear them at once; the rest are for clans that have saved up.
    public static readonly Cape[] Capes =
    [
        new(1, "Azure Banner", Ramp.Blue, Ramp.Gold, 2_000, 1),
        new(2, "Crimson Banner", Ramp.Crimson, Ramp.Gold, 2_000, 1),
        new(3, "Verdant Banner", Ramp.Green, Ramp.Pearl, 1_500_000, 3),
    ];

    public static readonly Frame[] Frames =
    [
        new(1, "Gilded Border", Ramp.Gold, 1_000),
        new(2, "Silver Border", Ramp.Pearl, 1_000),
    ];

    public static readonly Symbol[] Symbols =
    [
        new(1, "Crown", Motif.Crown, Ramp.Gold, 1, 1_000),
        new(2, "Skull", Motif.Skull, Ramp.Pearl, 1, 1_000),
        new(3, "Wings", Motif.Wings, Ramp.Ice, 2, 400_000),
    ];

    public static readonly Grade[] Grades =
    [
        new(1, "Fledgling"),
        new(2, "Sworn"),
        new(3, "Veteran"),
        new(4, "Renowned"),
        new(5, "Accredited"),
        new(6, "Honoured"),
        new(7, "Exalted"),
        new(8, "Legendary"),
        new(9, "Royal"),
    ];

    public static readonly Standing[] StandingClans =
    [
        new(1, 1, "DawnWardens", 3, Cape: 1, Frame: 1, Colour: 0, Symbol: 1) { IsTopFive = true },
        new(2, 2, "DuskReavers", 2, Cape: 2, Frame: 2, Colour: 0, Symbol: 2),
    ];
}

namespace Sollum.Client;

/// <summary>
/// The race rules. The server numbers races 1 to 4 in nation 1 and 11 to 13 in nation 2; the client's own number
/// (istemci) picks the body model.
/// </summary>
public static class IrkSecimi
{
    /// <summary>One race that a class can take: the server's number, the client's, and the name shown.</summary>
    public readonly record struct Secenek(int uxIrk, byte istemci, string ad);

    private static readonly Secenek HumanMale = new(12, 2, "Human Male");
    private static readonly Secenek HumanFemale = new(13, 3, "Human Female");
    private static readonly Secenek Vesker = new(2, 2, "Vesker");

    /// <summary>The default client race of a nation's class.</summary>
    public static byte EskiIrk(int nation, int characterClass) =>
        (byte)(
            nation == 1 ? (characterClass is >= 1 and <= 4 ? characterClass : 1)
            : characterClass < 3 ? 2
            : 3
        );

    /// <summary>The client race for a race that the server sent.</summary>
    public static byte IstemciIrki(int nation, int characterClass, int race)
    {
        if (nation != 1 && race > 10)
            race -= 10;
        var isOwnBody =
            nation == 1 ? (characterClass, race) is (4, 2) or (3, 5) : (characterClass, race) is (1, 1) or (_, 2 or 3);
        return isOwnBody ? (byte)race : EskiIrk(nation, characterClass);
    }

    /// <summary>Whether there is a body model for a client race. Before the models are loaded, only the default counts.</summary>
    public static bool GovdeVar(int nation, int characterClass, byte race) =>
        UnitController.instance?.CurrentItemPacks?.PlayerClassDatasPrefabs is { } bodies
            ? bodies.Any(body =>
                body.IsLive() && (body.Nation, body.bClass, body.bRace) == (nation, characterClass, race)
            )
            : race == EskiIrk(nation, characterClass);

    /// <summary>The client race to show for a race that the server sent: the default one when its body is missing.</summary>
    public static byte Coz(int nation, int characterClass, int race) =>
        IstemciIrki(nation, characterClass, race) is var own && GovdeVar(nation, characterClass, own)
            ? own
            : EskiIrk(nation, characterClass);

    /// <summary>A server race counted within its nation, from 1.</summary>
    public static byte Goreli(int nation, int race) => (byte)(nation == 2 && race > 10 ? race - 10 : race);

    /// <summary>The races that a nation's class can take and that have a body; never none.</summary>
    public static List<Secenek> Secenekler(int nation, int characterClass)
    {
        var options = Offered(nation, characterClass)
            .FindAll(option => GovdeVar(nation, characterClass, option.istemci));
        if (options.Count > 0)
            return options;
        var race = EskiIrk(nation, characterClass);
        return
        [
            new(
                nation == 2 ? race + 10
                    : race == 3 ? 4
                    : race,
                race,
                ""
            ),
        ];
    }

    private static List<Secenek> Offered(int nation, int characterClass) =>
        (nation, characterClass) switch
        {
            (1, 1) => [new(1, 1, "Arch Vesker")],
            (1, 2) => [Vesker],
            (1, 3) => [new(4, 3, "Nimbe Vesker"), new(3, 5, "Wrinkle Vesker")],
            (1, 4) => [new(4, 4, "Nimbe Vesker"), Vesker],
            (not 1, 1) => [HumanMale, new(11, 1, "Barbarian"), HumanFemale],
            (not 1, 2) => [HumanMale, HumanFemale],
            (not 1, 3 or 4) => [HumanFemale, HumanMale],
            _ => [],
        };
}

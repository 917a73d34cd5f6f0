namespace Sollum.ContentBuilder;

/// <summary>The icons of the kingdom's roles: lit for a role that is held, greyed for one that is free.</summary>
internal sealed class KingdomArt : IContentSource
{
    /// <summary>Each role that the king gives, by its id, with the motif of its icon.</summary>
    public static readonly (int Id, Motif Motif)[] Roles =
    [
        (2, Motif.Scroll),
        (3, Motif.CrossedSwords),
        (4, Motif.Coins),
        (5, Motif.Hammer),
        (6, Motif.Banner),
    ];

    public void Build(ContentSet content) =>
        content.Resources.In("UI/hud").AddSprites([.. Roles.SelectMany(role => Icons(role.Id, role.Motif))]);

    public static string ActiveName(int id) => $"kingdom_role_{id}";

    public static string PassiveName(int id) => $"kingdom_role_{id}_passive";

    private static IEnumerable<SpriteArt> Icons(int id, Motif motif) =>
        [
            SpriteArt.Square(
                ActiveName(id),
                96,
                p =>
                {
                    p.Medallion(50, 50, 48, Ramp.Crimson, Ramp.Gold);
                    motif.Paint(p, null, 50, 50, 62);
                }
            ),
            SpriteArt.Square(
                PassiveName(id),
                96,
                p =>
                {
                    p.Medallion(50, 50, 48, Ramp.Slate, Ramp.Iron);
                    p.Greyed(() => motif.Paint(p, null, 50, 50, 62));
                }
            ),
        ];
}

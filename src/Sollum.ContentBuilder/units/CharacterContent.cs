namespace Sollum.ContentBuilder;

/// <summary>The pack "karakterler": bodies, their clips, armour and weapons, and the item pack that lists them.</summary>
internal sealed class CharacterContent : IContentSource
{
    private const string PackName = "karakterler";
    private const string DefaultBody = "bodies/HumanWarrior.glb";

    private static readonly IEnumerable<int> Grades = Enumerable.Range(1, ModelIds.Grades);

    public void Build(ContentSet content)
    {
        var pack = content.Pack(PackName);
        var items = pack.Data("defaultitempack.asset", "ItemPacks").Set("PackName", "defaultitempack");
        var animator = PlayerAnimator.AddTo(pack);
        Parallel.ForEach(
            Hero.All.Index(),
            entry =>
            {
                var (order, hero) = entry;
                items.AddRow(
                    "PlayerClassDatasPrefabs",
                    pack.AddModel("bodies", HeroModels.ClassModel(hero, animator)),
                    order
                );
                foreach (
                    var piece in Grades.SelectMany(
                        _ => Enum.GetValues<ArmourPiece>(),
                        (set, piece) => HeroModels.Armour(hero, set, piece)
                    )
                )
                    items.AddRow("Items", pack.AddModel("armour", piece));
            }
        );
        var glows = new WeaponGlows(new EffectKit(pack.In("weaponfx")));
        foreach (var weapon in Grades.SelectMany(_ => Enum.GetValues<WeaponKind>(), (grade, kind) => Weapon(grade, kind, glows)))
            items.AddRow("Items", pack.AddModel("weapons", weapon));
        items.Set("DefaultPlayerClassDatasPrefab", DefaultBody);
        AddFallbacks(content.Catalogue, animator);
        items.Set(
            "EquipmentRotPosDatas",
            pack.AddJson(
                "EquipmentRotPos.json",
                Hero.All.SelectMany(
                    _ => HeroModels.HandAnchors.SelectMany(anchor => Holds(anchor).Select(hold => (anchor, hold))),
                    (hero, row) => AttachPosition(hero, row.anchor, row.hold)
                )
            )
        );
    }

    private static void AddFallbacks(DataDraft catalogue, string animator)
    {
        catalogue
            .Set("yedekKarakterPrefab", $"{PackName}:{DefaultBody}")
            .Set("oyuncuAnimatorTaban", $"{PackName}:{animator}");
        foreach (var hero in Hero.All.DistinctBy(hero => (hero.Body.Nation, hero.Class)))
            catalogue.AddRow(
                "karakterModelleri",
                new
                {
                    ulus = hero.Body.Nation,
                    sinif = (int)hero.Class,
                    prefab = $"{PackName}:bodies/{hero.Name}.glb",
                }
            );
    }

    // Only weapons above the lowest grade can carry an element, and so glow with it.
    private static Node Weapon(int grade, WeaponKind kind, WeaponGlows glows)
    {
        var weapon = new Node(ModelIds.Weapon(kind, grade), new Armoury(grade).Make(kind));
        return grade > 1 ? glows.AddTo(weapon, kind) : weapon;
    }

    // A weapon in hand is held as it strikes; a hand weapon also has a resting hold, and one while running, which the
    // game blends to when the character does not act. A shield stays as it is.
    private static IEnumerable<(string Row, Vector3 Turn, Vector3 Shift)> Holds(string anchor) =>
        anchor.StartsWith("Weapon", StringComparison.Ordinal)
            ?
            [
                (anchor, Vector3.Zero, Vector3.Zero),
                (anchor + "#bekleme", new(-55, 0, 0), new(0, -0.04f, 0.02f)),
                (anchor + "#kosu", new(-105, 0, 0), new(0, -0.06f, -0.02f)),
            ]
            : [(anchor, Vector3.Zero, Vector3.Zero)];

    // Every weapon is modelled round its grip, so one row to a hand serves them all: it sizes them to the fist.
    private static object AttachPosition(Hero hero, string anchor, (string Row, Vector3 Turn, Vector3 Shift) hold)
    {
        var size = 0.75f + 0.25f * hero.Body.Limb;
        var turn = Space.Euler(hold.Turn.X, hold.Turn.Y, hold.Turn.Z);
        return new
        {
            hero.Body.Nation,
            hero.Body.Race,
            bClass = (int)hero.Class,
            WeaponPrefab = "no_item",
            WeaponParent = hold.Row,
            LocalPosition = new
            {
                x = hold.Shift.X,
                y = hold.Shift.Y,
                z = hold.Shift.Z,
            },
            LocalRotation = new
            {
                x = turn.X,
                y = turn.Y,
                z = turn.Z,
                w = turn.W,
            },
            LocalScale = new
            {
                x = size,
                y = size,
                z = size,
            },
        };
    }
}

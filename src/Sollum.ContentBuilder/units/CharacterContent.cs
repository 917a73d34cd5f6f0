/*
 * Fills the character pack and the data that lets the game find its parts. Build first makes the
 * animator, because each body needs its path, then adds bodies and armour hero by hero in
 * parallel, and after that the weapons in sequence. Each model's path goes into the item pack as a
 * row. Last come the catalogue's fallback rows and the JSON table that places weapons in each
 * hero's hands.
 */
namespace Sollum.ContentBuilder;

/// <summary>The pack "karakterler": bodies, their clips, armour and weapons, and the item pack that lists them.</summary>
internal sealed class CharacterContent : IContentSource
{
    private const string PackName = "karakterler";
    /// <summary>
    /// Must equal the path under which the loop in Build adds this hero's body, as the item pack
    /// and the catalogue both refer to it by this text.
    /// </summary>
    private const string DefaultBody = "bodies/HumanWarrior.glb";

    /// <summary>
    /// Counts from 1 up to and including ModelIds.Grades, so 1, 2, 3. It serves both as weapon
    /// grades and as armour set numbers.
    /// </summary>
    private static readonly IEnumerable<int> Grades = Enumerable.Range(1, ModelIds.Grades);

    public void Build(ContentSet content)
    {
        var pack = content.Pack(PackName);
        var items = pack.Data("defaultitempack.asset", "ItemPacks").Set("PackName", "defaultitempack");
        var animator = PlayerAnimator.AddTo(pack);
        // Heroes are built on several threads, so whatever this body calls on the pack and the
        // items must bear concurrent use. Bodies finish in any order, hence each class row carries
        // its hero's index in Hero.All.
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
                // Pairs each set with each piece: 3 sets of 5 pieces give 15 models for a hero.
                foreach (
                    var piece in Grades.SelectMany(
                        _ => Enum.GetValues<ArmourPiece>(),
                        (set, piece) => HeroModels.Armour(hero, set, piece)
                    )
                )
                    items.AddRow("Items", pack.AddModel("armour", piece));
            }
        );
        // One glows object is shared by all weapons, which are made one after another. Making them
        // in parallel would have it used from several threads.
        var glows = new WeaponGlows(new EffectKit(pack.In("weaponfx")));
        foreach (
            var weapon in Grades.SelectMany(
                _ => Enum.GetValues<WeaponKind>(),
                (grade, kind) => Weapon(grade, kind, glows)
            )
        )
            items.AddRow("Items", pack.AddModel("weapons", weapon));
        items.Set("DefaultPlayerClassDatasPrefab", DefaultBody);
        AddFallbacks(content.Catalogue, animator);
        // The plain rows for each hand come first, then the resting ones: 2 hands, 3 grades, 7
        // kinds and 2 poses make 84 resting rows for each hero.
        items.Set(
            "EquipmentRotPosDatas",
            pack.AddJson(
                "EquipmentRotPos.json",
                Hero.All.SelectMany(_ => HeroModels.HandAnchors, (hero, anchor) => AttachPosition(hero, anchor))
                    .Concat(
                        Hero.All.SelectMany(
                            _ => RestingHolds(),
                            (hero, hold) => AttachPosition(hero, hold.Anchor, hold)
                        )
                    )
            )
        );
    }

    private static void AddFallbacks(DataDraft catalogue, string animator)
    {
        catalogue
            .Set("yedekKarakterPrefab", $"{PackName}:{DefaultBody}")
            .Set("oyuncuAnimatorTaban", $"{PackName}:{animator}");
        // Keeps one body for each nation and class. Where several races share a pair, the first in
        // Hero.All wins, so reordering that list changes the fallback.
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
        var weapon = new Node(ModelIds.Weapon(kind, grade), new Armoury(grade).Make(kind)).WithWearersLevels();
        // The finest staff also has a glow round its jewel.
        if (kind == WeaponKind.Staff && grade == ModelIds.Grades)
            weapon = weapon.Add(WeaponGlow.Node(0.93f));
        // The wearer's levels are set on the bare weapon before any glow is added. A staff of
        // grade 3 gets both its jewel's glow and these.
        return grade > 1 ? glows.AddTo(weapon, kind) : weapon;
    }

    /// <summary>
    /// A kind left out of this list, such as the staff, gets no resting rows.
    /// </summary>
    private static readonly WeaponKind[] Lowered =
    [
        WeaponKind.Dagger,
        WeaponKind.Sword,
        WeaponKind.GreatSword,
        WeaponKind.Axe,
        WeaponKind.GreatAxe,
        WeaponKind.Mace,
        WeaponKind.Maul,
    ];

    // A weapon is held as it strikes. A blade, axe or hammer in hand is lowered, tip down, while its wearer stands
    // about, and swept back while running; the game blends to these when the character does not act.
    private static IEnumerable<Hold> RestingHolds() =>
        from anchor in (string[])["Weapon_R", "Weapon_L"]
        from grade in Grades
        from kind in Lowered
        from hold in (Hold[])
            [
                new(anchor, anchor + "#bekleme", ModelIds.Weapon(kind, grade), new(-140, 0, 0), new(0, 0.02f, 0.04f)),
                new(anchor, anchor + "#kosu", ModelIds.Weapon(kind, grade), new(-105, 0, 0), new(0, 0, -0.02f)),
            ]
        select hold;

    /// <summary>
    /// Row is what the table stores as the weapon's parent: the hand's name plus a pose suffix,
    /// such as "Weapon_R#kosu". Turn holds Euler angles, which are written out as a quaternion.
    /// </summary>
    private sealed record Hold(string Anchor, string Row, string Weapon, Vector3 Turn, Vector3 Shift);

    /// <summary>
    /// The hand's ordinary row, with no turn or shift, under the name "no_item" in place of a
    /// weapon's model.
    /// </summary>
    private static object AttachPosition(Hero hero, string anchor) =>
        AttachPosition(hero, anchor, new(anchor, anchor, "no_item", Vector3.Zero, Vector3.Zero));

    // Every weapon is modelled round its grip, so one row to a hand serves them all: it sizes them to the fist.
    private static object AttachPosition(Hero hero, string anchor, Hold hold)
    {
        // Only a quarter of a limb's difference from 1 reaches the weapon: a Limb of 1 gives size
        // 1, and 1.2 gives 1.05.
        var size = 0.75f + 0.25f * hero.Body.Limb;
        var turn = Space.Euler(hold.Turn.X, hold.Turn.Y, hold.Turn.Z);
        return new
        {
            hero.Body.Nation,
            hero.Body.Race,
            bClass = (int)hero.Class,
            WeaponPrefab = hold.Weapon,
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

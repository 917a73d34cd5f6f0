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
        foreach (var weapon in Grades.SelectMany(_ => Enum.GetValues<WeaponKind>(), Weapon))
            items.AddRow("Items", pack.AddModel("weapons", weapon));
        items.Set("DefaultPlayerClassDatasPrefab", DefaultBody);
        AddFallbacks(content.Catalogue, animator);
        items.Set(
            "EquipmentRotPosDatas",
            pack.AddJson("EquipmentRotPos.json", Hero.All.SelectMany(_ => HeroModels.HandAnchors, AttachPosition))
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

    private static Node Weapon(int grade, WeaponKind kind)
    {
        var weapon = new Node(ModelIds.Weapon(kind, grade), new Armoury(grade).Make(kind));
        return kind == WeaponKind.Staff && grade == ModelIds.Grades ? weapon.Add(WeaponGlow.Node(0.93f)) : weapon;
    }

    // Every weapon is modelled round its grip, so one row to a hand serves them all: it sizes them to the fist.
    private static object AttachPosition(Hero hero, string anchor)
    {
        var size = 0.75f + 0.25f * hero.Body.Limb;
        return new
        {
            hero.Body.Nation,
            hero.Body.Race,
            bClass = (int)hero.Class,
            WeaponPrefab = "no_item",
            WeaponParent = anchor,
            LocalPosition = new
            {
                x = 0,
                y = 0,
                z = 0,
            },
            LocalRotation = new
            {
                x = 0,
                y = 0,
                z = 0,
                w = 1,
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

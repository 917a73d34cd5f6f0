namespace Sollum.Client;

public static partial class PeltaTemasi
{
    // The first row with a word that the name contains decides.
    private static readonly (string Sprite, string[] Words)[] NpcRoles =
    [
        ("npc_6", ["potion", "sundr", "iksir"]),
        ("npc_7", ["inn host", "hostess", "warehouse", "storage", "banker", "depo"]),
        ("npc_5", ["blacksmith", "smith", "anvil", "repair", "upgrade", "demirci"]),
        ("npc_1", ["accessor", "jewel", "magic merchant", "pendant", "taki"]),
        ("npc_8", ["armor", "armour", "tailor", "cloak", "zirh"]),
        ("npc_2", ["weapon", "mercenary", "silah"]),
        ("npc_3", ["skill", "master", "priest", "teacher", "strategist", "tutor", "guide"]),
        ("npc_4", ["quest", "herald", "messenger", "event", "gorev"]),
    ];

    /// <summary>Gives the NPCs in the map's list the icons of their trades.</summary>
    [Restyle(RestyleStep.NpcRoleIcons)]
    public static void NpcRolSimgeleri(SceneObject ig)
    {
        if (Sp("npc_1") is not null)
            Bul(ig, "UIMap/Panel/Panel/Scroll View/Viewport/Content/btnMonster_prefab")?.GetOrAdd<NpcRolHarita>();
    }

    /// <summary>The theme sprite of the trade that an NPC's name gives away, if it does.</summary>
    public static string? NpcRolSprite(string? ad) =>
        NpcRoles.FirstOrDefault(role => role.Words.Any((ad ?? "").ToLowerInvariant().Contains)).Sprite;

    /// <summary>Keeps the icon of one row of the map's list in step with its name.</summary>
    public sealed class NpcRolHarita : Component
    {
        private UIMapNpcNameElement? _e;
        private Image _simge = null!;
        private Label? _ad;
        private string? _son = "\u0001";

        protected override void OnCreated()
        {
            (_e, _ad) = (Get<UIMapNpcNameElement>(), Object.GetInSubtree<Label>());
            _simge = Object.Find<Image>("mh_npc_rol") ?? YeniResim(Object, "mh_npc_rol", null, default, default);
            Konum(_simge.Rect, Anchors.Left, new(20, 0), new(28));
            (_simge.KeepAspect, _simge.Enabled) = (true, false);
        }

        protected override void OnLateUpdate()
        {
            var name = _e?.NpcPosMapPositions?.NpcPosMapData is { IsMonster: false } npc ? npc.strName : null;
            if (name == _son)
                return;
            _son = name;
            _simge.Sprite = NpcRolSprite(name) is { } role ? Sp(role) : null;
            _simge.Enabled = _simge.Sprite is not null;
            _ad?.Margins = new Insets(_simge.Enabled ? 32 : 0, 0, 0, 0);
        }
    }
}

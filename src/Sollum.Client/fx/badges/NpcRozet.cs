namespace Sollum.Client;

/// <summary>
/// Puts a badge of its trade over a townsperson whose name tells the trade (a smith, a merchant, a keeper of a
/// warehouse), in place of the glowing particle badge of its model.
/// </summary>
public static class NpcRozet
{
    /// <summary>The resource folder of the badges' pictures.</summary>
    public const string KLASOR = "Efektler/NpcRozet/";

    /// <summary>The trades by the words of a name, lower case; the first row with a word that the name holds decides.</summary>
    public static readonly (string[] Kelimeler, string Doku)[] ROLLER =
    [
        (["blacksmith", "smith", "anvil", "demirci"], "rozet_anvil"),
        (["armor", "armour", "zirh"], "rozet_armor"),
        (["weapon", "sword", "bow ", "silah"], "rozet_weapon"),
        (["accessor", "jewel", "necklace", "pendant", "aksesuar"], "rozet_accessory"),
        (["power up", "powerup", "buff", "premium"], "rozet_powerup"),
        (["potion", "healing", "iksir"], "rozet_potion"),
        (["scroll", "parsomen"], "rozet_scroll"),
        (["warehouse", "werehouse", "storage", "inn", "store host", "depo"], "rozet_chest"),
        (["sundries", "item merchant", "general", "nation point", "exchange", "supply"], "rozet_sundries"),
        (["merchant", "store", "shop", "seller", "tuccar"], "rozet_chest"),
    ];

    // The classic theme's icons of the trades; the power-up and the sundries have none.
    private static readonly Dictionary<string, string> TemaIkonlari = new()
    {
        ["rozet_accessory"] = "npc_1",
        ["rozet_weapon"] = "npc_2",
        ["rozet_scroll"] = "npc_4",
        ["rozet_anvil"] = "npc_5",
        ["rozet_potion"] = "npc_6",
        ["rozet_chest"] = "npc_7",
        ["rozet_armor"] = "npc_8",
    };

    private const float EnKucukIkon = 0.05f;
    private const float EnBuyukIkon = 3;

    private static readonly Dictionary<string, Sprite?> _sprites = [];

    /// <summary>Gives an NPC the badge that its name calls for, once for each build of its model.</summary>
    public static NpcRozetGorunum? Uygula(Npc? npc)
    {
        if (!npc.IsLive() || npc.NpcAllDataController is null || RolDokusu(npc.strName) is not { } rol)
            return null;
        SceneObject? kok = null,
            eskiIkon = null;
        foreach (var t in npc.Object.GetAllInSubtree<Transform>())
        {
            if (t.Object.Name == "SundriesFx")
                kok = t.Object;
            else if (t.Object.Name == "img" && t.Object.Get<ParticleRenderer>() is not null)
                eskiIkon = t.Object;
        }
        if (kok is null || eskiIkon is null || kok.GetInSubtree<NpcRozetGorunum>() is not null)
            return null;

        var cerceve = SpriteAl("rozet_cerceve", 1);
        var ikon =
            (PeltaTemasi.Aktif && YeniIkon(rol) is { } tema ? SpriteAlYol("UI/peltahud/" + tema) : null)
            ?? SpriteAl(rol, 1);
        if (cerceve is null || ikon is null)
            return null;

        var boy = ParcacikBoyu(eskiIkon.Get<ParticleEmitter>());
        if (boy is > EnBuyukIkon or < EnKucukIkon)
            boy = NpcRozetGorunum.IKON_BOY;
        foreach (var emitter in kok.GetAllInSubtree<ParticleEmitter>())
            emitter.Stop(clear: true);
        foreach (var renderer in kok.GetAllInSubtree<Renderer>())
            renderer.Enabled = false;

        var rozet = new SceneObject("NpcRozet", kok) { Layer = kok.Layer };
        rozet.Transform.Position = eskiIkon.Transform.Position;
        var gorunum = rozet.Add<NpcRozetGorunum>();
        gorunum.Kur(cerceve, ikon, boy / 0.75f, boy);
        return gorunum;
    }

    /// <summary>The picture of the trade that a name tells, or none.</summary>
    public static string? RolDokusu(string? ad)
    {
        if (string.IsNullOrEmpty(ad))
            return null;
        var kucuk = ad.ToLowerInvariant();
        foreach (var (kelimeler, doku) in ROLLER)
            if (Array.Exists(kelimeler, kucuk.Contains))
                return doku;
        return null;
    }

    /// <summary>A badge picture of the folder, so many units wide; a missing one is told once and stays missing.</summary>
    public static Sprite? SpriteAl(string ad, float boy)
    {
        if (_sprites.TryGetValue(ad, out var known))
            return known;
        var doku = KorumaliKaynak.Load<Texture>(KLASOR + ad);
        if (doku is null)
            Log.Warning($"[NPC ROZET] Resources/Efektler/NpcRozet/{ad} yok; ozgun rozet kalir.");
        return _sprites[ad] = doku is null ? null : new Sprite(doku) { Name = ad, PixelsPerUnit = doku.Width / boy };
    }

    /// <summary>A picture by its whole path, one unit on its longer side.</summary>
    public static Sprite? SpriteAlYol(string yol)
    {
        if (_sprites.TryGetValue(yol, out var known))
            return known;
        var doku = KorumaliKaynak.Load<Texture>(yol);
        return _sprites[yol] = doku is null
            ? null
            : new Sprite(doku) { Name = doku.Name, PixelsPerUnit = Math.Max(doku.Width, doku.Height) };
    }

    /// <summary>The classic theme's icon for a trade's picture, if it has one.</summary>
    public static string? YeniIkon(string doku) => TemaIkonlari.GetValueOrDefault(doku);

    /// <summary>How large an emitter's particles are born, by the scale that sizes them.</summary>
    public static float ParcacikBoyu(ParticleEmitter? sistem) =>
        sistem is null ? 0 : Math.Max(sistem.Size.Min, sistem.Size.Max) * sistem.Scale.X;
}

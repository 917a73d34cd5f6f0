namespace Sollum.Client;

/// <summary>The player's offsets and scales for the five groups of the HUD.</summary>
public static class ArayuzYerlesimi
{
    public const float X_MAX = 400;
    public const float Y_MAX = 250;

    /// <summary>The smallest scale of a group.</summary>
    public const float OLCEK_MIN = 0.6f;

    /// <summary>The largest scale of a group.</summary>
    public const float OLCEK_MAX = 1.5f;

    /// <summary>The groups' names.</summary>
    public static readonly IReadOnlyList<string> AD =
    [
        "Sol Üst: HP / Nick (Top Left)",
        "Sağ Üst: Genie (Top Right)",
        "Skill Bar",
        "Alt Bar (Bottom Bar)",
        "Sohbet (Chat)",
    ];

    /// <summary>Each group's paths below the HUD. One with a "-" stays where it is while its parent moves.</summary>
    private static readonly string[][] KOK =
    [
        ["ui_statebar", "ui_lefttopbar", "eventtime"],
        ["ui_righttopbar", "ui_buffline", "-ui_righttopbar/panel_camera"],
        ["UISkillBar"],
        ["ui_taskbar"],
        ["ChatAndInfoArea"],
    ];

    /// <summary>The number of groups.</summary>
    public static int Sayi => KOK.Length;

    /// <summary>The preference that holds a group's x or y offset.</summary>
    public static string Anahtar(int parca, bool x) => "ArayuzYer_" + parca + (x ? "_x" : "_y");

    /// <summary>The preference that holds a group's scale.</summary>
    public static string OlcekAnahtari(int parca) => "ArayuzYer_" + parca + "_olcek";

    /// <summary>A group's stored offset.</summary>
    public static Vector2 Oku(int parca) =>
        new(PlayerManager.GetFloat(Anahtar(parca, x: true)), PlayerManager.GetFloat(Anahtar(parca, x: false)));

    /// <summary>A group's stored scale, within the limits.</summary>
    public static float OlcekOku(int parca) =>
        Math.Clamp(PlayerManager.GetFloat(OlcekAnahtari(parca), 1), OLCEK_MIN, OLCEK_MAX);

    /// <summary>Stores and applies a group's x or y offset.</summary>
    public static void Ayarla(int parca, bool x, float deger) => Store(parca, Anahtar(parca, x), deger);

    /// <summary>Stores and applies a group's scale.</summary>
    public static void OlcekAyarla(int parca, float deger) => Store(parca, OlcekAnahtari(parca), deger);

    /// <summary>Puts every group back.</summary>
    public static void HepsiniSifirla()
    {
        for (var group = 0; group < Sayi; group++)
        {
            Ayarla(group, x: true, 0);
            Ayarla(group, x: false, 0);
            OlcekAyarla(group, 1);
        }
    }

    /// <summary>Applies what is stored for every group.</summary>
    public static void Uygula()
    {
        for (var group = 0; group < Sayi; group++)
            Uygula(group);
    }

    private static void Store(int group, string key, float value)
    {
        if (group < 0 || group >= Sayi)
            return;
        PlayerManager.SetFloat(key, value);
        Uygula(group);
    }

    private static void Uygula(int group)
    {
        var (offset, scale) = (Oku(group), OlcekOku(group));
        var isNeutral = offset.LengthSquared() < 1e-10f && Maths.Approximately(scale, 1);
        foreach (var path in KOK[group])
        {
            if (UIInGameController.instance?.Object.Find<UiRect>(path.TrimStart('-')) is not { } element)
                continue;
            if ((isNeutral ? element.Get<YerlesimKaydir>() : element.Object.GetOrAdd<YerlesimKaydir>()) is { } holder)
                (holder.Hedef, holder.Olcek, holder.Ters) = (offset, scale, path.StartsWith('-'));
        }
    }
}

namespace Sollum.Client;

/// <summary>Shows a button for the messaging link while the server's address table has one.</summary>
/// <remarks>It sits on the grid, since it must go on looking while its button is hidden.</remarks>
public sealed class WhatsAppTusu : Component
{
    private const string TUS_ADI = "btn_whatsapp";
    private const string ANAHTAR = "WhatsAppLink";

    private Button _button = null!;
    private float _sonYoklama;

    /// <summary>The link, or nothing if it is no web address.</summary>
    public static string Adres =>
        OyunAdresleri.Ek(ANAHTAR).Trim() is var link
        && (
            link.StartsWith("http://", StringComparison.Ordinal)
            || link.StartsWith("https://", StringComparison.Ordinal)
        )
            ? link
            : "";

    /// <summary>Adds the button to the grid, once.</summary>
    public static void Kur(SceneObject kap)
    {
        if (kap.Find(TUS_ADI) is not null || PeltaTemasi.Sp("mh_tus_wp") is null)
            return;
        var button = Kit.IconButton(TUS_ADI, "mh_tus_wp", 58).OnClick(Ac).In(kap);
        button.Toggle(Adres != "");
        kap.Add(new WhatsAppTusu { _button = button });
        kap.Get<SolUstTusDuzeni>()?.TusuBul(TUS_ADI);
    }

    /// <summary>Opens the link.</summary>
    public static void Ac() => UILauncherController.OpenURL(Adres);

    protected override void OnUpdate()
    {
        if (Time.Real - _sonYoklama < 1)
            return;
        _sonYoklama = Time.Real;
        _button.Toggle(Adres != "");
    }
}

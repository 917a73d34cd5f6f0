/*
 * Watches the active zone for a black ambient probe and writes in the one stored under the scene's
 * name. Denetle does the work; it runs when a scene loads, when the active scene changes, and from
 * OnUpdate about once a second. The table is read at the first dark zone and then kept. A
 * successful repair records the scene in _onarilanSahne, which the camera handler checks before it
 * blackens the reflection colour.
 */
using System.Text.Json;

namespace Sollum.Client;

/// <summary>Gives a zone whose ambient light is black the light that is stored for it.</summary>
public sealed class OrtamIsigiOnarici : Component
{
    private const string TabloYolu = "UxVurezeZodi/OrtamProbTablosu";
    private const float DenetimAraligi = 1;

    private static readonly PropertyKey Kimlik = "_GlossyEnvironmentColor";
    /// <summary>
    /// Lazy keeps a null result too, so a missing or unreadable table is tried and warned about
    /// once.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Kayit?>?> _tablo = new(ReadTable);

    private bool _etkin;
    private float _sonrakiDenetim;
    /// <summary>
    /// Limits logging to once while the same scene name keeps coming up; repairs themselves are not
    /// limited.
    /// </summary>
    private string? _sonBildirilenSahne;
    private Scene? _onarilanSahne;

    /// <summary>Whether the repair is on and running.</summary>
    public static bool Calisiyor { get; private set; }

    /// <summary>Starts the service.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur() => LastingObject.With<OrtamIsigiOnarici>("[OrtamIsigiOnarici]");

    /// <summary>
    /// Must run before OnEnabled, which copies _etkin to Calisiyor. Any value but 0 means on.
    /// </summary>
    protected override void OnCreated() => _etkin = Preferences.GetInt("Zq_OrtamIsigiOnar", 1) != 0;

    protected override void OnEnabled()
    {
        Calisiyor = _etkin;
        Scenes.SceneLoaded += Loaded;
        Scenes.ActiveChanged += Changed;
        Camera.Drawing += YansimaRengiSifirlaGecisi;
    }

    protected override void OnDisabled()
    {
        Calisiyor = false;
        Scenes.SceneLoaded -= Loaded;
        Scenes.ActiveChanged -= Changed;
        Camera.Drawing -= YansimaRengiSifirlaGecisi;
    }

    protected override void OnUpdate()
    {
        if (Time.Real >= _sonrakiDenetim)
            Denetle();
    }

    /// <summary>
    /// Adds the sizes of the first coefficient of red, green and blue, so that opposite signs
    /// cannot cancel out. (0.01, -0.01, 0) gives 0.02 and is lit; all zeros are not, whatever the
    /// higher coefficients hold.
    /// </summary>
    private static bool IsLit(AmbientProbe probe) =>
        Math.Abs(probe[0, 0]) + Math.Abs(probe[1, 0]) + Math.Abs(probe[2, 0]) > 1e-5f;

    private static Dictionary<string, Kayit?>? ReadTable()
    {
        try
        {
            if (KorumaliKaynak.Load<TextAsset>(TabloYolu) is { } table)
                return JsonSerializer.Deserialize<Dictionary<string, Kayit?>>(table.Text);
            Log.Warning("[ORTAM] tablo yok: Resources/UxVurezeZodi/OrtamProbTablosu");
        }
        catch (JsonException error)
        {
            Log.Warning("[ORTAM] tablo okunamadi: " + error.Message);
        }
        return null;
    }

    private void Loaded(Scene scene, SceneLoadMode mode) => Denetle();

    private void Changed(Scene former, Scene scene)
    {
        _onarilanSahne = null;
        Denetle();
    }

    private void Denetle()
    {
        // Set before any return, so a check caused by an event also delays the timed one: a load
        // at 10.0 moves it to 11.0.
        _sonrakiDenetim = Time.Real + DenetimAraligi;
        var (scene, lighting) = (Scenes.Active, Scenes.Active.Lighting);
        // After a repair the probe is lit, so later checks stop here and leave _onarilanSahne as
        // it is.
        if (!_etkin || IsLit(lighting.AmbientProbe) || !scene.Name.StartsWith("Zone_"))
            return;

        var isNews = _sonBildirilenSahne != scene.Name;
        _sonBildirilenSahne = scene.Name;
        // One pattern rejects a missing table, a missing or null entry, a null array and a wrong
        // length. Three channels of nine coefficients need exactly 27 numbers.
        if (_tablo.Value?.GetValueOrDefault(scene.Name) is not { sh.Length: 3 * AmbientProbe.Coefficients } stored)
        {
            if (isNews)
                Log.Warning(
                    $"[ORTAM] {scene.Name}: ortam isigi sifir ama tabloda kayit yok; sahne karanlik gorunebilir."
                );
            return;
        }

        var formerMode = lighting.AmbientMode;
        (lighting.AmbientMode, lighting.AmbientProbe, _onarilanSahne) = (AmbientMode.Probe, new(stored.sh), scene);
        // Read back from the scene rather than from the table, so the log shows whether the write
        // took hold.
        var probe = lighting.AmbientProbe;
        if (isNews)
            Log.Info(
                $"[ORTAM] {scene.Name}: ortam isigi sifirdi (mod {formerMode}); kayitli probe Custom modda yazildi, okunan L0=({probe[0, 0]:F3}, {probe[1, 0]:F3}, {probe[2, 0]:F3}) {(IsLit(probe) ? "TUTTU" : "TUTMADI")}"
            );
    }

    /// <summary>A mended zone was authored without reflected light, and is kept so.</summary>
    private void YansimaRengiSifirlaGecisi(Camera camera)
    {
        // The colour is shared by all shaders, so it is written only while the mended scene is the
        // active one.
        if (_onarilanSahne == Scenes.Active)
            Shader.Globals.SetColor(Kimlik, Color.Black);
    }

    /// <summary>A stored probe: nine coefficients each of red, green and blue.</summary>
    private sealed record Kayit(float[]? sh);
}

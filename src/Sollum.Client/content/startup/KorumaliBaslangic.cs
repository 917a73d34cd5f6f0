using System.Collections;

namespace Sollum.Icerik;

/// <summary>The first scene: shows the start-up screen while the main scene loads, then makes way for it.</summary>
public sealed partial class KorumaliBaslangic : Component
{
    private const float RingDegreesPerSecond = -240;

    // Building the main scene holds the frames for a second or so; the launcher's question goes out before, unless its
    // remote configuration is slow to come.
    private const float MostSecondsBeforeMainScene = 0.5f;

    private UiRect? _halka;
    private SceneObject? _tuval;

    /// <summary>Loads the first scene, which is written in code since no pack is open before it.</summary>
    public static void LoadScene() =>
        Scenes.Load(
            "Baslangic",
            SceneLoadMode.Single,
            () => [new SceneObject("Baslangic").Add<KorumaliBaslangic>().Object]
        );

    protected override void OnCreated()
    {
        AcilisOlcer.Isaret("baslangic sahnesi Awake");
        if (!KorumaliKaynak.SahneVar)
            return;
        try
        {
            BuildScreen();
        }
        catch (Exception error)
        {
            Log.Warning("[KorumaliBaslangic] zemin kurulamadi: " + error.Message);
        }
        AcilisOlcer.Isaret("launcher zemini kuruldu");
    }

    protected override void OnStarted()
    {
        if (KorumaliKaynak.SahneVar)
            Run(LoadMainScene());
        else
            KorumaliKaynak.GirisSahnesiniYukle();
    }

    private IEnumerator LoadMainScene()
    {
        // The screen is drawn once before the heavy work begins.
        yield return null;

        // The launcher needs little, so the player has it, and it can ask its questions, while the rest is built. A
        // skipped launcher is never shown: it comes with the main scene, as it always did.
        var launcher = Bootstrap.AtlaPatcher ? null : KorumaliKaynak.LauncherSahnesiniYukle();
        if (launcher is not null)
        {
            _tuval?.SetActive(false);
            AcilisOlcer.Isaret("launcher acildi");
            yield return null;
            for (var waited = 0f; waited < MostSecondsBeforeMainScene && !LauncherAsked(); waited += Time.UnscaledDelta)
                yield return null;
        }

        var load = ArayuzTemasi.AnaSahneyiYukle();
        AcilisOlcer.Isaret("ana sahne yuklemesi basladi");
        // In the frame in which the main scene is in, before any of it has started, it takes the launcher in.
        load?.Completed += loaded =>
        {
            if (loaded.Scene is { } main && (launcher ?? KorumaliKaynak.LauncherSahnesiniYukle()) is { } own)
                KorumaliKaynak.LauncheriAnaSahneyeKat(own, main);
        };
        for (var angle = 0f; load is { IsDone: false }; angle += RingDegreesPerSecond * Time.UnscaledDelta)
        {
            _halka?.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));
            yield return null;
        }

        AcilisOlcer.Isaret("ana sahne yuklendi");
        Scenes.Active = Scenes.Loaded[^1];
        yield return null;
        yield return null;
        Scenes.Unload(Object.Scene!);
    }

    private static bool LauncherAsked() => UICheckAPKUpdate.Instance is not { SurumSorgusuBasladi: false };
}

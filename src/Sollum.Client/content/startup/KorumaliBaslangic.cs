using System.Collections;

namespace Sollum.Icerik;

/// <summary>The first scene: shows the start-up screen while the main scene loads, then makes way for it.</summary>
public sealed partial class KorumaliBaslangic : Component
{
    private const float RingDegreesPerSecond = -240;

    private UiRect? _halka;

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
        var load = ArayuzTemasi.AnaSahneyiYukle();
        AcilisOlcer.Isaret("ana sahne yuklemesi basladi");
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
}

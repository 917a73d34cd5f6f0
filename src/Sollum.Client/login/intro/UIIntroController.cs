/*
 * Shows a spinner while the main scene loads, then removes its own scene. Layout builds the canvas
 * with the controller on it, OnAwake starts the coroutine LoadMainScene, and that turns the
 * spinner once a frame until the load is done.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>A first scene for builds without the protected start-up screen: turns a spinner while the main scene loads.</summary>
public sealed class UIIntroController : Singleton<UIIntroController>
{
    private const float DegreesPerSecond = 100;

    private Image _circle = null!;

    protected override void OnAwake()
    {
        AcilisOlcer.Isaret("giris sahnesi (intro) Awake");
        PeltaTemasi.IntroArkaPlani(this);
        Run(LoadMainScene());
    }

    [Layout("Intro")]
    private static SceneObject Layout()
    {
        // Made before the tree, because the spinner is bound straight into its field.
        var intro = new UIIntroController();
        return Kit.Canvas(
                "Intro",
                0,
                Kit.Image("zemin", "login/ux_zemin")
                    .At(Anchors.Center, 0, 0)
                    .With(new AspectFitter { Mode = AspectFit.CoverParent })
                    .With(new EkranOraniArkaPlan([Kit.Sprite("login/ux_zemin_genis")], [Kit.Sprite("login/ux_zemin")])),
                Kit.Icon("circle", 96, "kit/spinner").At(Anchors.Center, 0, -380).Bind(out intro._circle)
            )
            .Add(intro)
            .Object;
    }

    private IEnumerator LoadMainScene()
    {
        var load = ArayuzTemasi.AnaSahneyiYukle();
        // A null load counts as finished. At 100 degrees a second a full turn takes 3.6 seconds.
        while (load is { IsDone: false })
        {
            _circle.Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
            yield return null;
        }

        AcilisOlcer.Isaret("ana sahne yuklendi");
        Object.SetActive(false);
        Scenes.Unload(Object.Scene!);
    }
}

using System.Reflection;

namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private static (RestyleAttribute Mark, MethodInfo Method)[] Restyles =>
        field ??= [
            .. OwnTypes.MarkedMethods<RestyleAttribute>(typeof(PeltaTemasi).Assembly).OrderBy(each => each.Mark.Step),
        ];

    /// <summary>The second wave of restyles, which needs the sprites that came with it.</summary>
    [Restyle(RestyleStep.SecondWave)]
    public static void YeniHud2(SceneObject ig)
    {
        if (Sp("hb_bos") is null)
            return;
        var steps = OwnTypes.MarkedMethods<SecondWaveAttribute>(typeof(PeltaTemasi).Assembly);
        foreach (var (mark, method) in steps.OrderBy(each => each.Mark.Order))
            Dene(mark.Name, () => Call(method, ig));
    }

    /// <summary>Runs a step of the second wave, and logs a failure in place of passing it on.</summary>
    public static void Dene(string ad, Action a) => Attempt("yeni hud 2 / " + ad, a);

    private static void RunRestyles(SceneObject root)
    {
        foreach (var (mark, method) in Restyles)
        {
            if (Bul(root, mark.Path) is { } target)
                RunRestyle(method, root, target);
        }
    }

    private static void RunRestyle(MethodInfo method, SceneObject root, SceneObject target) =>
        Attempt(method.Name, () => Call(method, method.GetParameters().Length == 2 ? [root, target] : [target]));

    private static void Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    // One window that is not as its restyle expects must not cost all the later windows their look.
    private static void Attempt(string name, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warning($"[PeltaTemasi] {name}: {error}");
        }
    }

    /// <summary>Applies the HUD's restyle again every two seconds of its first minute on the screen, as it fills up.</summary>
    public sealed class Kosucu : Component
    {
        private const float Interval = 2;
        private const float Duration = 60;

        private float _sonraki;
        private float _acikSure;

        /// <summary>The in-game panel.</summary>
        public SceneObject? Hedef { get; set; }

        protected override void OnUpdate()
        {
            if (Hedef.Live() is not { } panel)
            {
                Object.Destroy();
                return;
            }
            if (!panel.IsActive || Time.Unscaled < _sonraki)
                return;
            _sonraki = Time.Unscaled + Interval;
            _acikSure += Interval;
            foreach (var (mark, method) in Restyles)
            {
                if (mark.Step == RestyleStep.Hud)
                    RunRestyle(method, panel.Root, panel);
            }
            if (_acikSure > Duration)
                Object.Destroy();
        }
    }
}

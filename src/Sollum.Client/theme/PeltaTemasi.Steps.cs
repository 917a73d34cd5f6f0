using System.Reflection;

namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private static (RestyleAttribute Mark, MethodInfo Method)[] Restyles =>
        field ??= [.. DeclaredOrder.Sorted(DeclaredOrder.Marked<RestyleAttribute>(GameTypes()), mark => mark.Step)];

    private static (SecondWaveAttribute Mark, MethodInfo Method)[] SecondWave =>
        field ??= [.. DeclaredOrder.Sorted(DeclaredOrder.Marked<SecondWaveAttribute>(GameTypes()), mark => mark.Step)];

    /// <summary>Each restyle or step of the second wave that shares its step with another, as a line naming both.</summary>
    public static IEnumerable<string> Ties(IReadOnlyCollection<Type> types) =>
        DeclaredOrder
            .Among(DeclaredOrder.Marked<RestyleAttribute>(types), each => each.Mark.Step, each => Name(each.Method))
            .Concat(
                DeclaredOrder.Among(
                    DeclaredOrder.Marked<SecondWaveAttribute>(types),
                    each => each.Mark.Step,
                    each => Name(each.Method)
                )
            );

    /// <summary>The second wave of restyles, which needs the sprites that came with it.</summary>
    [Restyle(RestyleStep.SecondWave)]
    public static void YeniHud2(SceneObject ig)
    {
        if (Sp("hb_bos") is null)
            return;
        foreach (var (mark, method) in SecondWave)
            Dene(mark.Name, () => Call(method, ig));
    }

    /// <summary>Runs a step of the second wave, and logs a failure in place of passing it on.</summary>
    public static void Dene(string ad, Action a) => Attempt("yeni hud 2 / " + ad, a);

    private static Type[] GameTypes() => DeclaredOrder.GameTypes;

    private static string Name(MethodInfo method) => DeclaredOrder.Name(method);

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
            Attempt(nameof(Hud), () => Hud(panel));
            if (_acikSure > Duration)
                Object.Destroy();
        }
    }
}

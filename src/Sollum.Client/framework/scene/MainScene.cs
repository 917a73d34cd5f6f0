using System.Reflection;

namespace Sollum.Client;

/// <summary>The skeleton of the main scene. Each feature hangs its own objects in with <see cref="ScenePieceAttribute"/>.</summary>
public static class MainScene
{
    /// <summary>Directly below "Controllers": services without a face.</summary>
    public const string Services = "";

    /// <summary>The full screens: login, selection, loading.</summary>
    public const string Screens = "MainCanvas";

    /// <summary>What is shown during play. Pieces of order 0 lie behind <see cref="Windows"/>.</summary>
    public const string Hud = "MainCanvas/ingamepanel";

    public const string Windows = Hud + "/RightSideWindows";

    /// <summary>The HUD's order among the screens.</summary>
    public const int HudOrder = 50;

    /// <summary>The windows' order among the pieces of the HUD.</summary>
    public const int WindowsOrder = 100;

    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    [Layout("Controllers")]
    public static SceneObject Build()
    {
        var root = Kit.Holder("Controllers").Holding(Kit.Canvas(Screens, sortOrder: 0)).Object;
        foreach (var (mark, layout) in Pieces())
        {
            var parent =
                root.Find(mark.Parent)
                ?? throw new InvalidOperationException(
                    $"{layout.DeclaringType} hangs from '{mark.Parent}', which is missing."
                );
            Make(layout).SetParent(parent);
        }
        foreach (var (_, wire) in OwnTypes.MarkedMethods<SceneWiringAttribute>(typeof(MainScene).Assembly))
            wire.CreateDelegate<Action<SceneObject>>()(root);
        return root;
    }

    [ScenePiece(Services, Order = -1)]
    private static Component LinksLayout() =>
        Kit.Holder("Network").With(new LoginClientController()).With(new GameClientController());

    [ScenePiece(Hud, Order = WindowsOrder)]
    private static Component WindowsLayout() => Kit.Group("RightSideWindows").Fill().Add<UIWindowsBehaviour>();

    [SceneWiring]
    private static void GroupWindows(SceneObject root) =>
        root.Find<UIWindowsBehaviour>(Windows)!
            .Include(root.GetAllInSubtree<GroupedWindow>().Select(mark => mark.Get<UIWindow>()!));

    // Shallow parents first, so that a piece can hang inside another.
    private static IEnumerable<(ScenePieceAttribute Mark, MethodInfo Layout)> Pieces() =>
        from type in typeof(MainScene).Assembly.GetTypes()
        from method in type.GetMethods(Declared)
        where method.IsDefined(typeof(ScenePieceAttribute), inherit: false)
        let mark = method.GetCustomAttribute<ScenePieceAttribute>()!
        orderby mark.Parent.Length, mark.Order, type.Name
        select (mark, method);

    private static SceneObject Make(MethodInfo layout)
    {
        var controller = layout.IsStatic
            ? null
            : (Component?)Activator.CreateInstance(layout.DeclaringType!, nonPublic: true);
        var made = ((Component)layout.Invoke(controller, BindingFlags.DoNotWrapExceptions, null, null, null)!).Object;
        if (controller is { IsAttached: false })
            made.Add(controller);
        return made;
    }

    /// <summary>Marks a window for the HUD's group.</summary>
    internal sealed class GroupedWindow : Component;
}

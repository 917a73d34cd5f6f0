using System.Reflection;

namespace Sollum.Client;

/// <summary>
/// The skeleton of the main scene. Each feature hangs its own objects in with <see cref="ScenePieceAttribute"/>, at
/// a place of its parent's list (<see cref="ServiceOrder"/>, <see cref="ScreenLayer"/>, <see cref="HudLayer"/>,
/// <see cref="WindowLayer"/>, or a list of another piece).
/// </summary>
public static partial class MainScene
{
    /// <summary>Directly below "Controllers": services without a face.</summary>
    public const string Services = "";

    /// <summary>The full screens: login, selection, loading.</summary>
    public const string Screens = "MainCanvas";

    /// <summary>What is shown during play.</summary>
    public const string Hud = "MainCanvas/ingamepanel";

    public const string Windows = Hud + "/RightSideWindows";

    [Layout("Controllers")]
    public static SceneObject Build()
    {
        var types = DeclaredOrder.GameTypes;
        Refuse(types);
        var root = Kit.Holder("Controllers").Object;
        foreach (var (mark, layout) in Pieces(types))
        {
            var parent =
                root.Find(mark.Parent)
                ?? throw new InvalidOperationException(
                    $"{layout.DeclaringType} hangs from '{mark.Parent}', which is missing."
                );
            Make(layout).SetParent(parent);
        }
        foreach (var (_, wire) in Wirings(types))
            wire.CreateDelegate<Action<SceneObject>>()(root);
        return root;
    }

    [ScenePiece(ServiceOrder.Screens)]
    private static Component ScreensLayout() => Kit.Canvas(Screens, sortOrder: 0);

    [ScenePiece(ServiceOrder.Network)]
    private static Component LinksLayout() =>
        Kit.Holder("Network").With(new LoginClientController()).With(new GameClientController());

    [ScenePiece(HudLayer.Windows)]
    private static Component WindowsLayout() => Kit.Group("RightSideWindows").Fill().Add<UIWindowsBehaviour>();

    [SceneWiring(SceneWiringStep.GroupWindows)]
    private static void GroupWindows(SceneObject root) =>
        root.Find<UIWindowsBehaviour>(Windows)!
            .Include(root.GetAllInSubtree<GroupedWindow>().Select(mark => mark.Get<UIWindow>()!));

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

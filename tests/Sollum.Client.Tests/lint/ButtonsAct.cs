using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sollum.Client.Tests;

/// <summary>
/// Every button of a built window does something or is hidden. A button does something when it has a listener that
/// is not waiting for its feature (a method written under a <c>TODO(Type)</c>), or when another component of its
/// object takes the press itself; a button whose own object is inactive is hidden. Each is looked at while its window
/// is open, and the rest of the screen once the game is in the world. A button that a component keeps in a field gets
/// its listeners from that owner when shown, as a message box's do, and is taken to act: what each of those must do
/// is for a window's own tests. The dead buttons of today stand in <see cref="Waiting"/>.
/// </summary>
public static class ButtonsAct
{
    /// <summary>
    /// The buttons that do nothing yet, by the end of their path, with the type of the window that will make each act
    /// (its <c>TODO(Type)</c>). Until then they are to be hidden or wired; an entry that acts, or whose type exists,
    /// must leave the list.
    /// </summary>
    public static readonly Dictionary<string, string> Waiting = new()
    {
        // The inventory opens the VIP storage and the refund windows.
        ["ui_inventory/btn_vip"] = "UIVipStorageController",
        ["ui_inventory/btnRefund"] = "UIRefundItemController",
    };

    // What answers every press, whatever it does: no sign that the button itself does something.
    private static readonly Type[] Feedback = [typeof(UIButtonAudio)];

    private static readonly Type[] Presses =
    [
        typeof(IPointerClickHandler),
        typeof(IPointerDownHandler),
        typeof(IPointerUpHandler),
        typeof(IDragStartHandler),
    ];

    public static IEnumerable<Miss> Find()
    {
        var dead = new HashSet<SceneObject>();
        var waitingMethods = WaitingMethods();
        using (new Game().ToWorld().OpenEveryWindow(window => Look(window.Object, dead, waitingMethods)))
        {
            var root = Scenes.FindObject("Controllers")!;
            Look(root, dead, waitingMethods);
            foreach (var held in HeldByCode(root))
                dead.Remove(held.Object);
        }
        var names = NamesWritten(SourceTree.Client);
        var allowed = new HashSet<string>();
        foreach (var obj in dead)
        {
            if (Waiting.Keys.FirstOrDefault(key => obj.Path.EndsWith("/" + key, StringComparison.Ordinal)) is { } key)
            {
                allowed.Add(key);
                continue;
            }
            yield return WrittenAt(obj, names) with
            {
                What = $"the button '{obj.Path}' does nothing: give it a click or hide it until its feature exists",
            };
        }
        var list = NamesWritten(SourceTree.Of("tests/Sollum.Client.Tests/lint"));
        foreach (var (key, type) in Waiting)
            if (!allowed.Contains(key) || BuiltTypes.Names.Contains(type))
                yield return list[key].First().At with
                {
                    What = $"'{key}' waits for {type} no more: take it off the list",
                };
    }

    // Where a button is made: its name as its window's layout writes it, in a type that its window's objects carry.
    private static Miss WrittenAt(SceneObject button, ILookup<string, (string Type, Miss At)> names)
    {
        var owners = new HashSet<string>();
        for (var at = button; at is not null; at = at.Parent)
            foreach (var component in at.Components)
                owners.Add(component.GetType().Name);
        var written = names[button.Name].ToList();
        return (written.FirstOrDefault(entry => owners.Contains(entry.Type)).At ?? written.FirstOrDefault().At)
            ?? new Miss(button.Path, 0, "");
    }

    private static ILookup<string, (string Type, Miss At)> NamesWritten(SourceTree source) =>
        (
            from file in source.Files
            from literal in file.GetRoot().DescendantNodes().OfType<LiteralExpressionSyntax>()
            where literal.IsKind(SyntaxKind.StringLiteralExpression)
            let type = literal.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault()?.Identifier.Text ?? ""
            select (literal.Token.ValueText, (type, Miss.At(literal, "")))
        ).ToLookup(entry => entry.Item1, entry => entry.Item2);

    private static void Look(SceneObject root, HashSet<SceneObject> dead, HashSet<MethodInfo> waiting)
    {
        foreach (var button in root.GetAllInSubtree<Button>())
        {
            if (!button.Object.IsActiveSelf)
                continue;
            if (Acts(button, waiting))
                dead.Remove(button.Object);
            else
                dead.Add(button.Object);
        }
    }

    private static bool Acts(Button button, HashSet<MethodInfo> waiting)
    {
        if (
            Listeners(button.Clicked)
                .Any(method => !waiting.Contains(method) && !Feedback.Contains(method.DeclaringType))
        )
            return true;
        foreach (var other in button.Object.Components)
            if (other != button && Presses.Any(press => press.IsInstanceOfType(other)))
                return true;
        return false;
    }

    // The buttons that a component keeps in a field, itself or in a record of its own: their owner gives them their
    // listeners when it shows them, as a message box does for each question.
    private static HashSet<Button> HeldByCode(SceneObject root)
    {
        var held = new HashSet<Button>();
        foreach (var component in root.GetAllInSubtree<Component>())
            if (!Feedback.Contains(component.GetType()))
                Collect(component, held, depth: 0);
        return held;
    }

    private static void Collect(object owner, HashSet<Button> held, int depth)
    {
        const BindingFlags fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = owner.GetType(); type?.Assembly == typeof(Kit).Assembly; type = type.BaseType)
            foreach (var field in type!.GetFields(fields))
                switch (field.GetValue(owner))
                {
                    case Button button when button != owner:
                        held.Add(button);
                        break;
                    case IEnumerable<Button> buttons:
                        held.UnionWith(buttons);
                        break;
                    case { } record
                        when depth == 0 && record is not Entity && record.GetType().Assembly == type.Assembly:
                        Collect(record, held, depth + 1);
                        break;
                }
    }

    private static readonly FieldInfo ListenersField = typeof(SignalBase).GetField(
        "Listeners",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private static IEnumerable<MethodInfo> Listeners(SignalBase signal) =>
        ((Array)ListenersField.GetValue(signal)!)
            .Cast<object>()
            .Select(entry => ((Delegate)entry.GetType().GetField("Item1")!.GetValue(entry)!).Method);

    // The methods of the game written just below a TODO(Type): they stand in for a feature still to come.
    private static HashSet<MethodInfo> WaitingMethods()
    {
        var written = (
            from file in SourceTree.Client.Files
            from method in file.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>()
            where method.GetLeadingTrivia().ToString().Contains("TODO(")
            let type = method.Ancestors().OfType<TypeDeclarationSyntax>().First().Identifier.Text
            select (type, method.Identifier.Text)
        ).ToHashSet();
        return (
            from type in typeof(Kit).Assembly.GetTypes()
            from method in type.GetMethods(
                BindingFlags.Instance
                    | BindingFlags.Static
                    | BindingFlags.Public
                    | BindingFlags.NonPublic
                    | BindingFlags.DeclaredOnly
            )
            where written.Contains((type.Name, method.Name))
            select method
        ).ToHashSet();
    }
}

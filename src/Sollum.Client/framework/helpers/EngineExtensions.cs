namespace Sollum.Client;

/// <summary>Showing, hiding and destroying that tolerate what is missing, and markup for labels.</summary>
public static class EngineExtensions
{
    /// <summary>Shows or hides the component's object.</summary>
    public static void Toggle(this Component? component, bool toggle) => component.Live()?.Object.SetActive(toggle);

    public static void Toggle(this SceneObject? sceneObject, bool toggle) => sceneObject.Live()?.SetActive(toggle);

    public static void ToggleAll(this IEnumerable<Component?>? components, bool toggle)
    {
        foreach (var component in components ?? [])
            component.Toggle(toggle);
    }

    public static void ToggleAll(this IEnumerable<SceneObject?>? objects, bool toggle)
    {
        foreach (var sceneObject in objects ?? [])
            sceneObject.Toggle(toggle);
    }

    public static void ToggleAllInteractable(this IEnumerable<Widget?>? widgets, bool toggle)
    {
        foreach (var widget in widgets ?? [])
            widget.Live()?.Interactable = toggle;
    }

    /// <summary>Destroys the components' objects and empties the list.</summary>
    public static void DestroyAll<T>(this List<T> components)
        where T : Component?
    {
        foreach (Component? component in components)
            component.Live()?.Object.Destroy();
        components.Clear();
    }

    /// <summary>Destroys the objects and empties the list.</summary>
    public static void DestroyAll(this List<SceneObject> objects)
    {
        foreach (var sceneObject in objects)
            sceneObject.Live()?.Destroy();
        objects.Clear();
    }

    /// <summary>Destroys the object after a while. Despite the name, nothing is animated.</summary>
    public static void DestroyByScaleAnimation(
        this SceneObject? sceneObject,
        float duration = 0.25f,
        EgriTuru ease = EgriTuru.InBack
    ) => sceneObject.Live()?.Destroy(duration);

    /// <inheritdoc cref="DestroyByScaleAnimation(SceneObject, float, EgriTuru)"/>
    public static void DestroyByScaleAnimation(
        this Component? component,
        float duration = 0.25f,
        EgriTuru ease = EgriTuru.InBack
    ) => component.Live()?.Object.DestroyByScaleAnimation(duration, ease);

    /// <summary>Destroys the renderers' own copies of their materials, in the whole subtree.</summary>
    public static void DestroyAllMaterials(this SceneObject? sceneObject)
    {
        foreach (var renderer in sceneObject.Live()?.GetAllInSubtree<Renderer>() ?? [])
        {
            foreach (var material in renderer.OwnMaterials)
                material?.Destroy();
        }
    }

    /// <summary>Lays the rectangle out now, and once more at the end of the frame, when destroyed rows are gone.</summary>
    public static void RebuildLayout(this Component component, Action? onRebuild = null)
    {
        var rect = component.Object.Rect;
        Layout.Rebuild(rect);
        CoroutineHelper.DoAfterFrame(() =>
        {
            if (rect.IsLive())
                Layout.Rebuild(rect);
            onRebuild?.Invoke();
        });
    }

    public static string SetColor(this string? str, Color color) => str.SetColor(color.ToHex(withAlpha: true));

    /// <param name="color">Hexadecimal digits, without the #.</param>
    public static string SetColor(this string? str, string color) => $"<color=#{color}>{str}</color>";

    /// <summary>Marks up the first web address of a text, and its repetitions, as a link.</summary>
    public static string SetLink(this string text)
    {
        if (IndexOfEither(text, 0, "http://", "https://") is not { } start)
            return text;
        var address = text[start..(IndexOfEither(text, start, " ", "</color>") ?? text.Length)];
        return text.Replace(
            address,
            $"<link={address}><i><u><color=#FF5566><size=24>{address}</size></color></u></i></link>"
        );
    }

    /// <summary>Opens the link under the pointer, if there is one and it is a web address.</summary>
    public static void CheckLink(this Label text, PointerEvent pointer)
    {
        if (text.LinkAt(pointer.Position) is { } link)
            Links.Open(link.Id);
    }

    /// <summary>Gives the text as it is: our fonts have every Turkish letter.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    public static string? FixTrKarakter(this string? text) => text;

    private static int? IndexOfEither(string text, int from, string first, string second) =>
        text.IndexOf(first, from, StringComparison.Ordinal) is >= 0 and var one ? one
        : text.IndexOf(second, from, StringComparison.Ordinal) is >= 0 and var other ? other
        : null;
}

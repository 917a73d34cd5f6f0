namespace Sollum.Testing;

/// <summary>
/// Something on the screen that a scenario points at: an object, a component, or a string. A string is the end of an
/// object's path ("btn_ok", "ui_shop/btn_ok") or, failing that, the text of a label without its markup.
/// </summary>
public readonly struct Target
{
    private readonly SceneObject? _object;
    private readonly string? _words;

    private Target(SceneObject? target, string? words) => (_object, _words) = (target, words);

    public static implicit operator Target(SceneObject? target) => new(target, null);

    public static implicit operator Target(Component? component) => new(component?.Object, null);

    public static implicit operator Target(string words) => new(null, words);

    public override string ToString() => _words is null ? $"'{_object?.Path ?? "null"}'" : $"\"{_words}\"";

    /// <summary>The objects that it may mean, hidden ones too.</summary>
    internal List<SceneObject> Candidates()
    {
        if (_words is not { } words)
            return _object.IsLive() ? [_object] : [];

        var all = Scenes.AllRoots().SelectMany(root => root.Subtree()).Where(each => each.Transform is UiRect).ToList();
        var named = all.FindAll(each => words.EndsWith(each.Name) && $"/{each.Path}".EndsWith($"/{words}"));
        return named.Exists(each => each.IsActive)
            ? named
            :
            [
                .. named,
                .. all.Where(each => each.Get<Label>() is { Enabled: true } label && label.PlainText.Trim() == words),
            ];
    }
}

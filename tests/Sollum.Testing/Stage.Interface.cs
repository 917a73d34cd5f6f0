namespace Sollum.Testing;

// These go through the real hit test, and fail with the reason when a player could not have done the same.
public partial class Stage
{
    /// <summary>The texts of all the labels that are shown, without markup.</summary>
    public IReadOnlyList<string> Texts => [.. Aim.ShownTexts()];

    /// <summary>Some label that is shown holds this text.</summary>
    public bool Shows(string text) => Aim.ShownTexts().Any(shown => shown.Contains(text));

    /// <summary>Steps until some label holds this text, and fails with what the screen reads instead.</summary>
    public void UntilShown(string text, double seconds = 10)
    {
        var limit = Time.RealPrecise + seconds;
        Until(() => Shows(text) || Time.RealPrecise > limit, double.MaxValue);
        if (!Shows(text))
            Assert.Fail(
                $"\"{text}\" was not shown within {seconds} s. The screen reads: {Aim.Screenful()}\n{LogTail()}"
            );
    }

    /// <summary>The component of the one shown object that the target means, or of its nearest ancestor that has one.</summary>
    public T Find<T>(Target target)
        where T : class
    {
        var found = target
            .Candidates()
            .Where(each => each.IsActive)
            .Select(each => each.GetInAncestors<T>())
            .OfType<T>()
            .Distinct()
            .ToList();
        Assert.True(found.Count == 1, $"{target} means {found.Count} shown objects with a {typeof(T).Name}.");
        return found[0];
    }

    /// <summary>A point of the screen at which the pointer reaches the target.</summary>
    public Vector2 PointOn(Target target) => Aim.At(target).Point;

    public void Hover(Target target) => MoveMouse(PointOn(target));

    /// <summary>Fails on a disabled widget too; to show that one does nothing, use <c>Click(PointOn(target))</c>.</summary>
    public void Click(Target target)
    {
        var (reached, point) = Aim.At(target);
        if (Handlers.Nearest<IPointerClickHandler>(reached)?.Get<Widget>() is { IsUsable: false } widget)
            Assert.Fail($"{target} can't be clicked: '{widget.Object.Path}' is disabled.");
        Click(point);
    }

    public void DoubleClick(Target target)
    {
        Click(target);
        MouseDown();
        MouseUp();
    }

    /// <summary>Keeps the button down on the target for a while.</summary>
    public void Hold(Target target, double seconds)
    {
        Hover(target);
        MouseDown();
        Run(seconds);
        MouseUp();
    }

    /// <summary>The destination is looked for once the drag has begun, so it may be something that the drag reveals.</summary>
    public void Drag(Target from, Target to)
    {
        Hover(from);
        MouseDown();
        SlideMouse(Input.PointerPosition + new Vector2(Pointers.DragThreshold + 2, 0));
        SlideMouse(PointOn(to));
        MouseUp();
    }

    /// <param name="pixels">How far, y up.</param>
    public void DragBy(Target target, Vector2 pixels) => Drag(PointOn(target), PointOn(target) + pixels);

    /// <inheritdoc cref="TurnWheel"/>
    public void Scroll(Target target, int notches)
    {
        Hover(target);
        TurnWheel(notches);
    }

    /// <summary>Clicks an input field and types in place of what it holds.</summary>
    public void Type(Target field, string text)
    {
        Click(field);
        Press(Key.LeftControl, Key.A);
        if (text.Length == 0)
            Press(Key.Backspace);
        Type(text);
    }
}

namespace Sollum.Engine;

/// <summary>What has the keyboard to itself while the player types.</summary>
internal interface IKeyboardListener
{
    SceneObject Object { get; }

    /// <summary>Where the text goes, in screen pixels, so that an input method can show its choices beside it.</summary>
    Vector2 CaretScreenPosition { get; }

    void OnKey(Key key, KeyModifiers modifiers);

    void OnTyped(string text);

    void OnComposing(string text);

    void OnFocusLost();
}

namespace Sollum.Engine;

/// <summary>What an input field accepts from the player, and how it shows it.</summary>
public enum InputContent
{
    Text,

    /// <summary>Digits, and a minus sign in front.</summary>
    WholeNumber,

    /// <summary>Any text, shown as stars and never copied to the clipboard.</summary>
    Password,
}

/*
 * Widget picks one of these, by which tints and sprites are chosen.
 */
namespace Sollum.Engine;

internal enum WidgetState
{
    Normal,
    Hovered,
    Pressed,
    Focused,
    Disabled,
}

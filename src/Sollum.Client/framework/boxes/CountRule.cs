namespace Sollum.Client;

/// <summary>
/// The rule of every box that asks for a count. As the player types, the count is kept within its bounds and written
/// with its thousands marks, except that an emptied field, or a sign alone, stays as it is: the digit typed next is
/// then read with it, not after a "1" put in its place. Such a field counts as the least when the count is taken.
/// </summary>
public static class CountRule
{
    public static string WhileTyping(string text, int least, int most) =>
        text is "" or "-" ? text : Taken(text, least, most).Grouped();

    public static int Taken(string text, int least, int most) => text.UngroupedWithin(least, most, least);
}

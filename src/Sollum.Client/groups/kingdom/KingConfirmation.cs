using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The question before a nomination or a vote: the player types the sum that the box shows. A wrong sum asks again
/// with new numbers, and only the right one goes on.
/// </summary>
internal static class KingConfirmation
{
    private const string Title = "Vote";

    /// <param name="message">The question, given the two numbers and their sum.</param>
    public static void Ask(Func<int, int, int, string> message, Action confirmed)
    {
        var (a, b) = (Random.Shared.Next(1, 10), Random.Shared.Next(1, 10));
        if (UIMessageBoxController.Show(Title, message(a, b, a + b), MessageBoxType.OkCancel) is not { } box)
            return;
        box.SetInputField("", null).ToggleRaycastTarget(true, closeOnClick: true);
        var field = box.GetInputField();
        (field.Content, field.Text) = (InputContent.WholeNumber, "");
        box.ActionOK(() =>
        {
            if (box.GetInputFieldValue() == (a + b).ToString(CultureInfo.InvariantCulture))
                confirmed();
            else
                Ask(message, confirmed);
        });
    }
}

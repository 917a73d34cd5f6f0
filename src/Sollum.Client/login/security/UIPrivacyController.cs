/*
 * Holds an action back until the player has consented, and keeps the consent in the preferences so
 * that later runs do not ask again. CheckPrivacy either runs the action at once or stores it and
 * shows the dialog; Agree then saves the consent, hides the dialog and runs the stored action.
 */
namespace Sollum.Client;

/// <summary>Asks once for consent to the privacy policy.</summary>
public sealed partial class UIPrivacyController : Singleton<UIPrivacyController>
{
    private const string AgreedKey = "PrivacyAgree";

    public Action? OnAgree { get; private set; }

    private static bool HasAgreed => Preferences.GetInt(AgreedKey) == 1;

    /// <summary>Runs the action as soon as the player has agreed, which may be at once.</summary>
    public void CheckPrivacy(Action action)
    {
        if (HasAgreed)
        {
            action();
            return;
        }
        // One action is held at a time: a second call before the player agrees replaces the first.
        OnAgree = action;
        Object.SetActive(true);
    }

    public void Agree()
    {
        // Saved before the action runs, so a CheckPrivacy call made from within that action goes
        // straight through.
        Preferences.SetInt(AgreedKey, 1);
        Object.SetActive(false);
        OnAgree?.Invoke();
    }

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        // Covers an activation that does not come from CheckPrivacy: a player who has agreed must
        // not see the dialog again.
        if (HasAgreed)
            Object.SetActive(false);
    }

    protected override void OnStarted()
    {
        // An address from the table wins; null or an empty one falls back to the web site.
        var address = OyunAdresleri.Ek("PrivacyPolicyURL") is { Length: > 0 } own
            ? own
            : UILoginController.GameURLDatas.WebSite;
        string Link(string text) => $"<u><color=yellow><link=\"{address}\">{text}</link></color></u>";

        _txtPrivacy.Text =
            $"Lütfen {Link("Gizlilik Politikası")}'nı okuyun. Devam etmeden önce tüm koşulları kabul edin.\r\n"
            + $"Please read our {Link("Privacy policy")}. Agree to all terms and policies before continuing.";
    }
}
